/*
 * Draws the gear pictures in colour with a fluent pen, on a square canvas whose coordinates run to
 * about 100. Each call paints over the ones before it, so a drawing is written from back to front.
 * The pictures are gathered by name in All, which feeds both this atlas, with its white copies,
 * and the numbered inline icons. Static members are initialised in the order they are written, so
 * the named pictures must stay above All, and All above Atlas.
 */
using static Pelmarch.Art.Pictures.Hues;
using static Pelmarch.Art.Pictures.Picture;

namespace Pelmarch.Art.Pictures.Icons;

/// <summary>The gear in colour, and again in white under the same name with "_Transparent".</summary>
internal static class GearIcons
{
    private static readonly Ink Copper = 0xE58445;
    private static readonly Ink Uranium = 0xA6F53C;

    /// <summary>
    /// Each wheel is four discs from large to small, which leaves rings: the dark edge is 14.5 - 12
    /// = 2.5 wide and sets the wheel off from the body it overlaps.
    /// </summary>
    public static Picture Rover { get; } = Square(pen => pen
        .Line(Steel, 3, "M24 34V16").Disc(Red.Lighter(0.2f), 24, 15, 4).Box(Steel, 36, 25, 24, 9, 3)
        .Fill(Hull.Lit(), "M6 40q0-8 8-8H72q6 0 10 5L95 54V66H6Z").Box(Orange, 6, 55, 89, 5)
        .Fill(0x1D4E78, "M62 38H73q3 0 5 3l8 10H62Z").Box(0x1D4E78, 16, 39, 16, 10, 3).Box(0x1D4E78, 38, 39, 16, 10, 3)
        .Each([20f, 50, 80], (p, x) => p.Disc(Night, x, 73, 14.5f).Disc(0x76859C, x, 73, 12).Disc(Night, x, 73, 7)
            .Disc(Hull, x, 73, 4.5f)));

    /// <summary>
    /// The flames go first, so later shapes cover whatever they overlap. For x = 28 the flame runs
    /// from 21 to 35 at y = 73, the bottom of the pod, and ends in a point at (28, 92). The x
    /// values are whole numbers, so the path text holds no decimal mark, which would follow the
    /// current culture.
    /// </summary>
    public static Picture Shuttle { get; } = Square(pen => pen
        .Each([28f, 66], (p, x) => p.Fill(Ink.Fade(Ink.White, Sky), $"M{x - 7} 73h14l-7 19Z"))
        .Fill(Orange.Lit(), "M6 18h11l19 20H12Z")
        .Fill(Hull.Lit(), "M8 42q0-8 8-8H64q20 2 32 22q0 8-10 8H18q-10 0-10-8Z").Box(Orange, 9, 52, 85, 4)
        .Fill(0x1D4E78, "M63 39q13 1 22 11H63Z").Box(0x1D4E78, 26, 41, 28, 5, 2)
        .Each([28f, 66], (p, x) => p.Box(Slate, x - 12, 55, 24, 18, 6).Box(Steel, x - 10, 57, 20, 14, 4)));

    /// <summary>
    /// The loose end is drawn first, to come out from behind the spool. The turns are 10 apart and
    /// 7 thick, so 3 units of the dark core show between them.
    /// </summary>
    public static Picture CopperWire { get; } = Square(pen => pen
        .Line(Copper, 5, "M70 64q22 2 18-16t6-22").Oval(0x7D8DA5, 44, 82, 36, 12).Oval(Steel, 44, 78, 36, 12)
        .Fill(Copper.Darker(0.55f), "M17 24V75q27 16 54 0V24Z")
        .Each([33, 43, 53, 63, 73], (p, y) => p.Line(Copper.Lit(), 7, $"M19 {y}q25 14 50 0"))
        .Oval(0x7D8DA5, 44, 23, 36, 12).Oval(Hull, 44, 19, 36, 12).Oval(Slate, 44, 19, 11, 4));

    public static Picture Relic { get; } = Square(pen => pen
        .Fill(0xB892FF, "M50 3L28 26l-3 52 25 12Z").Fill(0x8A62E0, "M50 3L72 26l3 52-25 12Z")
        .Line(Gold, 5, "M20 82L50 95L80 82").Disc(0x2B1A5C, 50, 42, 14).Ring(0x8FFFF0, 3, 50, 42, 9).Disc(0x8FFFF0, 50, 42, 3.5f)
        .Line(0x2B1A5C, 3.5f, "M50 56V78M39 65l11 5 11-5").Sparkle(Ink.White, 84, 22, 10).Sparkle(Ink.White, 13, 46, 7));

