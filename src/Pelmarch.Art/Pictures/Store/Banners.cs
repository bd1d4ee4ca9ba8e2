/*
 * Paints 200 by 100 landscapes, one for each world and one for a resupply offer. Landscape is the
 * shared recipe, and a banner gives it a sky, a ground colour, a skyline and a callback for what
 * hangs in the sky. The layers go from far to near: sky, heavens, distant ridge, ground, colony,
 * foreground, and last a shade for the text. Because the heavens come before the ridge, a sun or
 * star that reaches too low is hidden by the land.
 */
using Pelmarch.Art.Pictures.Icons;
using static Pelmarch.Art.Pictures.Hues;

namespace Pelmarch.Art.Pictures.Store;

/// <summary>The wide landscapes behind featured offers. The left is dark and empty, for text.</summary>
internal static class Banners
{
    private const float Width = 200;
    private const float Height = 100;
    /// <summary>
    /// Each skyline must stay above y = 72, where the sky box ends, or a gap could open between sky
    /// and ridge. It closes along y = 100, and nearer ground covers its lower part.
    /// </summary>
    private const string Mesas = "M0 62l14-3 6-10h20l7 12 30 3 12-8 18 2 9-14h26l8 13 20-4 8-9h22V100H0Z";
    private const string Hills = "M0 64q20-14 42-4t40-2q22-12 44 0t40-6q16-8 34 2V100H0Z";
    private const string Peaks = "M0 64l18-12 14 9 22-16 20 18 22-6 24-25h8l22 26 18-12 14 9 18-14V100H0Z";

    public static Picture Mars { get; } = Landscape(Ink.Fade(0x7A4258, 0xF5B377), 0xC2582F, Mesas, pen => Sun(pen, 164, 24, 5));

    public static Picture Moon { get; } = Landscape(Ink.Fade(0x070C1C, 0x26365E), 0x8D95A6, Hills, pen => Stars(pen)
        .Disc(Sky.Faint(0.4f).Soft(3), 160, 24, 13).Disc(0x3C8BE0, 160, 24, 12).Mark(0xBDEBC8, Glyph.Earth, 160, 24, 29));

    public static Picture Venus { get; } = Landscape(Ink.Fade(0x8A4A1E, 0xF7CC66), 0x6E4428, Peaks, pen => pen
        .Fill(0xFFF6D6, "M172 14l-8 16h5l-7 20 14-25h-5l6-11Z")
        .Line(((Ink)0xD9963F).Faint(0.75f), 8, "M96 15h50M130 9h66M150 16h44M20 28h50"));

    /// <summary>
    /// Stars returns the pen, so they are drawn first and the sun covers those behind it.
    /// </summary>
    public static Picture Mercury { get; } = Landscape(Ink.Fade(0x0C0A18, 0x54404A), 0x94796A, Mesas, pen => Sun(Stars(pen), 166, 32, 17));

    public static Picture Resupply { get; } = Landscape(Ink.Fade(0x101E44, 0x4FA3D9), 0x3A5482, Hills, pen => Stars(pen)
        .Fill(Ink.Fade(Gold.Faint(0.9f), Ink.White.Faint(0)), "M168 30l3 3Q152 54 116 66Q150 50 168 30Z")
        .Mark(Hull, Glyph.RocketLaunch, 176, 24, 24));

    /// <summary>
    /// Fades run from top to bottom, so the text shade is a box turned by -90 degrees about the
    /// lower left corner. A point (x, y) in it lands at (y, 100 - x): its top edge becomes the left
    /// side of the banner, and its bottom edge, y = 130, becomes x = 130, where the shade has faded
    /// out. The ridge is mixed 40% toward the sky's lower colour to look distant.
    /// </summary>
    private static Picture Landscape(Ink sky, Ink ground, string skyline, Action<Pen> heavens) =>
        new Picture(Width, Height, pen => pen.Box(sky, 0, 0, Width, 72)).With(heavens).With(pen => pen
            .Fill(ground.Toward(sky.Bottom, 0.4f), skyline)
            .Fill(Ink.Fade(ground, ground.Darker(0.3f)), "M0 72q60-8 110-3t90-2V100H0Z")
            .At(150, 78, 1, Colony)
            .Fill(ground.Darker(0.5f), "M0 86q40-8 90 4t110-2V100H0Z")
            .At(0, Height, 1, p => p.Box(Ink.Fade(Night.Faint(0.75f), Night.Faint(0)), 0, 0, Height, Width * 0.65f), degrees: -90));

    /// <summary>
    /// Drawn about its own origin on the ground line, with negative y upwards. Placed at (150, 78),
    /// the dome of radius 15 tops out at y = 63.
    /// </summary>
    private static void Colony(Pen pen) => pen
        .Oval(Night.Faint(0.3f), 2, 0, 42, 3).Box(Steel, -28, -4, 52, 3.5f)
        .Fill(Sky.Lighter(0.4f).Faint(0.75f), "M-14 0a15 15 0 0 1 30 0Z").Mark(0x3FA34D, Glyph.Forest, 1, -6, 12)
        .Line(Hull, 0.7f, "M-14 0a15 15 0 0 1 30 0ZM-7 0q0-11 8-15q8 4 8 15M-12-7H14")
        .Box(Hull.Lit(), -37, -8, 18, 8, 4).Box(Hull.Lit(), 21, -20, 9, 20, 3).Line(Hull, 0.6f, "M25.5-20v-6").Disc(Red, 25.5f, -26, 0.9f)
        .Line(Gold, 1.6f, "M-32-4h.01M-28-4h.01M-24-4h.01M24-15h3M24-10h3M24-5h3")
        .Place(GearIcons.Rover, -50, 0, 13);

    private static void Sun(Pen pen, float x, float y, float radius) =>
        pen.Disc(((Ink)0xFFE9B8).Faint(0.7f).Soft(radius * 0.7f), x, y, radius * 1.6f).Disc(0xFFFBEF, x, y, radius);

    /// <summary>
    /// The source is made anew with a fixed seed in each call, so a banner's stars don't depend on
    /// which others were drawn before. Reordering the Range calls would change the pattern.
    /// </summary>
    private static Pen Stars(Pen pen)
    {
        var random = new RandomSource(7);
        return pen.Each(Enumerable.Range(0, 70), (p, _) =>
            p.Disc(Ink.White.Faint(random.Range(0.3f, 0.9f)), random.Range(0, Width), random.Range(0, 60f), random.Range(0.2f, 0.55f)));
    }
}
