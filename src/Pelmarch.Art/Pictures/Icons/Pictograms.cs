namespace Pelmarch.Art.Pictures.Icons;

/// <summary>Makes and combines white icons, in the icon set's 24 by 24 box.</summary>
internal static class Pictograms
{
    private const float Size = 24;

    /// <summary>A filled shape, with thin lines cut out of it and thicker ones added.</summary>
    public static Picture Silhouette(string solid, string cuts = "", string lines = "") => new(Size, Size, pen =>
        pen.Fill(Ink.White, solid).Line(Ink.Eraser, 1.1f, cuts).Line(Ink.White, 1.4f, lines));

    /// <summary>With a glyph cut out of it.</summary>
    public static Picture Stamped(this Picture icon, Glyph glyph, float x, float y, float size) =>
        icon.With(pen => pen.Mark(Ink.Eraser, glyph, x, y, size));

    /// <summary>With a glyph added.</summary>
    public static Picture Bearing(this Picture icon, Glyph glyph, float x, float y, float size) =>
        icon.With(pen => pen.Mark(Ink.White, glyph, x, y, size));

    /// <summary>The subject, with a roundel in its lower right corner that says what is done to it.</summary>
    public static Picture Badged(Picture subject, Glyph badge) => new(Size, Size, pen => pen
        .Place(subject, 11, 11, 22)
        .Disc(Ink.Eraser, 19, 19, 5.8f)
        .Disc(Ink.White, 19, 19, 4.8f)
        .Mark(Ink.Eraser, badge, 19, 19, 8));
}