    /// <summary>In alphabetical order, which the inline icons are numbered by.</summary>
    public static IReadOnlyList<(string Name, Picture Picture)> All { get; } =
    [
        ("BioPolymers", Square(BioPolymers)),
        ("CopperOre", Ore(0x3F8F86,
            pen => pen.Fill(Copper.Lighter(0.4f), "M20 52l12-16 18 4 2 18-20 8ZM58 58l14-12 12 10-6 16-16 2ZM52 24l14 2 2 11-13 1Z")
            .Fill(Copper, "M20 52l18 0 14 6-20 8ZM58 58l14 3 12-5-6 16-16 2Z"))),
        ("CopperWire", CopperWire),
        ("Crops", Square(Crops)),
        ("Drill", Square(pen => pen.At(50, 50, 1, Drill, degrees: 35))),
        ("Electronics", Square(Electronics)),
        ("EnrichedUranium", Square(FuelCanister)),
        ("Ice", Square(Ice)),
        ("IronOre", Ore(0xB5624A, pen => pen.Fill(0xDDE5EE, "M28 50l11-6 7 9-10 8ZM56 62l12-5 5 10-13 6ZM50 28l10-2 2 9-9 2Z"))),
        ("Relic", Relic),
        ("RepairKit", Square(RepairKit)),
        ("Rover", Rover),
        ("Shuttle", Shuttle),
        ("Steel", Square(Girder)),
        ("UraniumOre", Ore(0x6B7F73,
            pen => pen.Fill(Uranium, "M42 52L38 22l10-14 9 15-3 29ZM56 56l8-26 14-7 1 15-13 22ZM38 58L22 42l-1-12 12 4 12 20Z")
            .Fill(Uranium.Darker(0.3f), "M48 8l9 15-3 29h-6ZM78 23l1 15-13 22-5-2Z"))),
        ("VenusianGlass", Square(Glass)),
    ];

    /// <summary>
    /// The 16 entries of All are added twice, once plain and once whitened, so Ice gives Gear_Ice
    /// and Gear_Ice_Transparent. Adding throws on a key already present, so the names in All must
    /// be unique.
    /// </summary>
    public static Atlas Atlas { get; } = new Atlas("Atlas_Gear", "Gear_")
        .Including(All)
        .Including(All.Select(gear => ($"{gear.Name}_Transparent", gear.Picture.Whitened())));

    /// <summary>
    /// The ores share one outline. Its facets are shades of the one rock colour, and the veins come
    /// last so that they lie on top.
    /// </summary>
    private static Picture Ore(Ink rock, Action<Pen> veins) => Square(pen => pen
        .Fill(rock, "M6 62L18 32L44 16L74 24L94 54L84 82L48 90L18 82Z")
        .Fill(rock.Lighter(0.25f), "M18 32L44 16L74 24L62 44L32 46Z")
        .Fill(rock.Darker(0.3f), "M74 24L94 54L84 82L48 90L66 70L62 44Z")
        .Fill(rock.Darker(0.15f), "M6 62L30 70L66 70L48 90L18 82Z")).With(veins);

    /// <summary>
    /// The bonds go under the atoms, whose centres repeat the corners of the line: (16, 66), (38,
    /// 36), (62, 62) and (85, 30). Move both together.
    /// </summary>
    private static void BioPolymers(Pen pen) => pen
        .Line(0xCFF7E8, 6, "M16 66L38 36L62 62L85 30M38 36L30 13M62 62l6 24")
        .Each<(int X, int Y, int Radius)>([(16, 66, 13), (38, 36, 15), (62, 62, 15), (85, 30, 12)], (p, atom) => p
            .Disc(((Ink)0x2FD3A5).Lit(), atom.X, atom.Y, atom.Radius).Disc(Ink.White.Faint(0.7f), atom.X - 4, atom.Y - 5, 3.5f))
        .Disc(Hull, 30, 12, 7).Disc(Hull, 68, 87, 7);

    private static void Crops(Pen pen) => pen
        .Fill(Ink.Fade(0x9BEA6A, 0x3FA34D), "M42 44Q22 30 28 6Q44 14 46 28Q52 8 70 6Q70 30 54 44Z")
        .Fill(Orange.Lit(), "M35 44q13-12 26 0Q58 74 44 96Q33 70 35 44Z").Line(Orange.Darker(0.35f), 2.5f, "M37 54h9M48 66h7M41 76h5")
        .Disc(((Ink)0xF2554A).Lit(), 73, 72, 21).Mark(0x6FCF5B, Glyph.Star, 74, 55, 24).Line(Ink.White.Faint(0.6f), 3, "M60 72q0-5 3-8")
        .Fill(Ink.Fade(0x9BEA6A, 0x3FA34D), "M34 90Q2 82 6 44Q34 54 34 90Z").Line(0x2B7A3B, 2, "M32 86L14 58");

