/*
 * Builds framed pictures of advisors, officers and unknown officers, and gathers them into two
 * atlases. Each portrait goes through the innermost Framed method, which lays down a backdrop,
 * draws the subject within the mount and outlines it. Officers come from the Tiers table, which
 * supplies their people, colours, pattern and numbering. Static initialisers run from top to
 * bottom, so Tiers must stay above Roster and Unknown, and both of these above Officers.
 */
namespace Pelmarch.Art.Pictures.Portraits;

/// <summary>The framed portraits: an advisor against the sky of her worlds, an officer against the colour of the tier.</summary>
internal static class PortraitGallery
{
    /// <summary>
    /// Its edges lie at 1 and 99, so the 2-wide frame line centred on them reaches exactly from 0
    /// to 100.
    /// </summary>
    private const string Mount = "M10 1H90q9 0 9 9V90q0 9-9 9H10q-9 0-9-9V10q0-9 9-9Z";
    private const string Stranger = "M50 18q19 0 19 24q0 18-10 25v7l11 4q19 4 20 26H10q1-22 20-26l11-4v-7Q31 60 31 42q0-24 19-24Z";

    /// <summary>
    /// An officer's name is FirstNumber plus a position in People: the second rare one is
    /// Officer_201. Inserting a person therefore renames those after, and a tier can hold at most
    /// 100 people before its names run into the next tier's.
    /// </summary>
    private static readonly Tier[] Tiers =
    [
        new("Common", FirstNumber: 100, Hues.Common, 0x0F5590, Cast.Common, pen => pen.Disc(Ink.White.Faint(0.14f), 50, 48, 39)),
        new("Rare", FirstNumber: 200, Hues.Rare, 0x58258F, Cast.Rare, pen => pen.Mark(Ink.White.Faint(0.16f), Glyph.Hexagon, 50, 48, 108)),
        new("Epic", FirstNumber: 300, Hues.Epic, 0xC4660F, Cast.Epic, pen => pen.Rays(Ink.White.Faint(0.22f), 50, 48, 80)),
    ];

    public static Atlas Advisors { get; } = new("Atlas_Character")
    {
        ["Layla"] = Advisor(Cast.Layla, sky: Ink.Fade(0xF7C99B, 0xE58A55), ground: 0xB5532F),
        ["Nubia"] = Advisor(Cast.Nubia, sky: Ink.Fade(0xFBE3A0, 0xE9A23F), ground: 0x9A5F2B),
        ["Keahi"] = Advisor(Cast.Keahi, sky: Ink.Fade(0x4E6BB0, 0xB9C4E6), ground: 0x8C7769),
    };

    /// <summary>Every officer, from the first common to the last epic.</summary>
    public static IReadOnlyList<(string Name, Picture Picture)> Roster { get; } =
    [
        .. Tiers.SelectMany(tier => tier.People.Select((person, index) =>
            ($"Officer_{tier.FirstNumber + index}", Framed(tier, pen => Bust.Draw(pen, person))))),
    ];

    /// <summary>For each tier, an officer who is yet to be drawn from a pack.</summary>
    public static IReadOnlyList<(string Name, Picture Picture)> Unknown { get; } =
        [.. Tiers.Select(tier => ($"Random_{tier.Name}", Framed(tier, pen => Anonymous(pen, Glyph.Help))))];

    public static Atlas Officers { get; } = new Atlas("Atlas_Officers")
    {
        ["Officer_Locked"] = Framed(Ink.Fade(0x46556C, 0x263248), Hues.Slate, pen => Anonymous(pen, Glyph.Lock)),
    }.Including(Roster).Including(Unknown);

    /// <summary>
    /// The scale of 1.08 is paired with an offset of -4 to keep the bust centred: 50 × 1.08 - 4 =
    /// 50.
    /// </summary>
    private static Picture Advisor(Person person, Ink sky, Ink ground) => Framed(sky, Hues.Sky, pen => pen
        .Disc(Ink.White.Faint(0.25f), 84, 18, 11).Disc(Ink.White.Faint(0.85f), 84, 18, 6)
        .Fill(ground.Faint(0.55f), "M0 66l9-8h9l9 10 50-2 11-11 12 7V100H0Z").Fill(ground, "M0 76q30-6 100 0V100H0Z")
        .At(-4, -3, 1.08f, closer => Bust.Draw(closer, person)));

    /// <summary>
    /// Adding the delegates makes one that calls the pattern first and the subject second, so the
    /// pattern stays behind the person.
    /// </summary>
    private static Picture Framed(Tier tier, Action<Pen> subject) =>
        Framed(Ink.Fade(tier.Hue.Lighter(0.3f), tier.Depth), tier.Hue.Lighter(0.2f), tier.Pattern + subject);

    private static Picture Framed(Ink backdrop, Ink frame, Action<Pen> subject) =>
        Picture.Square(pen => pen.Fill(backdrop, Mount).Within(Mount, subject).Line(frame, 2, Mount));

    private static void Anonymous(Pen pen, Glyph sign) => pen.Fill(Hues.Night.Faint(0.85f), Stranger).Mark(Hues.Hull, sign, 50, 44, 24);

    private sealed record Tier(string Name, int FirstNumber, Ink Hue, Ink Depth, IReadOnlyList<Person> People, Action<Pen> Pattern);
}
