using System.Numerics;
using Pelmarch.Engine.Graphics;
using Pelmarch.Engine.Graphics.Terrains;

namespace Pelmarch.Art.Landscapes;

/// <summary>A site's wider country: level at the base camp, drivable as far as missions lie, and walled by cliffs.</summary>
internal sealed class RegionRelief(Site site) : Relief(datum: 60)
{
    private const int ByteResolution = 2048;
    private const float DrivableRadius = 1560;

    /// <summary>Along x and along z. Both together, after rounding, stay within the four bytes that a rover can climb in a step.</summary>
    private const float SteepestSlope = 0.85f;

    public override float AccentAt(Vector2 point, float height) => site.RegionAccent(point, height);

    public override float HeightAt(Vector2 point)
    {
        var distance = point.Length();
        var height = site.Region(point) * Noise.SmoothStep(35, 230, distance);
        if (distance > DrivableRadius)
        {
            var rise = (distance - DrivableRadius - 150 + 170 * Noise.Fractal(point / 520, 5, site.Seed, gain: 0.44f)) / 240;
            var top = float.Lerp(70, 135, site.Geology.Strata) + float.Lerp(170, 100, site.Geology.Strata) * Landforms.Ridges(point, 460, site.Seed);
            var face = float.Lerp(Noise.SmoothStep(0, 1, rise), Landforms.Cliff(rise), site.Geology.Strata);
            height = float.Lerp(height, top, face * Noise.SmoothStep(0, 40, distance - DrivableRadius));
        }

        return Math.Clamp(height, -Datum, Land.RegionHeight - Datum);
    }

    public byte[] ToBytes()
    {
        const float spacing = Land.Size / ByteResolution;
        var (map, bytes) = (Map, new byte[ByteResolution * ByteResolution]);
        Parallel.For(0, ByteResolution, j =>
        {
            for (var i = 0; i < ByteResolution; i++)
            {
                bytes[i + j * ByteResolution] = (byte)(map.HeightAt(i * spacing, j * spacing) / Land.RegionHeight * 255 + 0.5f);
            }
        });
        return bytes;
    }

    /// <summary>Wears down whatever is too steep to drive, in one sweep from each end of the map.</summary>
    protected override HeightMap Sample()
    {
        const float spacing = Land.Size / Resolution;
        var heights = base.Sample().Samples.ToArray();
        foreach (var way in (int[])[1, -1])
        {
            for (var i = way > 0 ? 0 : heights.Length - 1; i >= 0 && i < heights.Length; i += way)
            {
                if (float.Hypot(i % Resolution - Resolution / 2, i / Resolution - Resolution / 2) * spacing < DrivableRadius)
                {
                    heights[i] = MathF.Min(heights[i], MathF.Min(heights[i - way], heights[i - way * Resolution]) + SteepestSlope * spacing);
                }
            }
        }

        return new HeightMap(heights, Land.Size);
    }
}
