using System.Numerics;

namespace Pelmarch.Art.Kit;

// Shapes with flat faces. Width is along X and depth along Z.
public readonly partial struct Modeller
{
    /// <summary>The bevel cuts the upright and the top edges.</summary>
    public Modeller Box(Paint paint, float width, float height, float depth, float bevel = 0) =>
        Add(paint, Median(width, height, depth), Faceted, detail => bevel == 0 || (detail.IsFar && bevel < 1)
            ? Boxed(Rectangle(width, depth, 0), Rectangle(width, depth, height))
            : Capped([
                Chamfered(width, depth, 0, bevel),
                Chamfered(width, depth, height - MathF.Min(bevel, height / 2), bevel),
                Chamfered(width - bevel * 2, depth - bevel * 2, height, bevel * 0.4f)])).Up(height);

    /// <summary>A box whose top has another size, and may be shifted along Z: roofs, ramps, hoppers and noses.</summary>
    public Modeller Taper(Paint paint, float width, float depth, float topWidth, float topDepth, float height, float shift = 0) =>
        Add(paint, Median(MathF.Max(width, topWidth), height, MathF.Max(depth, topDepth)), Faceted, _ =>
            Boxed(Rectangle(width, depth, 0), Rectangle(topWidth, topDepth, height, shift))).At(0, height, shift);

    /// <summary>A convex outline seen from the side, given a width along X: fins, wings and gables.</summary>
    public Modeller Plate(Paint paint, float width, params (float Z, float Y)[] outline)
    {
        var area = outline.Zip([.. outline[1..], outline[0]], (a, b) => a.Z * b.Y - b.Z * a.Y).Sum() / 2;
        (float Z, float Y)[] loop = [.. outline, outline[0]];
        return Add(paint, MathF.Sqrt(MathF.Abs(area)), Faceted, _ => Capped(Sweep(1, width / 2, -width / 2, x =>
            Array.ConvertAll(loop, point => new Vector3(x * MathF.Sign(area), point.Y, point.Z)))));
    }

    /// <summary>A sheet centred here that faces +Z: a window, a hatch, a stripe.</summary>
    public Modeller Panel(Paint paint, float width, float height) => Add(paint, MathF.Sqrt(width * height), Faceted, _ =>
        Sweep(1, -height / 2, height / 2, y => new Vector3[] { new(-width / 2, y, 0), new(width / 2, y, 0) }));

    /// <summary>A sheet centred here that faces up: paint on a deck.</summary>
    public Modeller Mark(Paint paint, float width, float depth)
    {
        Pitch(-90).Panel(paint, width, depth);
        return this;
    }

    /// <summary>Any surface over equally long rows of points. It faces along the cross product of a row and the step to the next.</summary>
    public Modeller Skin(Paint paint, Vector3[][] rows, bool isSmooth = false) =>
        Add(paint, float.PositiveInfinity, isSmooth ? Smooth : Faceted, _ => rows);

    private static float Median(float a, float b, float c) => Math.Clamp(a, MathF.Min(b, c), MathF.Max(b, c));

    private static Vector3[] Rectangle(float width, float depth, float y, float z = 0) =>
        Array.ConvertAll<(int X, int Z), Vector3>([(-1, 1), (1, 1), (1, -1), (-1, -1), (-1, 1)], c =>
            new(c.X * width / 2, y, z + c.Z * depth / 2));

    private static Vector3[] Chamfered(float width, float depth, float y, float cut)
    {
        var (x, z) = (width / 2, depth / 2);
        return
        [
            new(cut - x, y, z), new(x - cut, y, z), new(x, y, z - cut), new(x, y, cut - z),
            new(x - cut, y, -z), new(cut - x, y, -z), new(-x, y, cut - z), new(-x, y, z - cut), new(cut - x, y, z),
        ];
    }

    /// <summary>Closes two rectangles by folding each onto its diagonal, which takes two triangles where a fan takes four.</summary>
    private static Vector3[][] Boxed(Vector3[] bottom, Vector3[] top) =>
        [[bottom[0], bottom[0], bottom[2], bottom[2], bottom[0]], bottom, top, [top[0], top[0], top[2], top[2], top[0]]];

    private static Vector3[][] Capped(Vector3[][] rings) => [Collapsed(rings[0]), .. rings, Collapsed(rings[^1])];

    private static Vector3[] Collapsed(Vector3[] ring)
    {
        var center = ring[0] == ring[^1] ? ring.Skip(1).Aggregate(Vector3.Add) / (ring.Length - 1) : (ring[0] + ring[^1]) / 2;
        return Array.ConvertAll(ring, _ => center);
    }
}
