/*
 * Draws each world by passing World a ground colour and a delegate for its features. World clips
 * those to the globe and adds the same shadow and rim light to all, so features may run past the
 * edge.
 */
namespace Pelmarch.Art.Pictures.Icons;

/// <summary>The four worlds as small globes, lit from the upper left.</summary>
internal static class WorldIcons
{
    /// <summary>
    /// A circle of radius 46 about 50,50. The arc ends .01 beside its start because an SVG arc
    /// between equal points draws nothing.
    /// </summary>
    private const string Globe = "M50 4a46 46 0 1 0 .01 0Z";

    public static Atlas Atlas { get; } = new("Atlas_World")
    {
        ["mars"] = World(0xE0703F, pen => pen
            .Fill(0xB04A2E, "M4 52q14-10 26-2t22-4q12-8 18 2t28 0v18q-16 8-28 2t-22 4Q30 80 22 68T4 66Z")
            .Line(0x7E2F22, 3, "M22 40q12-4 20 0t16-3").Oval(0xF29B62, 72, 30, 11, 6).Disc(0xF29B62, 26, 26, 5)
            .Fill(0xFFF1E6, "M28 4H72V9q-6 8-14 5t-14 1T28 9Z")),
        ["moon"] = World(0xD3D7DE, pen => pen
            .Fill(0x9AA1B0, "M16 34q6-18 22-14t20 2q14 2 10 14t8 14q2 14-12 10T46 48q-8-4-10 8t-14 4Q12 50 16 34Z")
            .Each([(48, 78, 8), (80, 32, 5), (28, 74, 4), (70, 72, 4)], Crater(0xD3D7DE))),
        ["venus"] = World(0xF2C56B, pen => pen
            .Line(0xFCE7B0, 8, "M8 30q20-12 42-4t42-4M2 66q24-8 46 2t48-6")
            .Line(0xD9963F, 7, "M2 48q18-8 34-3t30 2M58 38q16 2 36-4M20 84q24-6 58 0")),
        ["mercury"] = World(0xB09A88, pen => pen
            .Disc(0xCDB79B, 34, 36, 20).Ring(0x8C7769, 2, 34, 36, 20).Line(0xE6DACB, 1.5f, "M52 52L82 84M84 58L50 78M70 48L64 88")
            .Each([(67, 68, 6), (72, 28, 8), (28, 72, 7), (36, 38, 5), (86, 48, 3)], Crater(0xB09A88))),
    };

    /// <summary>
    /// The shadow comes after the features, to darken them too, and is clipped so that its blur
    /// stays inside the globe. The rim light, at radius 45, needs no clip.
    /// </summary>
    private static Picture World(Ink ground, Action<Pen> features) => Picture.Square(pen => pen
        .Fill(ground, Globe)
        .Within(Globe, features)
        .Within(Globe, p => p.Fill(Hues.Night.Faint(0.42f).Soft(3), "M78 4Q98 74 8 84L20 110H110V4Z"))
        .Line(Ink.White.Faint(0.35f), 1.5f, "M5 54A45 45 0 0 1 56 5"));

    /// <summary>
    /// The light disc goes first, larger by 0.6 and moved 0.8 right and down. The dark one then
    /// hides all but a crescent at the lower right, about 1.7 units at its widest.
    /// </summary>
    private static Action<Pen, (int X, int Y, int Radius)> Crater(Ink ground) => (pen, crater) => pen
        .Disc(ground.Lighter(0.4f), crater.X + 0.8f, crater.Y + 0.8f, crater.Radius + 0.6f)
        .Disc(ground.Darker(0.3f), crater.X, crater.Y, crater.Radius);
}
