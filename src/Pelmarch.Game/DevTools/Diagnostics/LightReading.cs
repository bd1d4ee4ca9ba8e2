namespace Pelmarch.Game.DevTools.Diagnostics;

/// <summary>The sun or a lamp, as the reports describe it.</summary>
internal sealed record LightReading(string Name, string Type, string Color, float Intensity, bool Enabled, bool Shadows)
{
    public float? Range { get; init; }
    public Vector3? Direction { get; init; }
}
