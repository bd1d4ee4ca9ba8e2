namespace Pelmarch.Art.Kit;

/// <summary>The finish of a shape.</summary>
/// <param name="Emission">1 for a lit window, up to 4 for a beacon.</param>
/// <param name="IsGlass">Whether the shape goes into the see-through mesh.</param>
public readonly record struct Paint(Color Color, float Gloss = 0, float Emission = 0, bool IsGlass = false)
{
    public static Paint Hex(uint rgb, float gloss = 0) => new(Color.Hex(rgb), gloss);

    public Paint Lit(float emission = 1.5f) => this with { Emission = emission };

    public Paint Shade(float factor) => this with { Color = Color * factor };
}
