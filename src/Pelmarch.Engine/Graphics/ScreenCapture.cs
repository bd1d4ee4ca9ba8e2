using Pelmarch.Engine.Input;

namespace Pelmarch.Engine.Graphics;

/// <summary>Pictures of the screen.</summary>
public static class ScreenCapture
{
    /// <summary>Set by the window. Without one, pictures are black.</summary>
    public static Func<Texture>? Source { get; set; }

    /// <summary>Draws the world and the interface as they are now.</summary>
    public static Texture Take() => Source?.Invoke() ?? Texture.Generate(Screen.Width, Screen.Height, _ => Color.Black);
}
