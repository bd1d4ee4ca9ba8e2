/*
 * Puts a temporary building site on an owner and exposes the parts that a caller moves: the shed,
 * its roof and floor, the rovers and the wall lights. The constructor reduces the design to a
 * rounded size, takes the blueprint for that size from a shared cache, instantiates it and finds
 * the parts by name. Draw lays out the ground and the rovers, and leaves the walls to DrawShed and
 * the roof and crane to DrawRoof.
 */
using System.Collections.Concurrent;
using System.Numerics;
using Pelmarch.Engine.Scenes;
using Pelmarch.Art.Kit;
using static Pelmarch.Art.Kit.Paints;

namespace Pelmarch.Art.Facilities;

/// <summary>The rovers and the shed that stand in for a facility while it is built. Sites of one size share their meshes.</summary>
public sealed class ConstructionSite
{
    /// <summary>
    /// The turns of 22.5 degrees and the wall width in DrawShed hold for eight walls, so they must
    /// change with this.
    /// </summary>
    private const int WallCount = 8;

    private static readonly ConcurrentDictionary<(float Radius, float Height), Blueprint> BySize = [];
    private static readonly Blueprint Rover = new(DrawRover) { IsOnGround = true };

    /// <summary>
    /// Parts are looked up among all the owner's descendants, and the first match is taken for the
    /// shed, its roof and its floor. The names must match those in the drawing methods, or the
    /// lookup throws, and the owner should hold no other parts so named.
    /// </summary>
    public ConstructionSite(FacilityDesign design, SceneObject owner)
    {
        // Heights become 6, 9 or 12, about half the facility's, so that many designs share a key
        // and the scaffold fits in lifts of 3. A height of 16 gives round(2.67) * 3 = 9, and 29
        // gives 15, clamped to 12.
        var size = (Radius: MathF.Min(design.Radius, 34), Height: Math.Clamp(MathF.Round(design.Height / 6) * 3, 6, 12));
        var blueprint = BySize.GetOrAdd(size, size => new Blueprint(m => Draw(m, size.Radius, size.Height)) { IsOnGround = true });
        blueprint.Instantiate("site", owner).LocalPosition = Vector3.UnitY * design.SiteElevation;
        List<SceneObject> Named(string name) => [.. owner.SelfAndDescendants().Where(part => part.Name == name)];
        (Shed, ShedRoof, ShedFloor) = (Named("shed")[0], Named("shedRoof")[0], Named("shedFloor")[0]);
        (Rovers, WallLights) = (Named("rover"), Named("wallLight"));
        // Lowered by its wall height, the shed has its eaves at ground level.
        BaseShedHeight = -size.Height;
    }

    public SceneObject Shed { get; }
    public SceneObject ShedRoof { get; }
    public SceneObject ShedFloor { get; }

    /// <summary>Each pivots on the middle of the site, so turning it drives it round.</summary>
    public IReadOnlyList<SceneObject> Rovers { get; }

    public IReadOnlyList<SceneObject> WallLights { get; }

    /// <summary>The shed's local height when it has sunk into the ground.</summary>
    public float BaseShedHeight { get; }

    public float TargetShedHeight => 0;

    private static void Draw(Modeller m, float radius, float height)
    {
        m.Up(4).Lamp(Architecture.WarmLight, radius * 2.2f);
        m.Around(24, radius + 0.4f, (kerb, i) => kerb.Box(i % 2 == 0 ? Yellow : Soot, radius * 0.26f, 0.35f, 0.6f));
        m.Turn(22.5f).Around(WallCount, radius + 1.4f, stake => stake.Cone(Orange, 0.55f, 0.15f, 1.4f, 6).Beacon(Ember, 0.25f));
        m.Up(0.08f).Disc(Concrete.Shade(0.8f), radius, sides: 24).Out(20, radius * 0.15f).Supplies(Orange);
        // The pivot stays in the middle and the body sits off to one side of it. At radius 20 the
        // three lanes run at 9, 12.4 and 15.8, so the rovers keep to separate circles.
        m.Around(3, 0, (lane, i) => lane.Part("rover", pivot => pivot.At(-radius * (0.45f + 0.17f * i), 0, 0).Part("body", Rover)));
        m.Part("shed", new Blueprint(shed => DrawShed(shed, radius, height)) { IsOnGround = true });
    }

