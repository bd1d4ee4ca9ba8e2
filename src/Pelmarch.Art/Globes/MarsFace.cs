/*
 * Gives the colour, height and age of Mars at any direction from its centre. SurfaceAt mixes two
 * scales of noise with hand-placed spots, listed as latitude, longitude and radius in degrees, and
 * asks Canyon and Volcano for the two landforms that need a shape of their own. Each feature
 * becomes a weight, and the same weights drive colour, height and age, so these stay aligned.
 */
using System.Numerics;
using static Pelmarch.Engine.Graphics.Noise;

namespace Pelmarch.Art.Globes;

/// <summary>Rust deserts and dark highlands, the Tharsis volcanoes, Valles Marineris and the polar caps.</summary>
internal sealed class MarsFace : WorldFace
{
    private static readonly Spot[] DarkRegions =
    [
        new(10, 69, 11), new(-5, 72, 9), new(47, -27, 15), new(30, -35, 7), new(-24, -35, 16), new(-4, 2, 7), new(-9, 20, 7), new(-12, 40, 8),
        new(-18, 100, 13), new(-22, 130, 11), new(-25, 155, 12), new(-32, -160, 11), new(-35, -135, 8), new(-27, -88, 7), new(50, 110, 12),
        new(-38, 10, 12), new(-13, -52, 8),
    ];

    private static readonly Spot[] Basins = [new(-42, 70, 16), new(-50, -44, 8), new(13, 88, 7)];
    private static readonly Spot[] Volcanoes = [new(18.6f, -134, 7), new(12, -104.5f, 4), new(1.5f, -113, 3.6f), new(-8, -120, 4), new(25, 147, 4)];

    public override Color Atmosphere => Color.Hex(0xF2B48C).WithAlpha(0.42f);

    protected override int CraterCount => 3200;

    public override (Color Color, float Height, float Age) SurfaceAt(Vector3 direction)
    {
        var (broad, fine) = (Fractal(direction * 3.5f, 4, 1, gain: 0.6f), Fractal(direction * 30, 3, 2, gain: 0.6f));
        var basin = SmoothStep(0.3f, 0.8f, Spot.Cover(Basins, direction) + 0.15f * broad);
        // Overlapping spots add up, so the cover is capped at 0.8 to let the noise still break up
        // the middle of a region.
        var scoured = MathF.Min(Spot.Cover(DarkRegions, Stirred(direction, 0.13f)), 0.8f);
        var dark = SmoothStep(0, 1.1f, scoured + 0.4f * broad + 0.2f * fine) * (1 - basin);
        var (canyon, volcano) = (Canyon(direction, broad, fine), Volcano(direction));
        // The Y of a unit direction is the sine of the latitude, so the ice sets in near 71
        // degrees and is full near 74 at either pole, with noise to fray its edge.
        var ice = SmoothStep(0.945f, 0.962f, MathF.Abs(direction.Y) + 0.02f * broad + 0.008f * fine);

        var color = Color.Lerp(Color.Hex(0x9C5434), Color.Hex(0xBC8052), SmoothStep(0.9f, -1, broad + 0.25f * fine - 0.6f * basin));
        color = Color.Lerp(color, Color.Hex(0x423532), MathF.Max(0.8f * dark, 0.6f * canyon) + 0.2f * volcano);
        var height = 0.002f * fine * (0.5f + dark) + 0.006f * broad - 0.016f * basin - 0.009f * canyon + 0.022f * volcano;
        // Age rises from north to south, from 0 where Y is 0.6 to 1 where it is -0.3. Basins and
        // ice bring it down, but 0.08 remains everywhere.
        return (Color.Lerp(color, Color.Hex(0xF4EEE8), ice), height, SmoothStep(0.6f, -0.3f, direction.Y) * (1 - basin) * (1 - ice) + 0.08f);
    }

    /// <summary>
    /// Returns 1 on the canyon's floor and 0 outside it. It runs from longitude -102 to -38, as
    /// along goes from -1 to 1, while its middle line slopes from latitude -6.5 to -14.5 and its
    /// width tapers to nothing at both ends.
    /// </summary>
    private static float Canyon(Vector3 direction, float broad, float fine)
    {
        var (latitude, longitude) = (float.AsinPi(direction.Y) * 180, float.Atan2Pi(direction.Z, direction.X) * 180);
        var along = (longitude + 70) / 32;
        var halfWidth = 2.6f * (1 - along * along) * (1 + 0.7f * fine + 0.5f * broad);
        var across = MathF.Abs(latitude + 10.5f + 4 * along + 1.5f * broad);
        // Both tests are needed: strong noise can make the width negative within the canyon's
        // length, and beyond its ends two negative factors can make it positive.
        return halfWidth > 0 && MathF.Abs(along) < 1 ? SmoothStep(halfWidth, 0.2f * halfWidth, across) : 0;
    }

    private static float Volcano(Vector3 direction)
    {
        var height = 0f;
        foreach (var volcano in Volcanoes)
        {
            var distance = volcano.Distance(direction);
            // A cone with a step at its foot and a crater at its top: the centre comes to 1 + 0.2
            // - 0.3 = 0.9, lower than the 1.1 or so at a fifth of the radius.
            var profile = SmoothStep(1, 0, distance) + 0.2f * SmoothStep(1, 0.85f, distance) - 0.3f * SmoothStep(0.2f, 0.1f, distance);
            height += profile * volcano.Radius / 7;
        }

        return height;
    }
}
