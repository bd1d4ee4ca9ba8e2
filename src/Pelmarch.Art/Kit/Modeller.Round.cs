using System.Numerics;

namespace Pelmarch.Art.Kit;

// Shapes turned about the Y axis. Given a number of sides they are faceted, with a flat side facing +Z; otherwise they are smooth.
public readonly partial struct Modeller
{
    private const float Faceted = 1, Rounded = 40, Smooth = 80;

    /// <summary>Turns a profile that runs up the outside, and may go on inward and down the inside.</summary>
    public Modeller Lathe(Paint paint, (float Radius, float Y)[] profile, int sides = 0) =>
        Turned(paint, profile.Max(point => point.Radius), sides, _ => profile).Up(profile.Max(point => point.Y));

    public Modeller Cylinder(Paint paint, float radius, float height, float bevel = 0, int sides = 0) =>
        Turned(paint, radius, sides, detail =>
        bevel == 0 || detail.IsFar
            ? [(0, 0), (radius, 0), (radius, height), (0, height)]
            : [(0, 0), (radius, 0), (radius, height - bevel), (radius - bevel, height), (0, height)]).Up(height);

    /// <summary>Open underneath.</summary>
    public Modeller Cone(Paint paint, float radius, float topRadius, float height, int sides = 0) =>
        Lathe(paint, [(radius, 0), (topRadius, height), (0, height)], sides);

    /// <summary>The wall of a cylinder alone: a stripe or a strip of glazing, a little wider than what it wraps.</summary>
    public Modeller Band(Paint paint, float radius, float height, int sides = 0) =>
        Turned(paint, radius, sides, _ => [(radius, 0), (radius, height)], girth: MathF.Min(height * 1.5f, radius * 2)).Up(height);

    /// <summary>A round wall with a flat top.</summary>
    public Modeller Ring(Paint paint, float inner, float outer, float height, int sides = 0) =>
        Turned(paint, outer, sides, _ =>
            [(outer, 0), (outer, height), (inner, height), (inner, 0)], MathF.Max(height, outer - inner)).Up(height);

    /// <summary>A flat circle or circular line that faces up.</summary>
    public Modeller Disc(Paint paint, float radius, float inner = 0, int sides = 0) =>
        Turned(paint, radius, sides, _ => [(radius, 0), (inner, 0)], girth: (radius - inner) * 2);

    public Modeller Dome(Paint paint, float radius, float? height = null, int sides = 0) =>
        Turned(paint, radius, sides, detail => Meridian(detail, radius, height ?? radius, 0), crease: Smooth).Up(height ?? radius);

    /// <summary>Centred here.</summary>
    public Modeller Sphere(Paint paint, float radius, int sides = 0) =>
        Turned(paint, radius, sides, detail => Meridian(detail, radius, radius, -90), crease: Smooth).Up(radius);

    /// <summary>Centred here.</summary>
    public Modeller Torus(Paint paint, float radius, float thickness) => Turned(paint, radius, 0, detail =>
    {
        var steps = detail.IsFar || thickness < 0.5f ? 4 : thickness < 1.5f ? 6 : 8;
        return [.. Sweep(steps, 0, 360, angle => Polar(angle, thickness)).Select(point => (radius + point.Z, point.X))];
    }, thickness * 2, Smooth);

    /// <summary>A curved block between two headings, the first the lesser.</summary>
    public Modeller Arc(Paint paint, float inner, float outer, float height, float from, float to) =>
        Add(paint, MathF.Max(height, outer - inner), Rounded, detail =>
            Capped(Sweep(detail.Steps(outer, to - from), from, to, heading => new[]
        {
            Polar(heading, outer), Polar(heading, inner), Polar(heading, inner, height),
                Polar(heading, outer, height), Polar(heading, outer),
        }))).Up(height);

    /// <summary>A half cylinder lying along Z, centred here and open underneath.</summary>
    public Modeller Vault(Paint paint, float radius, float length, float? height = null) =>
        Add(paint, MathF.Min(radius, length * 2), Rounded, detail => Capped(Sweep(1, -length / 2, length / 2, z =>
            Sweep(detail.Steps(radius, 200), 90, -90, angle => new Vector3(Polar(angle, radius).X, Polar(angle, height ?? radius).Z, z)))))
            .Up(height ?? radius);

    /// <summary>A pipe through points, open at the ends.</summary>
    public Modeller Pipe(Paint paint, float radius, params Vector3[] path) =>
        Add(paint, radius * 2, Smooth, detail => Swept(path, radius, radius < 0.25f ? 3 : detail.Sides(radius)));

    /// <summary>A square bar between two points, open at the ends. A structural one stays in the far version however thin.</summary>
    public Modeller Strut(Paint paint, float width, Vector3 from, Vector3 to, bool isStructural = false) =>
        Add(paint, isStructural ? float.PositiveInfinity : width, Faceted, _ => Swept([from, to], width * 0.7f, width < 0.35f ? 3 : 4));

    private static T[] Sweep<T>(int steps, float from, float to, Func<float, T> at) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => at(float.Lerp(from, to, (float)i / steps)))];

    private static (float, float)[] Meridian(Detail detail, float radius, float height, float fromLatitude) =>
        Sweep(Math.Max(2, detail.Steps(radius, 90 - fromLatitude)), fromLatitude, 90, angle =>
            (Polar(angle, radius).Z, Polar(angle, height).X));

    private static Vector3[][] Swept(Vector3[] path, float radius, int sides)
    {
        var rings = new Vector3[path.Length][];
        var side = MathF.Abs(Vector3.Normalize(path[1] - path[0]).Y) > 0.95f ? Vector3.UnitX : Vector3.UnitY;
        for (var i = 0; i < path.Length; i++)
        {
            var segment = Math.Min(i, path.Length - 2);
            var onward = Vector3.Normalize(path[segment + 1] - path[segment]);
            var along = i == 0 ? onward : Vector3.Normalize(onward + Vector3.Normalize(path[i] - path[i - 1]));
            side = Vector3.Normalize(side - along * Vector3.Dot(side, along));
            var (center, other, mitred) = (path[i], Vector3.Cross(along, side), radius / MathF.Sqrt(Vector3.Dot(along, onward)));
            rings[i] = Sweep(sides, 45, 405, angle => center + side * Polar(angle, mitred).Z + other * Polar(angle, mitred).X);
        }

        return rings;
    }

    private Modeller Turned(Paint paint, float radius, int sides, Func<Detail,
        (float Radius, float Y)[]> profile, float? girth = null, float crease = Rounded) =>
        Add(paint, girth ?? radius * 2, sides > 0 ? Faceted : radius < 1.3f ? Smooth : crease, detail =>
        {
            var (count, start) = sides > 0 ? (sides, 180f / sides) : (detail.Sides(radius), 0);
            return Array.ConvertAll(profile(detail), point =>
                Sweep(count, start, start + 360, heading => Polar(heading, point.Radius, point.Y)));
        });
}
