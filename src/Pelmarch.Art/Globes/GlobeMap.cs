/*
 * Turns a WorldFace into the material for its globe. Draw is the way in: the constructor fills a
 * colour and a height for each pixel from the face, Dig and Splash then stamp craters into those
 * two arrays, and finally the colours become the texture and the height differences the relief.
 * Both arrays are indexed row by row through IndexOf, and a map is twice as wide as it is high.
 */
using System.Numerics;
using Pelmarch.Art.Landscapes;
using Pelmarch.Engine.Graphics;
using static Pelmarch.Engine.Graphics.Noise;

namespace Pelmarch.Art.Globes;

/// <summary>A world's face drawn out as a map, with its craters stamped on top.</summary>
internal sealed class GlobeMap
{
    /// <summary>In radii of their crater.</summary>
    private const float RayLength = 15;

    private static readonly Color Ejecta = Color.Hex(0xD2CEC6);

    private readonly int width;
    private readonly int height;
    private readonly Color[] colors;
    private readonly float[] heights;

    private GlobeMap(WorldFace face, int width)
    {
        (this.width, height) = (width, width / 2);
        (colors, heights) = (new Color[width * height], new float[width * height]);
        // Each index writes only its own two elements, so the loop needs no lock. The age is not
        // used here.
        Parallel.For(0, colors.Length, index => (colors[index], heights[index], _) = face.SurfaceAt(DirectionOf(index)));
    }

    public static Material Draw(WorldFace face, int width)
    {
        var map = new GlobeMap(face, width);
        foreach (var (crater, freshness) in face.OldCraters())
        {
            map.Dig(crater, freshness);
        }

        // Rayed craters come after the old ones so that their rays lie over them. Within each, the
        // splash comes before the dig, so the crater's own shading is not painted over.
        foreach (var crater in face.RayedCraters)
        {
            map.Splash(crater);
            map.Dig(crater, freshness: 1);
        }

        return new Material
        {
            Shading = Shading.Globe,
            Texture = new Texture(width, map.height, Array.ConvertAll(map.colors, color => color.Pack())),
            Relief = Texture.Generate(width, map.height, map.ReliefAt),
            Rim = face.Atmosphere,
        };
    }

    /// <summary>
    /// Adds a bowl and rim to the heights and shades the colours. Depth grows with the radius but
    /// ever more slowly, as the divisor is 2 at 6 degrees. At full freshness the floor is darkened
    /// to 0.88 and the rim brightened to 1.18, fading out at 1.8 radii, within the reach of 2.
    /// </summary>
    private void Dig(Spot crater, float freshness) => ForEachPixel(crater, reach: 2, (index, direction) =>
    {
        var distance = crater.Distance(direction);
        var depth = float.DegreesToRadians(crater.Radius) * (0.6f + 0.9f * freshness) / (1 + crater.Radius / 6);
        heights[index] += Landforms.Crater(distance) * depth;
        colors[index] *= 1 + 0.3f * freshness * SmoothStep(1.8f, 1, distance) * (SmoothStep(0.5f, 1, distance) - 0.4f);
    });

    private void Splash(Spot crater) => ForEachPixel(crater, RayLength, (index, direction) =>
    {
        var distance = crater.Distance(direction) / RayLength;
        // The visited area is a box, so its corners lie beyond the rays.
        if (distance < 1)
        {
            // Only the bearing from the crater's centre is kept, so the noise is constant along
            // each line outward and forms rays. The tiny offset avoids normalizing a zero vector
            // at the centre itself.
            var outward = Vector3.Normalize(direction - crater.Center * Vector3.Dot(direction, crater.Center) + new Vector3(1e-6f));
            var streak = Fractal(outward * 3, 3, (int)crater.Longitude, gain: 0.9f) + 0.4f * Smooth(direction * 70);
            var cover = SmoothStep(-0.6f, 1.3f, streak + 1.5f - 2.1f * MathF.Pow(distance, 0.35f)) * SmoothStep(1, 0.5f, distance);
            colors[index] = Color.Lerp(colors[index], Ejecta, 0.62f * cover);
        }
    });

    /// <summary>Visits at least the pixels within that many of the spot's radii.</summary>
    private void ForEachPixel(Spot spot, float reach, Action<int, Vector3> visit)
    {
        var (pixelsPerDegree, degrees) = (width / 360f, spot.Radius * reach);
        var (row, column) = ((90 - spot.Latitude) * pixelsPerDegree, (int)((spot.Longitude + 180) * pixelsPerDegree));
        var narrowest = float.CosPi(MathF.Min(MathF.Abs(spot.Latitude) + degrees, 89.99f) / 180);
        // A row shrinks towards the poles, so more columns are needed there for the same angle.
        // The 89.99 above keeps the cosine over zero, and half the width is the limit because the
        // loop then goes round the row exactly once. More would stamp some pixels twice.
        var (rows, columns) = (degrees * pixelsPerDegree + 1, (int)MathF.Min(degrees * pixelsPerDegree / narrowest + 2, width / 2));
        // Rows are cut off at the poles, because IndexOf would clamp them onto the edge row and
        // stamp it again.
        for (var y = Math.Max((int)(row - rows), 0); y < MathF.Min(row + rows, height); y++)
        {
            for (var x = column - columns; x < column + columns; x++)
            {
                visit(IndexOf(x, y), DirectionOf(IndexOf(x, y)));
            }
        }
    }

    private Color ReliefAt(Vector2 uv)
    {
        var (x, y, twoPixels) = ((int)(uv.X * width), (int)(uv.Y * height), 2 * MathF.Tau / width);
        // Slopes are taken across both neighbours. Pixels narrow towards the poles by the sine,
        // which is held at 0.02 or more so the slope does not blow up there.
        var east = (heights[IndexOf(x + 1, y)] - heights[IndexOf(x - 1, y)]) / (twoPixels * MathF.Max(float.SinPi(uv.Y), 0.02f));
        var south = (heights[IndexOf(x, y + 1)] - heights[IndexOf(x, y - 1)]) / twoPixels;
        // Flat ground is 0.5 in both channels, and slopes from -1 to 1 fill the range from 0 to 1.
        return new Color(0.5f + east / 2, 0.5f + south / 2, 0);
    }

    /// <summary>
    /// Longitude wraps round and latitude stops at the poles. One width is added first because the
    /// remainder of a negative x would be negative, so x may be as low as -width.
    /// </summary>
    private int IndexOf(int x, int y) => (x + width) % width + Math.Clamp(y, 0, height - 1) * width;

    private Vector3 DirectionOf(int index) => Texture.DirectionAt(new Vector2((index % width + 0.5f) / width, (index / width + 0.5f) / height));
}
