using System.Runtime.CompilerServices;

namespace Pelmarch.Game.DevTools.Cheats;

/// <summary>Gives a property the control that suits its type.</summary>
[AttributeUsage(AttributeTargets.Property, Inherited = false)]
public sealed class CheatProperty([CallerFilePath] string file = "", [CallerLineNumber] int line = 0) : CheatMarker(file, line)
{
    private const float Unbounded = -1;

    /// <summary>Names a property that lists texts; the marked int is then the position of one of them.</summary>
    public string? StringArrayProperty { get; set; }

    public float MinValue { get; set; } = Unbounded;
    public float MaxValue { get; set; } = Unbounded;

    /// <summary>A number with both bounds gets a slider, any other a text field.</summary>
    public bool HasRange => MinValue != Unbounded && MaxValue != Unbounded;
}
