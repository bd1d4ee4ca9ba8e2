using SkiaSharp;

namespace Pelmarch.Engine.UI;

/// <summary>A picture that can be drawn at any size, multiplied by a tint.</summary>
public abstract class Sprite
{
    /// <summary>The name in its atlas; empty for a sprite that is in none.</summary>
    public string Name { get; internal set; } = "";

    /// <summary>Width over height; null for a sprite that stretches to any shape.</summary>
    public abstract float? AspectRatio { get; }

    public static implicit operator Sprite(Glyph glyph) => Sprites.Glyph(glyph);

    public abstract void Draw(SKCanvas canvas, SKRect area, Color tint);

    /// <summary>Draws the sprite as large as it fits in the middle of the area, keeping its shape.</summary>
    public void DrawFitted(SKCanvas canvas, SKRect area, Color tint) =>
        Draw(canvas, AspectRatio is { } ratio ? area.AspectFit(new SKSize(ratio, 1)) : area, tint);
}
