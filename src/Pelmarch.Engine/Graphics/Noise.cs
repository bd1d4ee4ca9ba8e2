using System.Numerics;

namespace Pelmarch.Engine.Graphics;

/// <summary>Repeatable noise, safe on any thread. Features are about one unit wide; a <c>period</c> makes it tile after that many units.</summary>
public static class Noise
{
    /// <summary>A number from 0 to 1 that depends only on the arguments.</summary>
    public static float Hash(int x, int y = 0, int seed = 0) => (Bits(x, y, seed) >> 8) / (float)(1 << 24);

    /// <summary>Smooth hills from about -1 to 1.</summary>
    public static float Smooth(Vector2 point, int seed = 0, int period = 0)
    {
        var cell = new Vector2(MathF.Floor(point.X), MathF.Floor(point.Y));
        var (x, y) = (point.X - cell.X, point.Y - cell.Y);
        var (left, right) = (Wrap((int)cell.X, period), Wrap((int)cell.X + 1, period));
        var (near, far) = (Wrap((int)cell.Y, period), Wrap((int)cell.Y + 1, period));
        return 1.8f * float.Lerp(
            float.Lerp(Ramp(Bits(left, near, seed), x, y), Ramp(Bits(right, near, seed), x - 1, y), Fade(x)),
            float.Lerp(Ramp(Bits(left, far, seed), x, y - 1), Ramp(Bits(right, far, seed), x - 1, y - 1), Fade(x)),
            Fade(y));
    }

    /// <inheritdoc cref="Smooth(Vector2, int, int)"/>
    public static float Smooth(Vector3 point, int seed = 0)
    {
        var cell = new Vector3(MathF.Floor(point.X), MathF.Floor(point.Y), MathF.Floor(point.Z));
        var within = point - cell;
        return 1.7f * float.Lerp(Slice(0), Slice(1), Fade(within.Z));

        float Slice(int z) => float.Lerp(Row(0, z), Row(1, z), Fade(within.Y));

        float Row(int y, int z) => float.Lerp(Corner(0, y, z), Corner(1, y, z), Fade(within.X));

        float Corner(int x, int y, int z)
        {
            var bits = Bits((int)cell.X + x, (int)cell.Y + y, seed * 7919 + (int)cell.Z + z);
            return Ramp(bits, within.X - x, within.Y - y) + Signed(bits >> 16) * (within.Z - z);
        }
    }

    /// <summary>Layers of ever finer <see cref="Smooth(Vector2, int, int)"/> noise, from about -1 to 1.</summary>
    public static float Fractal(Vector2 point, int octaves, int seed = 0, int period = 0, float gain = 0.5f)
    {
        float sum = 0, power = 0, weight = 1;
        for (var octave = 0; octave < octaves; octave++, weight *= gain)
        {
            sum += weight * Smooth(point * (1 << octave), seed + 101 * octave, period << octave);
            power += weight * weight;
        }

        return sum / MathF.Sqrt(power);
    }

    /// <inheritdoc cref="Fractal(Vector2, int, int, int, float)"/>
    public static float Fractal(Vector3 point, int octaves, int seed = 0, float gain = 0.5f)
    {
        float sum = 0, power = 0, weight = 1;
        for (var octave = 0; octave < octaves; octave++, weight *= gain)
        {
            sum += weight * Smooth(point * (1 << octave), seed + 101 * octave);
            power += weight * weight;
        }

        return sum / MathF.Sqrt(power);
    }

    /// <summary>With one scattered site to a unit square: the distances to the two nearest, and a hash of the nearest.</summary>
    public static (float Nearest, float Second, float Hash) Cells(Vector2 point, int seed = 0, int period = 0)
    {
        var (column, row) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        float nearest = 9, second = 9, hash = 0;
        for (var i = 0; i < 9; i++)
        {
            var (x, y) = (column + i % 3 - 1, row + i / 3 - 1);
            var bits = Bits(Wrap(x, period), Wrap(y, period), seed);
            var distance = Vector2.DistanceSquared(point, new Vector2(x + (bits & 1023) / 1024f, y + (bits >> 10 & 1023) / 1024f));
            second = MathF.Min(second, MathF.Max(distance, nearest));
            if (distance < nearest)
            {
                (nearest, hash) = (distance, (bits >> 20) / 4096f);
            }
        }

        return (MathF.Sqrt(nearest), MathF.Sqrt(second), hash);
    }

    /// <summary>0 at <paramref name="from"/>, 1 at <paramref name="to"/> and smooth between; the edges may be in either order.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        var t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    private static uint Bits(int x, int y, int seed)
    {
        var bits = (uint)x * 0x9E3779B1 + (uint)y * 0x85EBCA77 + (uint)seed * 0xC2B2AE3D + 0x27D4EB2F;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 12) * 0x297A2D39;
        return bits ^ bits >> 15;
    }

    private static int Wrap(int cell, int period) => period == 0 ? cell : (cell % period + period) % period;

    private static float Signed(uint bits) => (byte)bits / 127.5f - 1;

    private static float Ramp(uint bits, float x, float y) => Signed(bits) * x + Signed(bits >> 8) * y;

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);
}