    private static void DrawShed(Modeller m, float radius, float height)
    {
        // The side of an octagon is 2 * tan(22.5) = 0.828 times its reach, and 0.9 * 0.828 gives
        // the 0.745 that makes the walls meet.
        var (reach, width, lifts) = (radius * 0.9f, radius * 0.745f, (int)(height / 3));
        m.Around(WallCount, reach, (wall, i) =>
        {
            // The orange rim makes up the 0.8 that the panel leaves out, so the wall ends at the
            // full height, where the roof sits.
            wall.At(0, 0, -0.5f).Box(i % 2 == 0 ? White : Blue, width - 0.3f, height - 0.8f, 0.3f).Box(Orange, width - 0.2f, 0.8f, 0.5f);
            wall.At(width / 2, 0, 0).Box(Yellow, 0.7f, height, 0.7f).Beacon(Ember, 0.3f);
            wall.At(0, height / 2, 1.5f).Marker("wallLight");
            wall.Stack(lifts, 3, lift => lift
                .Strut(Yellow, 0.22f, new(-width / 2, 0, 0.2f), new(0, 3, 0.2f))
                .Strut(Yellow, 0.22f, new(width / 2, 0, 0.2f), new(0, 3, 0.2f))
                .Up(2.8f).Box(Yellow, width, 0.18f, 0.6f));
        });
        m.Up(0.2f).Part("shedFloor", floor => floor.Disc(Slate, radius * 0.95f, sides: WallCount));
        m.Up(height).Part("shedRoof", roof => DrawRoof(roof, radius));
    }

    private static void DrawRoof(Modeller m, float radius)
    {
        m.Turn(22.5f).Around(WallCount, 0, rafter =>
            rafter.Strut(Orange, 0.65f, new(0, 0, radius * 0.95f), new(0, radius * 0.2f, radius * 0.2f)));
        // The three rings rise 0.09 + 0.027 + 0.083 = 0.2 of the radius, as the rafters do, so the
        // crane stands where these end.
        var crane = m.Cone(Hull, radius * 0.95f, radius * 0.62f, radius * 0.09f, WallCount)
            .Cone(Window.Shade(0.8f), radius * 0.62f, radius * 0.52f, radius * 0.027f, WallCount)
            .Cone(Plating, radius * 0.52f, radius * 0.2f, radius * 0.083f, WallCount).Turn(60).Truss(Yellow, 1.3f, 6, 4);
        crane.At(0, 0.6f, -3).Pitch(90).Truss(Yellow, 1.1f, radius * 0.8f + 3, 8);
        crane.At(0, -0.4f, -3).Box(Slate, 1.6f, 1.6f, 1.6f);
        // The load is 0.6 thick and its cable 5 long, so from -5 the cable ends at 0.6, the level
        // of the jib.
        crane.At(0, -5, radius * 0.7f).Box(Red, 3.4f, 0.6f, 0.7f).Band(Soot, 0.08f, 5, 3);
        crane.Box(Hull, 1.7f, 1.6f, 1.7f).Beacon();
    }

    private static void DrawRover(Modeller m)
    {
        m.Truck(Yellow);
        m.At(0, 0.1f, 3).Plate(Steel, 3.4f, (0.6f, 0), (0, 1.3f), (-0.3f, 0));
        m.Pipe(Orange, 0.26f, new(0, 2.2f, -1.2f), new(0, 4.2f, -2), new(0, 3.2f, -3.6f))
            .At(0, 2.5f, -3.6f).Taper(Slate, 0.9f, 0.3f, 1, 1, 0.8f);
    }
}
