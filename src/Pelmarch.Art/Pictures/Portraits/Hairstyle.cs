/*
 * Lists hairstyles as path strings in the coordinates of the head, whose skull runs from x = 32 to
 * 68 with its crown at y = 18. The shared front shapes start and end just outside those sides, so
 * that no rim of skin shows past the hair. Several styles take one of these constants and add
 * their own back or strands, so a change to a constant alters each style built on it.
 */
namespace Pelmarch.Art.Pictures.Portraits;

/// <summary>Hair in two layers, over the forehead and behind the head, with a few strands that catch the light.</summary>
internal sealed record Hairstyle(string Front, string Back = "", string Strands = "")
{
    /// <summary>
    /// The front of Long, Bun, Puffs and Braids. Its top at y = 15 clears the crown by 3 units.
    /// PartedStrands lies evenly about its parting at x = 50, so the two must move together.
    /// </summary>
    private const string Parted = "M31 47Q26 15 50 15T69 47Q66 32 50 25Q34 32 31 47Z";
    private const string Swept = "M31 48Q25 15 50 15T69 48Q68 36 60 27Q50 37 35 37Q32 41 31 48Z";
    private const string Hairline = "M31.5 44Q27 16 50 16T68.5 44L65 32Q50 23 35 32Z";
    private const string PartedStrands = "M45 21q-8 4-11 12M55 21q8 4 11 12";
    private const string SweptStrands = "M55 22q-6 8-18 9";
    private const string Lengths = "M28 38Q28 14 50 14T72 38Q72 58 77 80H23Q28 58 28 38Z";
    private const string ChinLength = "M27 38Q27 14 50 14T73 38L75 62Q72 69 62 68H38Q28 69 25 62Z";

    public static Hairstyle Bald { get; } = new("");
    /// <summary>
    /// Two separate patches, mirrored about x = 50 (31.5 + 68.5 = 100), leave the forehead bare
    /// between them.
    /// </summary>
    public static Hairstyle Receding { get; } = new("M31.5 46Q27 32 35 25Q37 32 34 40ZM68.5 46Q73 32 65 25Q63 32 66 40Z");
    public static Hairstyle Cropped { get; } = new(Hairline);
    public static Hairstyle FlatTop { get; } = new("M31.5 44L30 16Q50 7 70 16L68.5 44L65 31Q50 27 35 31Z", Strands: "M35 18q15-5 30 0");
    public static Hairstyle SidePart { get; } =
        new("M31.5 45Q25 24 37 19Q48 9 64 17Q75 24 68.5 45L65 31Q52 33 41 26Q35 31 31.5 45Z", Strands: "M43 21q9 5 20 4");
    public static Hairstyle Quiff { get; } =
        new("M31.5 45Q26 26 34 19Q34 10 46 10Q58 11 69 7Q72 15 68 21Q72 30 68.5 45L64 29Q50 31 37 28Z", Strands: "M39 22q4-8 22-7");
    public static Hairstyle Spiky { get; } =
        new("M31.5 45L27 27l5 1-1-12 8 3 4-10 7 6 8-6 3 10 9-2-2 11 5 0-4.5 17L65 32l-6 2-3-5-7 4-4-4-10 3Z");
    public static Hairstyle Pixie { get; } = new(Swept, Strands: SweptStrands);
    public static Hairstyle Bob { get; } = new(Swept, ChinLength, SweptStrands);
    /// <summary>
    /// The lower edge crosses x = 50 at y = 33.5, against 27.5 for Hairline, so it covers more of
    /// the forehead.
    /// </summary>
    public static Hairstyle Fringe { get; } = new("M30 52Q25 15 50 15T70 52L66 35Q50 32 34 35Z", ChinLength, "M37 26q13-8 26 0");
    public static Hairstyle Long { get; } = new(Parted, Lengths, PartedStrands);
    /// <summary>
    /// The arc ends .01 from its start because an arc between identical points draws nothing. It
    /// goes the long way round, giving an oval from y = 5 to 23 that stands out above the hair.
    /// </summary>
    public static Hairstyle Bun { get; } = new(Parted, "M50 5a9.5 9 0 1 0 .01 0Z", PartedStrands);
    public static Hairstyle Puffs { get; } = new(Parted, "M29 10a11 11 0 1 0 .01 0ZM71 10a11 11 0 1 0 .01 0Z", PartedStrands);
    public static Hairstyle Ponytail { get; } = new(Swept, "M58 18Q80 8 81 36Q80 54 85 68Q68 62 68 36Z", SweptStrands);

    public static Hairstyle Wavy { get; } =
        new(Swept, "M50 13Q74 13 74 38q7 9 3 18q8 10 0 22H23q-8-12 0-22q-4-9 3-18Q26 13 50 13Z", SweptStrands);

    public static Hairstyle Curly { get; } = new(
        "M32 44q-6-5-3-11q-4-9 4-12q1-9 10-7q7-6 14 0q9-2 10 7q8 3 4 12q3 6-3 11q-1-8-4-12q-6 2-9-2q-5 4-10 0q-4 4-9 2q-3 4-4 12Z",
        Strands: "M37 24q2-4 6-3M48 19q3-2 6 0M59 22q4 0 5 4");

    public static Hairstyle Afro { get; } = new(
        Hairline, "M30 56q-11-2-9-13q-6-9 1-16q0-11 11-12q6-9 17-6q11-3 17 6q11 1 11 12q7 7 1 16q2 11-9 13Z",
        "M29 27q2-7 9-7M45 15q5-2 10 0");

    /// <summary>
    /// The plaits belong to the front layer, not the back. Parted closes with Z and each plait
    /// opens with an absolute M, so the strings can be joined without one shape pulling on the
    /// next.
    /// </summary>
    public static Hairstyle Braids { get; } = new(
        Parted + "M29 50q5 4 3 9q5 4 2 9q4 5 0 9q2 6-4 11q-6-5-3-11q-5-4-1-9q-4-5 0-9q-2-5 3-9Z"
        + "M71 50q-5 4-3 9q-5 4-2 9q-4 5 0 9q-2 6 4 11q6-5 3-11q5-4 1-9q4-5 0-9q2-5-3-9Z",
        "M27 52Q24 14 50 14T73 52Z", PartedStrands + "M28 60l3 3M28 69l3 3M72 60l-3 3M72 69l-3 3");

    /// <summary>
    /// The second outline is the opening for the face. It runs anticlockwise while the outer one
    /// runs clockwise, which keeps it a hole under either common fill rule; reversing one of them
    /// could cover the face.
    /// </summary>
    public static Hairstyle Headscarf { get; } = new(
        "M50 13Q74 13 72 48Q72 66 68 74Q72 84 50 91Q28 84 32 74Q28 66 28 48Q26 13 50 13Z"
        + "M50 27Q34 30 33.5 46Q35 65 50 68.5Q65 65 66.5 46Q66 30 50 27Z",
        Strands: "M35 30q15-16 30 0M36 73q14 9 29-4M40 81q12 5 24-4");

    public static Hairstyle Turban { get; } =
        new("M31 47Q22 22 38 12Q50 4 62 12Q78 22 69 47Q64 33 50 27Q36 33 31 47Z",
            Strands: "M50 26Q58 18 64 17M44 24Q50 15 57 12M33 33q5-8 11-9M57 26q7 2 11 8");
}
