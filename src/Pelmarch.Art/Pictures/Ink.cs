namespace Pelmarch.Art.Pictures;

/// <summary>What a shape is painted with: a colour, written 0xRRGGBB, or a fade from the shape's top to its bottom.</summary>
internal readonly record struct Ink(Color Top, Color Bottom)
{
    public static readonly Ink White = Color.White;
    public static readonly Ink Black = Color.Black;

    /// <summary>Rubs out what the picture already holds.</summary>
    public static readonly Ink Eraser = Black with { Erases = true };

    private static readonly Color Shadow = Color.Hex(0x1A1030);

    public bool Erases { get; private init; }

    /// <summary>How far the shape's edge is smeared.</summary>
    public float Blur { get; private init; }

    public static implicit operator Ink(int rgb) => Color.Hex((uint)rgb);

    public static implicit operator Ink(Color color) => new(color, color);

    public static Ink Fade(Ink top, Ink bottom) => new(top.Top, bottom.Bottom);

    public Ink Lighter(float amount) => Toward(Color.White, amount);

    /// <summary>Shade is a deep violet, which keeps colours livelier than black does.</summary>
    public Ink Darker(float amount) => Toward(Shadow, amount);

    public Ink Toward(Color color, float amount) =>
        this with { Top = Color.Lerp(Top, color, amount), Bottom = Color.Lerp(Bottom, color, amount) };

    /// <summary>As if lit from above.</summary>
    public Ink Lit() => Fade(Lighter(0.22f), Darker(0.16f));

    public Ink Faint(float alpha) => this with { Top = Top.WithAlpha(alpha), Bottom = Bottom.WithAlpha(alpha) };

    public Ink Soft(float blur) => this with { Blur = blur };
}
