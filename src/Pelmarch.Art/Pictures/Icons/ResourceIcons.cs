/*
 * Gives each resource and each level of happiness a white picture, drawn by hand where it is not a
 * glyph.
 */
namespace Pelmarch.Art.Pictures.Icons;

/// <summary>What a colony lives on, in white.</summary>
internal static class ResourceIcons
{
    /// <summary>
    /// Air is written as O2: a thick ring, then a thinner 2 at its lower right. Water is a drop
    /// with a curved glint cut out.
    /// </summary>
    public static Atlas Atlas { get; } = new("Atlas_Resource", "Resource_")
    {
        ["Power"] = Glyph.LightningBolt,
        ["Air"] = Picture.Square(pen => pen
            .Ring(Ink.White, 14, 38, 44, 26).Line(Ink.White, 8, "M71 65q9-12 18-2q4 7-17 25h20")),
        ["Water"] = Pictograms.Silhouette("M12 1.5Q19.5 10 19.5 15a7.5 7.5 0 0 1-15 0Q4.5 10 12 1.5Z", "M7.5 15q0 4 4 4.5"),
        ["Food"] = Glyph.FoodApple,
        ["Habs"] = Glyph.Bed,
        ["Population"] = Glyph.AccountGroup,
        ["Storage"] = Glyph.PackageVariantClosed,
        ["Happiness_High"] = Glyph.EmoticonExcited,
        ["Happiness_Medium"] = Glyph.EmoticonNeutral,
        ["Happiness_Low"] = Glyph.EmoticonSad,
    };
}
