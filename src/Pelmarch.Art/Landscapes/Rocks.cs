using System.Numerics;
using Pelmarch.Engine.Graphics;
using Pelmarch.Engine.Graphics.Terrains;
using static Pelmarch.Engine.Graphics.Noise;

namespace Pelmarch.Art.Landscapes;

/// <summary>Loose rocks, which lie in fields and crowd round boulders.</summary>
internal static class Rocks
{
    private const int Clusters = 6000;
    private const float Reach = 1750;

    /// <summary>Nothing bigger than a stone lies this near the origin, where the first buildings go.</summary>
    private const float Clearing = 110;

    private static readonly Material Stone = new() { Gloss = 0.05f };
    private static readonly Mesh[] Boulders = [.. Enumerable.Range(1, 3).Select(Boulder)];
    private static readonly Mesh Pebble = Facets(5, 3, seed: 9);

    /// <summary>Lays the rocks that <see cref="Plan"/> placed.</summary>
    public static void Scatter(Terrain terrain, IEnumerable<Rock> rocks)
    {
        var boulders = Array.ConvertAll(Boulders, mesh => terrain.Owner.Add(new MeshScatter(mesh, Stone)));
        var pebbles = terrain.Owner.Add(new MeshScatter(Pebble, Stone) { DrawDistance = 260 });
        foreach (var (boulder, placement, tint) in rocks)
        {
            (boulder is { } kind ? boulders[kind] : pebbles).Add(placement, tint);
        }
    }

    /// <summary>Where a site's rocks lie, on any thread.</summary>
    /// <param name="heightAt">The world height of the ground under a point of the terrain's object.</param>
    public static List<Rock> Plan(Site site, Func<Vector3, float> heightAt)
    {
        var rocks = new List<Rock>();
        for (var cluster = 0; cluster < Clusters * site.Geology.Rocks; cluster++)
        {
            // They are thickest towards the middle, where the camera comes closest.
            var center = Offset(cluster, 0) * Reach * (0.3f + 0.7f * Hash(cluster, 99, site.Seed));
            var stony = SmoothStep(-0.45f, 0.5f, Fractal(center / 260, 2, site.Seed));
            var size = 0.7f + (center.Length() < Clearing ? 1 : 6.5f * stony) * MathF.Pow(Hash(cluster, 2, site.Seed), 7) + stony * 0.5f;
            Lay(size > 1.1f ? cluster % Boulders.Length : null, center, size, cluster);
            for (var chip = 1; chip < size * 2.5f + stony * 3; chip++)
            {
                var chipSize = 0.3f + 0.22f * size * Hash(cluster, chip, site.Seed + 1);
                Lay(null, center + Offset(cluster, chip * 3) * (size * 1.5f + chip * 1.6f), chipSize, cluster + chip * Clusters);
            }
        }

        return rocks;

        Vector2 Offset(int index, int draw) => new Vector2(Hash(index, draw, site.Seed), Hash(index, draw + 1, site.Seed)) * 2 - Vector2.One;

        void Lay(int? boulder, Vector2 point, float size, int index)
        {
            var position = new Vector3(point.X, 0, point.Y);
            var shape = new Vector3(1, site.Geology.RockHeight * (0.7f + 0.7f * Hash(index, 1)), 0.7f + 0.4f * Hash(index, 2));
            var turn = Matrix4x4.CreateFromYawPitchRoll(Hash(index, 3) * MathF.Tau, 0.4f * Hash(index, 4) - 0.2f, 0);
            var color = Color.Lerp(site.Geology.Bedrock, site.Geology.Soil, Hash(index, 5) * 0.45f) * (0.8f + 0.25f * Hash(index, 6));
            var placement = Matrix4x4.CreateScale(shape * size) * turn * Matrix4x4.CreateTranslation(position with { Y = heightAt(position) });
            rocks.Add(new Rock(boulder, placement, color * color));
        }
    }

    private static Mesh Boulder(int seed)
    {
        var near = Facets(8, 5, seed);
        return new Mesh(near.Vertices, near.Indices) { Far = Facets(5, 3, seed), FarBelow = 0.025f };
    }

    /// <summary>A lump of about radius 1 with flat faces, which sits a little sunk and is darker near the ground.</summary>
    private static Mesh Facets(int around, int rows, int seed)
    {
        var lump = Primitives.Grid(around, rows, uv =>
        {
            var direction = Texture.DirectionAt(new Vector2(uv.X + uv.Y * 0.3f, uv.Y * 0.72f));
            var position = (direction + 0.22f * Jolt(direction * 1.7f)) * (1 + 0.3f * Smooth(direction * 1.1f, seed));
            return new Vertex(position with { Y = MathF.Min(position.Y, 0.8f + 0.25f * position.X) + 0.3f }, direction, Color.White);
        });
        Vertex[] corners =
        [
            .. lump.Indices.Select(index => lump.Vertices[index].Position).Chunk(3).SelectMany(face =>
            {
                var normal = Vector3.Cross(face[1] - face[0], face[2] - face[0]);
                return normal.Length() < 1e-4f ? [] : face.Select(corner => new Vertex(corner, Vector3.Normalize(normal), Shade(corner)));
            }),
        ];
        return new Mesh(corners, [.. Enumerable.Range(0, corners.Length)]);

        Vector3 Jolt(Vector3 point) => new(Smooth(point, seed + 10), Smooth(point, seed + 20), Smooth(point, seed + 30));

        static Color Shade(Vector3 corner) => Color.White * (0.75f + 0.25f * SmoothStep(-0.1f, 0.8f, corner.Y));
    }

    /// <summary>One rock: which boulder it is, or a pebble when none, and where it lies and how it is tinted.</summary>
    public readonly record struct Rock(int? Boulder, Matrix4x4 Placement, Color Tint);
}
