using System.Numerics;
using Pelmarch.Engine.Graphics;
using static Pelmarch.Engine.Graphics.Noise;

namespace Pelmarch.Art.Landscapes;

/// <summary>The shapes that land is composed of. Points are world x and z, and a <c>width</c> is that of one feature.</summary>
internal static class Landforms
{
    /// <summary>Pushes a point about, so that what is drawn through it meanders.</summary>
    public static Vector2 Warp(Vector2 point, float width, float reach, int seed, int octaves = 3) =>
        point + reach * new Vector2(Fractal(point / width, octaves, seed), Fractal(point / width, octaves, seed + 1));

    /// <summary>Rolling ground, from about -1 to 1.</summary>
    public static float Hills(Vector2 point, float width, int seed, int octaves = 4) => Fractal(point / width, octaves, seed, gain: 0.45f);

    /// <summary>Sharp crests with spurs, from 0 to about 1.</summary>
    public static float Ridges(Vector2 point, float width, int seed, int octaves = 5)
    {
        float sum = 0, weight = 0.55f;
        point /= width;
        for (var octave = 0; octave < octaves; octave++)
        {
            var crest = Square(1 - MathF.Min(MathF.Abs(Smooth(point, seed + octave)), 1));
            sum += crest * weight;
            weight *= 0.22f + 0.36f * crest;
            point = Turned(point, 0.6f) * 2.03f;
        }

        return sum;
    }

    /// <summary>From 0 to 1 as <paramref name="rise"/> goes there: a scree apron under ledges of harder rock.</summary>
    public static float Cliff(float rise, int ledges = 3)
    {
        var steps = Math.Clamp(rise, 0, 1) * ledges;
        var stepped = (MathF.Floor(steps) + SmoothStep(0.45f, 0.95f, steps % 1)) / ledges;
        return float.Lerp(Square(steps / ledges), stepped, 0.55f);
    }

    /// <summary>A flat-topped hill with a ragged edge, from 0 to 1.</summary>
    public static float Mesa(Vector2 point, Vector2 center, float radius)
    {
        var inward = 1 - Vector2.Distance(point, center) / radius;
        return inward < -0.5f ? 0 : Cliff((inward + 0.2f * Fractal(point / radius * 1.8f, 4, (int)center.X)) * 2, ledges: 2);
    }

    /// <summary>A round hill, from 0 to 1.</summary>
    public static float Dome(Vector2 point, Vector2 center, float radius) => SmoothStep(radius, 0, Vector2.Distance(point, center));

    /// <summary>Wind-blown crests across x, gentle on one side and steep on the other, from 0 to 1.</summary>
    /// <param name="phase">Rises by 1 from crest to crest.</param>
    public static float Dune(float phase)
    {
        var along = phase - MathF.Floor(phase);
        return along < 0.72f ? Square(along / 0.72f) : Square((1 - along) / 0.28f);
    }

    /// <summary>The height across a crater as a share of its radius; <paramref name="distance"/> is in radii, and it ends at 2.</summary>
    public static float Crater(float distance)
    {
        var bowl = 0.3f * Square(distance) - 0.21f;
        var apron = 0.09f * Square(Square(MathF.Max(2 - distance, 0)));
        return float.Lerp(MathF.Max(bowl, -0.17f), apron, SmoothStep(0.88f, 1.06f, distance));
    }

    public static float Crater(Vector2 point, Vector2 center, float radius) => radius * Crater(Vector2.Distance(point, center) / radius);

    /// <summary>Craters of many sizes and ages, the widest a third of a unit across: their height, and the brightness of fresh ejecta.</summary>
    /// <param name="period">Makes the field tile after that many units.</param>
    public static (float Height, float Ejecta) Craters(Vector2 point, int sizes, float density, int seed, int period = 0)
    {
        float height = 0, ejecta = 0;
        for (int size = 0, scale = 1; size < sizes; size++, scale += (scale + 1) / 2)
        {
            var place = point * scale + new Vector2(0.37f, 0.61f) * size;
            var cell = Vector2.Round(place, MidpointRounding.ToNegativeInfinity);
            var (x, y) = period == 0 ? ((int)cell.X, (int)cell.Y) : ((int)cell.X % (period * scale), (int)cell.Y % (period * scale));
            var chance = Hash(x, y, seed + 7 * size) / density;
            if (chance < 1)
            {
                var radius = 0.07f + 0.15f * chance;
                var slack = new Vector2(Hash(x, y, seed + 1), Hash(x, y, seed + 2)) * (1 - 4 * radius);
                var distance = Vector2.Distance(place - cell, new Vector2(2 * radius) + slack) / radius;
                var freshness = Square(Hash(x, y, seed + 3));
                height += Crater(distance) * (0.3f + 0.7f * freshness) * radius / scale;
                ejecta += Square(freshness) * SmoothStep(2, 1, distance) * (SmoothStep(0.5f, 1, distance) - 0.35f);
            }
        }

        return (height, ejecta);
    }

    /// <summary>The bright streaks thrown out by a young crater, from 0 to 1.</summary>
    public static float Rays(Vector2 point, Vector2 center, float reach)
    {
        var distance = Vector2.Distance(point, center) / reach;
        if (distance is >= 1 or 0)
        {
            return 0;
        }

        var streak = Fractal(Vector2.Normalize(point - center) * 3.5f, 3, (int)center.Y, gain: 0.8f) + 0.3f * Fractal(point / 50, 2);
        return SmoothStep(-0.5f, 0.7f, streak + 1.1f - 2 * MathF.Sqrt(distance)) * SmoothStep(1, 0.6f, distance);
    }

    public static Vector2 Turned(Vector2 point, float sine)
    {
        var cosine = MathF.Sqrt(1 - sine * sine);
        return new Vector2(point.X * cosine - point.Y * sine, point.X * sine + point.Y * cosine);
    }

    public static float Square(float value) => value * value;
}
