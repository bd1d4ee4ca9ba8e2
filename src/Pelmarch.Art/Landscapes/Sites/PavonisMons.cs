/*
 * Adds up cones from Volcano over stepped lava flows, for the skyline and the region alike.
 */
using System.Numerics;
using static Pelmarch.Art.Landscapes.Landforms;
using static Pelmarch.Engine.Graphics.Noise;

namespace Pelmarch.Art.Landscapes.Sites;

/// <summary>Dark red lava plains under the flank of a shield volcano, with cinder cones about.</summary>
internal sealed class PavonisMons : Site
{
    public override int Seed => 300;

    public override Geology Geology { get; } = Geology.Mars with
    {
        Soil = Color.Hex(0x92523E),
        Drift = Color.Hex(0xB87148),
        Scour = Color.Hex(0x603A32),
        Bedrock = Color.Hex(0x5C3C34),
        Accent = Color.Hex(0x4C322C),
        Wind = 1.6f,
        Strata = 0.35f,
        Rocks = 1.3f,
    };

    /// <summary>
    /// Summing lets the cone at (-760, 1480) stand on the lowest flank of the 2300-wide shield
    /// instead of being swallowed by it.
    /// </summary>
    public override float Skyline(Vector2 point) =>
        Volcano(point, new Vector2(500, 3300), 2300, 640) + Volcano(point, new Vector2(-760, 1480), 260, 105)
        + Volcano(point, new Vector2(-1180, 1250), 170, 60) + Volcano(point, new Vector2(1550, -700), 330, 140)
        + Volcano(point, new Vector2(-900, -2900), 1300, 330) + 30 * Cliff(Hills(point, 500, Seed, 5) + 0.4f);

    /// <summary>
    /// Taking off 12 brings middling ground close to the base's level: where Hills is 0 the flows
    /// give about 11.4, so the sum is -0.6.
    /// </summary>
    public override float Region(Vector2 point) =>
        Volcano(point, new Vector2(330, 950), 860, 175) + Volcano(point, new Vector2(-380, 260), 130, 42)
        + Volcano(point, new Vector2(-760, -520), 200, 62) + Volcano(point, new Vector2(640, -420), 160, 50)
        + 34 * Cliff(Hills(point, 480, Seed, 5) * 0.8f + 0.45f, ledges: 4) - 12;

    public override float Accent(Vector2 point, float height) =>
        0.6f * SmoothStep(0.2f, 0.6f, Fractal(point / new Vector2(200, 520), 6, Seed + 7, gain: 0.72f));

    /// <summary>A cone, furrowed by flows, with a caldera at its top.</summary>
    private float Volcano(Vector2 point, Vector2 center, float radius, float height)
    {
        var distance = Vector2.Distance(point, center) / radius;
        // The flank has already fallen to 0 here, and farther out the power below would get a
        // negative base and give NaN.
        if (distance >= 1)
        {
            return 0;
        }

        // Away from the centre the offset is divided by nearly its own length, so the pattern
        // follows direction and the furrows run downhill. The 0.25 keeps the centre finite.
        var furrows = Ridges((point - center) / radius / (distance + 0.25f), 0.2f, Seed + 1, 4) - 0.5f;
        var flank = MathF.Pow((1 - MathF.Max(distance, 0.17f)) / 0.83f, 1.45f);
        // Within 0.07 of the centre the flank is 1 and the furrows are off, so a height of 640
        // leaves a caldera floor at 640 * 0.8 = 512.
        return height * (flank * (1 + 0.3f * furrows * SmoothStep(0.1f, 0.6f, distance)) - 0.2f * SmoothStep(0.17f, 0.07f, distance));
    }
}
