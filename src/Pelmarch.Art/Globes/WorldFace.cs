using System.Numerics;
using Pelmarch.Art.Landscapes;
using Pelmarch.Engine.Graphics;
using static Pelmarch.Engine.Graphics.Noise;

namespace Pelmarch.Art.Globes;

/// <summary>The map of a whole world: its large features as a subclass describes them, with craters stamped on top.</summary>
internal abstract class WorldFace
{
    private const int Width = 2048, Height = Width / 2;

    public Material Material => field ??= Render();

    /// <summary>Its colour, with the thickness as alpha.</summary>
    public virtual Color Atmosphere => Color.Clear;

    protected virtual int CraterCount => 0;

    /// <summary>Young craters, each with bright rays several radii long.</summary>
    protected virtual Spot[] RayedCraters => [];

    /// <summary>The colour, the height in globe radii, and how well craters last there, from 0 to 1.</summary>
    protected abstract (Color Color, float Height, float Age) SurfaceAt(Vector3 direction);

    /// <summary>Pushes a direction about, so that round features get ragged shores.</summary>
    protected static Vector3 Stirred(Vector3 direction, float reach)
    {
        var (first, second) = (Fractal(direction * 4, 2, 20), Fractal(direction * 4, 2, 21));
        return direction + reach * new Vector3(first, 0.7f * second, first - second);
    }

    private static void ForEachPixel(Spot spot, float reach, Action<int, Vector3> visit)
    {
        const float pixelsPerDegree = Width / 360f;
        var degrees = spot.Radius * reach;
        var (row, column) = ((90 - spot.Latitude) * pixelsPerDegree, (spot.Longitude + 180) * pixelsPerDegree);
        var narrowest = float.CosPi(MathF.Min(MathF.Abs(spot.Latitude) + degrees, 89.99f) / 180);
        var (rows, columns) = (degrees * pixelsPerDegree + 1, (int)MathF.Min(degrees * pixelsPerDegree / narrowest + 1, Width / 2));
        for (var y = Math.Max((int)(row - rows), 0); y < MathF.Min(row + rows, Height); y++)
        {
            for (var x = (int)column - columns; x < (int)column + columns; x++)
            {
                var index = (x + Width) % Width + y * Width;
                visit(index, DirectionOf(index));
            }
        }
    }

    private static Vector3 DirectionOf(int index) => Texture.DirectionAt(new Vector2((index % Width + 0.5f) / Width, (index / Width + 0.5f) / Height));

    private static Color ReliefAt((Color Color, float Height, float Age)[] map, Vector2 uv)
    {
        const float twoPixels = 2 * MathF.Tau / Width;
        var (x, y) = ((int)(uv.X * Width), (int)(uv.Y * Height));
        var east = (At(x + 1, y) - At(x - 1, y)) / (twoPixels * MathF.Max(float.SinPi(uv.Y), 0.02f));
        var south = (At(x, y + 1) - At(x, y - 1)) / twoPixels;
        return new Color(0.5f + east / 2, 0.5f + south / 2, 0);

        float At(int column, int row) => map[(column + Width) % Width + Math.Clamp(row, 0, Height - 1) * Width].Height;
    }

    private static void Dig((Color Color, float Height, float Age)[] map, Spot crater, float freshness) => ForEachPixel(crater, 2, (index, direction) =>
    {
        var distance = crater.Distance(direction);
        ref var pixel = ref map[index];
        pixel.Height += Landforms.Crater(distance) * float.DegreesToRadians(crater.Radius) * (0.6f + 0.9f * freshness) / (1 + crater.Radius / 6);
        pixel.Color *= 1 + 0.3f * freshness * SmoothStep(1.8f, 1, distance) * (SmoothStep(0.5f, 1, distance) - 0.4f);
    });

    private static void Splash((Color Color, float Height, float Age)[] map, Spot crater)
    {
        const float reach = 15;
        ForEachPixel(crater, reach, (index, direction) =>
        {
            var distance = crater.Distance(direction) / reach;
            if (distance < 1)
            {
                var outward = Vector3.Normalize(direction - crater.Center * Vector3.Dot(direction, crater.Center) + new Vector3(1e-6f));
                var streak = Fractal(outward * 3, 3, (int)crater.Longitude, gain: 0.9f) + 0.4f * Smooth(direction * 70);
                var cover = SmoothStep(-0.6f, 1.3f, streak + 1.5f - 2.1f * MathF.Pow(distance, 0.35f)) * SmoothStep(1, 0.5f, distance);
                map[index].Color = Color.Lerp(map[index].Color, Color.Hex(0xD2CEC6), 0.62f * cover);
            }
        });
    }

    private Material Render()
    {
        var map = new (Color Color, float Height, float Age)[Width * Height];
        Parallel.For(0, map.Length, index => map[index] = SurfaceAt(DirectionOf(index)));
        for (var i = 0; i < CraterCount; i++)
        {
            var radius = 0.42f / MathF.Pow(0.004f + Hash(i, 2, CraterCount), 0.52f);
            var crater = new Spot(float.AsinPi(2 * Hash(i, 0, CraterCount) - 1) * 180, 360 * Hash(i, 1, CraterCount) - 180, radius);
            if (Hash(i, 3) < SurfaceAt(crater.Center).Age / (crater.Radius > 1.5f ? 1.3f : 1))
            {
                Dig(map, crater, freshness: Hash(i, 4));
            }
        }

        foreach (var crater in RayedCraters)
        {
            Splash(map, crater);
            Dig(map, crater, freshness: 1);
        }

        return new Material
        {
            Shading = Shading.Globe,
            Texture = new Texture(Width, Height, Array.ConvertAll(map, pixel => pixel.Color.Pack())),
            Relief = Texture.Generate(Width, Height, uv => ReliefAt(map, uv)),
            Rim = Atmosphere,
        };
    }
}
