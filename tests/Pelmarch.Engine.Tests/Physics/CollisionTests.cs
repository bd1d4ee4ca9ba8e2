/*
 * Exercises the static Collisions queries, overlap and ray cast, against boxes, a sphere and a
 * terrain, and then the mouse events that colliders pass to scene objects. Colliders take part
 * once added to an object made with At, so a test builds its scene first and queries it
 * afterwards, mostly without running a frame.
 */
using System.Numerics;
using Pelmarch.Engine.Graphics.Terrains;
using Pelmarch.Engine.Physics;
using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.Testing;

namespace Pelmarch.Engine.Tests.Physics;

public class CollisionTests : EngineTest
{
    /// <summary>
    /// Both boxes reach 1 from their centre, so faces meet at 2, and touching is no overlap. Turned
    /// by 45 degrees, a corner reaches 1.414, so 2.3 is still inside 2.414. At (1.8, 1.8) the
    /// centres are 2.546 apart along the diagonal, beyond 1.414 + 1, although upright bounds would
    /// overlap.
    /// </summary>
    [Theory]
    [InlineData(1.9f, 0, 0, true)]
    [InlineData(2, 0, 0, false)]
    [InlineData(2.3f, 0, 45, true)]
    [InlineData(1.8f, 1.8f, 45, false)]
    public void BoxesOverlapByTheirTrueShapes(float x, float z, float heading, bool overlaps)
    {
        At(0, 0, 0).Add(new BoxCollider { Size = new Vector3(2) });
        var other = new OrientedBox(new Vector3(x, 0, z), Vector3.One, Rotations.FromAngles(0, heading, 0));

        Assert.Equal(overlaps, Collisions.Overlapping(other).Any());
    }

    [Fact]
    public void ARayFindsTheNearestRunningColliderOnItsLayers()
    {
        var far = At(0, 0, 30).Add(new SphereCollider { Radius = 2 });
        var near = At(0, 0, 10).Add(new BoxCollider { Size = new Vector3(4) });
        // Lies behind the ray's origin, so it must not be reported although it is as close as the
        // near box.
        At(0, 0, -10).Add<BoxCollider>();
        far.Owner.Layer = "Far";
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);

        Assert.Equal(new RayHit(near, new Vector3(0, 0, 8), 8), Collisions.Raycast(ray));
        Assert.Equal(28, Collisions.Raycast(ray, "Far")?.Distance);
        Assert.Null(Collisions.Raycast(ray, maxDistance: 7));
        // Takes effect without a frame passing: the next cast already goes through to the sphere.
        near.Owner.DestroyNow();
        Assert.Same(far, Collisions.Raycast(ray)?.Collider);
    }

    [Theory]
    [InlineData(-200, 300, -200, 0, -0.01f, 0)]
    [InlineData(50, 900, 50, 50, -0.01f, 50)]
    [InlineData(0, 10, 0, 138, 9.99f, 0)]
    public void ARayMeetsTheTerrainOnItsSurfaceNeverAbove(float x, float y, float z, float hitX, float hitY, float hitZ)
    {
        AddPlainWithARampToTheEast();
        var (origin, expected) = (new Vector3(x, y, z), new Vector3(hitX, hitY, hitZ));

        // The direction is left at its full length, so the cast has to cope with one that is not a
        // unit vector.
        var hit = Collisions.Raycast(new Ray(origin, expected - origin))!.Value.Point;

        AssertNear(expected, hit);
        Assert.True(hit.Y <= hitY + 0.001f);
        Assert.Null(Collisions.Raycast(new Ray(origin, new Vector3(-1, 0.1f, 0))));
    }

    /// <summary>
    /// The slab is 0.5 thick either way from its centre. At y = -1 it lies wholly under the ground
    /// and still touches nothing. At x = 120 it reaches to 132, where the ramp has risen to 3.99
    /// and so crosses it.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(0, -1, false)]
    [InlineData(0, 0, true)]
    [InlineData(120, 1, true)]
    public void ASlabTouchesTheTerrainOnlyWhereTheSurfaceCrossesIt(float x, float y, bool touches)
    {
        AddPlainWithARampToTheEast();

        Assert.Equal(touches, Collisions.Overlapping(new OrientedBox(new Vector3(x, y, 0), new Vector3(12, 0.5f, 12))).Any());
    }

    [Fact]
    public void APressBelongsToTheObjectWhereItBegan()
    {
        var camera = CameraAt(0, 0, -50);
        var target = At(10, 0, 0).Add<Listener>();
        target.Owner.AddChild("shape").Add(new BoxCollider { Size = new Vector3(5) });
        // This plate stands between camera and target, and would take the press if it did not
        // ignore the mouse.
        At(0, 0, -20).Add(new BoxCollider { Size = new Vector3(30, 30, 1), IgnoresMouse = true });
        var (on, off) = (camera.WorldToScreen(target.Owner.Position).AsVector2(), Vector2.One);

        // The tap gives all three events. The drag away gives no UpAsButton, and the drag that
        // began elsewhere gives nothing.
        Player.TapAt(on).Drag(on, off).Drag(off, on);

        Assert.Equal([MouseEvent.Down, MouseEvent.UpAsButton, MouseEvent.Up, MouseEvent.Down, MouseEvent.Up], target.Presses);
    }

    /// <summary>
    /// The corner offset of -256 puts the foot of the ramp at x = 384 - 256 = 128, from where the
    /// ground climbs by 1 per unit: 9.99 at x = 138.
    /// </summary>
    private static void AddPlainWithARampToTheEast() =>
        At(-256, -0.01f, -256).Add(new TerrainCollider(HeightMap.Generate(64, 512, place => MathF.Max(place.X - 384, 0))));

    private sealed class Listener : Component, IMouseTarget
    {
        public List<MouseEvent> Presses { get; } = [];

        public void OnMouse(MouseEvent happening)
        {
            if (happening is MouseEvent.Down or MouseEvent.Up or MouseEvent.UpAsButton)
            {
                Presses.Add(happening);
            }
        }
    }
}
