namespace Pelmarch.Engine.Graphics.Frames;

/// <summary>How a quad colours what lies behind it.</summary>
/// <param name="Glow">How much it feeds the bloom.</param>
/// <param name="Cover">1 hides the background as far as its alpha says; 0 only adds light.</param>
public readonly record struct Ink(Color Color, float Glow = 0, float Cover = 1)
{
    public static Ink Additive(Color color) => new(color, 0.6f, 0);
}
