/*
 * Builds shapes through Blueprint and judges the resulting mesh by its geometry and vertex
 * colours. ClosedShapes pairs each drawing with its expected volume, and Shapes hands the keys to
 * the theory, which looks the pair up again by name. A separate test checks how a wall on the
 * ground is shaded.
 */
using System.Numerics;
using Pelmarch.Art.Kit;
using Pelmarch.Engine.Graphics;
using static Pelmarch.Art.Kit.Paints;

namespace Pelmarch.Art.Tests;

public sealed class BlueprintTests
{
    /// <summary>
    /// Volumes are worked out by hand: the pyramid is 3 × 3 × 4 / 3 = 12, the plate a triangle of
    /// area 6 by thickness 2. Mirroring or reversing an outline flips the winding, so those cases
    /// must still come out positive.
    /// </summary>
    private static readonly Dictionary<string, (Action<Modeller> Draw, float Volume)> ClosedShapes = new()
    {
        ["box"] = (m => m.Box(Hull, 2, 3, 4), 24),
        ["bevelled box"] = (m => m.Box(Hull, 2, 3, 4, 0.1f), 24),
        ["mirrored box"] = (m => m.Scaled(-1, 1, 1).Box(Hull, 2, 3, 4), 24),
        ["pyramid"] = (m => m.Taper(Hull, 3, 3, 0, 0, 4), 12),
        ["plate"] = (m => m.Plate(Hull, 2, (0, 0), (3, 0), (0, 4)), 12),
        ["plate, drawn the other way round"] = (m => m.Plate(Hull, 2, (0, 0), (0, 4), (3, 0)), 12),
        ["cylinder"] = (m => m.Cylinder(Hull, 10, 1), 314),
        ["sphere"] = (m => m.Sphere(Hull, 10), 4189),
        ["torus"] = (m => m.Torus(Hull, 20, 2), 1421),
        ["arc"] = (m => m.Arc(Hull, 10, 20, 1, 0, 90), 236),
        ["vault"] = (m => m.Vault(Hull, 10, 2), 314),
    };

    public static TheoryData<string> Shapes => [.. ClosedShapes.Keys];

    /// <summary>A face that is missing or inside out changes the signed volume.</summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void AShapeFacesOutwardAllRound(string shape)
    {
        var (draw, volume) = ClosedShapes[shape];
        // A closed mesh has the same signed volume anywhere, but one with a gap generally does
        // not, so the shape is moved off the origin.
        var mesh = new Blueprint(m => draw(m.At(5, 0, 9))).Body;
        var triangles = mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3).ToList();
        static Vector3 Facing(Vertex[] t) => Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position);

        // Each triangle spans a tetrahedron with the origin, a sixth of this product. The 4
        // percent allows for facets and bevels: 24 may be off by 0.96.
        Assert.Equal(volume, triangles.Sum(t => Vector3.Dot(t[0].Position, Facing(t))) / 6, volume * 0.04f);
        // The stored normal must agree with the winding; a triangle without area fails too, as its
        // product is zero.
        Assert.All(triangles, t => Assert.True(Vector3.Dot(t[0].Normal, Facing(t)) > 0));
    }

    [Fact]
    public void AWallIsDarkerAtTheGroundThanAtItsTop()
    {
        var wall = new Blueprint(m => m.Box(Hull, 20, 10, 20)) { IsOnGround = true }.Body.Vertices.Where(vertex => vertex.Normal.Z > 0.9f);
        var (foot, top) = (wall.MinBy(vertex => vertex.Position.Y), wall.MaxBy(vertex => vertex.Position.Y));

        Assert.Equal(Hull.Color, top.Color);
        Assert.InRange(foot.Color.R / top.Color.R, 0.6f, 0.9f);
    }
}