    private static void Drill(Pen pen)
    {
        const string Bit = "M-22-8H22L0 54Z";
        // The drill is drawn about the origin, since All places it at (50, 50), turned by 35
        // degrees. The flutes run from -24 to 24, past the sides of the bit, so they are clipped
        // to its outline. The collar comes last and covers the bit's top edge at y = -8.
        pen.Box(Slate, -8, -50, 16, 14, 3).Box(Gold.Lit(), -20, -40, 40, 26, 6).Line(Night, 3, "M-10-32v10M0-32v10M10-32v10")
            .Fill(Hull.Lit(), Bit).Within(Bit, p => p.Line(Slate, 5, "M-24 12L24-4M-24 28L24 12M-24 44L24 28"))
            .Box(Steel, -26, -16, 52, 9, 3);
    }

    private static void Electronics(Pen pen) => pen
        .Each([32, 44, 56, 68], (p, at) => p.Line(Gold, 6, $"M{at} 8V92M8 {at}H92"))
        .Box(((Ink)0x2FB57C).Lit(), 18, 18, 64, 64, 9).Box(Night, 32, 32, 36, 36, 5).Box(Sky.Lit(), 41, 41, 18, 18, 2)
        .Disc(Gold, 25, 25, 3);

    private static void FuelCanister(Pen pen) => pen
        .Box(Uranium.Faint(0.5f).Soft(5), 22, 22, 56, 56, 10).Box(Uranium.Lit(), 25, 16, 50, 68, 6)
        .Box(Ink.White.Faint(0.4f), 29, 20, 5, 60, 2)
        .Box(Steel, 38, 3, 24, 10, 3).Box(Hull.Lit(), 20, 10, 60, 14, 5).Box(Steel.Lit(), 20, 79, 60, 16, 5)
        .Mark(Night, Glyph.Radioactive, 51, 51, 42);

    private static void Ice(Pen pen) => pen
        .Fill(0x62BDF0, "M50 8L88 27V73L50 94L12 73V27Z").Fill(0x9CDEFF, "M12 27L50 47V94L12 73Z")
        .Fill(0xE6F8FF, "M50 8L88 27L50 47L12 27Z")
        .Line(Ink.White.Faint(0.85f), 3.5f, "M20 42v16M20 66v2M29 47v7").Line(0x2A6CA8, 2, "M50 47V92M50 47L87 28M50 47L13 28")
        .Sparkle(Ink.White, 80, 20, 14);

    private static void RepairKit(Pen pen) => pen
        .Frame(Steel, 7, 34, 15, 32, 24, 7).Box(((Ink)0xF05A55).Lit(), 7, 28, 86, 58, 9).Box(Red.Darker(0.5f), 7, 43, 86, 4)
        .Box(Hull, 16, 39, 9, 13, 2).Box(Hull, 75, 39, 9, 13, 2).Disc(Ink.White, 50, 60, 20)
        .Mark(Red.Darker(0.5f), Glyph.Wrench, 50, 60, 27);

    /// <summary>
    /// The I-shaped front goes last, over the sides that give it depth. The top flange recedes by
    /// 38 across and 26 up, from (8, 38) to (46, 12).
    /// </summary>
    private static void Girder(Pen pen) => pen
        .Fill(0x7C8FA8, "M56 78L94 50V60L56 90Z").Fill(0xAEBFD2, "M8 78L46 50H94L56 78Z").Fill(0x55667F, "M38 48L76 20V50L38 78Z")
        .Fill(0xC4D3E3, "M8 38L46 12H94L56 38Z").Fill(0x7C8FA8, "M56 38L94 12V22L56 50Z")
        .Fill(0xF1F6FB, "M8 38H56V50H38V78H56V90H8V78H26V50H8Z");

    private static void Glass(Pen pen) => pen
        .Fill(0xFFB347, "M36 90L14 66L6 38L28 48L46 80Z").Fill(0xF0833A, "M58 90L68 50L92 34L90 64L72 90Z")
        .Fill(0xFFD980, "M52 4L32 30L38 92H52Z").Fill(0xF7A23B, "M52 4L72 32L64 92H52Z").Fill(0xFFF3CF, "M52 4L32 30L52 40Z")
        .Line(0x8A3F1C, 2, "M32 52l5 38M70 50l-5 40").Sparkle(Ink.White, 76, 18, 11);
}
