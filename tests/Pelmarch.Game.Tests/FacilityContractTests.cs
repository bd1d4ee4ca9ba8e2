/*
 * Compares the art of each facility with the catalogue that the rules read: doors, module plots,
 * landing spots, moving parts, crates and corridor pieces. Types lists all types but None and
 * feeds the theories, and Build turns a type into a rig through its name, so a type and its design
 * must share a name. The tests then read the design's figures or the built meshes, whose triangle
 * counts, extents and sharing are held to limits.
 */
using System.Numerics;
using Pelmarch.Art.Facilities;
using Pelmarch.Art.Kit;
using Pelmarch.Engine.Graphics;
using Pelmarch.Engine.Scenes;
using Pelmarch.Model;
using Pelmarch.Model.Facilities;
using Pelmarch.Model.Gear;
using static Pelmarch.Model.Facilities.FacilityType;

namespace Pelmarch.Game.Tests;

/// <summary>The art knows nothing of the catalogue, so only these tests keep the two in step.</summary>
public sealed class FacilityContractTests : IDisposable
{
    private static readonly FacilityType[] Types = [.. Enum.GetValues<FacilityType>().Where(type => type != None)];

    private readonly TestPlatform platform = new();

    public static TheoryData<FacilityType> EveryType => [.. Types];

    public static TheoryData<FacilityType> EveryParent => [.. Types.Select(type => type.Info.isModuleFor).Distinct().Except([None])];

    public void Dispose() => platform.Dispose();

    [Theory]
    [MemberData(nameof(EveryType))]
    public void AFacilityHasTheDoorsAndSpotsThatTheRulesExpect(FacilityType type)
    {
        var design = FacilityDesigns.Of(type.ToString());
        var modules = Types.Where(other => other.Info.isModuleFor == type).Select(module => module.ToString()).Order().ToList();
        // A stand-alone type's doors lead to its modules, and a module's to its parent alone.
        // Doors that take any partner have a null ConnectsTo, which OfType drops below.
        var partners = type.Info.isModuleFor == None ? modules : [type.Info.isModuleFor.ToString()];

        Assert.Equal(type.Info.doorCount, design.Doors.DistinctBy(door => door.Name).Count());
        Assert.Equal(partners, design.Doors.Select(door => door.ConnectsTo).OfType<string>().Order());
        Assert.Equal(modules, design.ModuleSpots.Select(spot => spot.ModuleType).Order());
        Assert.Equal(type.Info.allowsRocketLandings ? 1 : 0, design.LandingSpots.Count(spot => spot.IsForRockets));
        Assert.Equal(type switch { CommandCenter => 2, ShuttlePad => 4, _ => 0 }, design.LandingSpots.Count(spot => !spot.IsForRockets));
        foreach (var (door, marker) in Build(type).Doors.Where(door => door.Door.ConnectsTo is null))
        {
            // Free doors sit at steps of 15 degrees, a 24th of a turn, on the facility's edge, 2
            // up, and look outwards: with a radius of 10 and a forward of (1, 0, 0) the marker is
            // at (10, 2, 0).
            Assert.Equal(0, door.Heading % 15);
            AssertNear(marker.Forward * design.Radius + Vector3.UnitY * 2, marker.Position);
        }
    }

    /// <summary>
    /// Each row gives names and headings in the order of the design. Renaming a door fails here,
    /// since saves refer to doors by these names.
    /// </summary>
    [Theory]
    [InlineData(HabUnit, "Door1@270")]
    [InlineData(SolarPanel, "Door1@90 Door2@270")]
    [InlineData(Junction, "Door1@0 Door2@90 Door3@180 Door4@270")]
    [InlineData(Cafeteria, "Door1@0 Door2@120 Door3@240")]
    [InlineData(Laboratory, "Door1@90 Door2@180 Door3@270 ToLabModule1@315 ToLabModule2@0 ToLabModule3@45")]
    [InlineData(SpaceElevatorModule1_Leg2, "ToParent@180 Door1@0")]
    public void DoorsKeepTheNamesThatSavesHold(FacilityType type, string doors) =>
        Assert.Equal(doors, string.Join(' ', FacilityDesigns.Of(type.ToString()).Doors.Select(door => $"{door.Name}@{door.Heading}")));

    [Theory]
    [MemberData(nameof(EveryParent))]
    public void ModulesFaceTheirParentsDoorFromPlotsThatItReserves(FacilityType type)
    {
        var parent = Build(type);
        // Each module is built on the parent's own marker, so all positions below are in the
        // parent's world.
        var modules = parent.ModuleSpots.Select(spot => new FacilityRig(FacilityDesigns.Of(spot.Spot.ModuleType), spot.Marker)).ToList();
        foreach (var module in modules)
        {
            var theirs = parent.Doors.Single(door => door.Door.ConnectsTo == module.Design.Type).Marker;
            var ours = module.Doors.Single(door => door.Door.ConnectsTo == parent.Design.Type).Marker;
            AssertNear(theirs.Position + theirs.Forward * 4, ours.Position);
            AssertNear(-theirs.Forward, ours.Forward);

            // Twelve points just inside the module's rim, one each 30 degrees, must lie in the
            // parent's colliders, so that the parent blocks the plot before the module stands
            // there.
            var rim = Enumerable.Range(0, 12).Select(i => Modeller.Polar(i * 30, module.Design.Radius * 0.97f, 0.5f));
            Assert.All(rim, point => Assert.Contains(parent.Colliders, box => box.Overlaps(module.Model.ToWorld(point), 0.01f)));
        }

        // Modules within 1 of the parent's centre are left out, as they stand on the parent
        // itself; the others must be at least the sum of their radii apart.
        var outlying = modules.Where(module => module.Model.Position.Length() > 1).ToList();
        Assert.All(outlying, module => Assert.DoesNotContain(outlying, other => other != module
            && Vector3.Distance(module.Model.Position, other.Model.Position) < module.Design.Radius + other.Design.Radius));
    }

    [Theory]
    [MemberData(nameof(EveryType))]
    public void AModelIsSoundAndKeepsToItsPlot(FacilityType type)
    {
        var rig = Build(type);
        var views = rig.Model.AllInChildren<MeshView>().ToList();
        var points = views.SelectMany(view => view.Mesh!.Vertices.Select(vertex => view.Owner.ToWorld(vertex.Position))).ToList();
        // NaN or infinity in any term carries into the sum, so one test covers position, normal
        // and the red of the colour.
        Assert.All(views, view => Assert.DoesNotContain(view.Mesh!.Vertices, vertex =>
            !float.IsFinite(vertex.Position.Length() + vertex.Normal.Length() + vertex.Color.R)));
        Assert.Contains(views, view => view.Mesh!.Vertices.Any(vertex => vertex.Emission >= 1));
        Assert.InRange(views.Sum(view => view.Mesh!.TriangleCount), 300, rig.Design.Radius > 30 ? 8000 : 5000);
        // A mesh without a far version counts in full against the far limit.
        Assert.InRange(views.Sum(view => (view.Mesh!.Far ?? view.Mesh).TriangleCount), 100, rig.Design.Radius > 30 ? 3000 : 1800);

        // The elevator's columns lean over its hub, and its cable goes up out of sight.
        var isHighRise = type.Info.isModuleFor == SpaceElevator_HubAndTerminal1 && rig.Design.Height > 100;
        if (!isHighRise)
        {
            // The highest point may miss the design's height by 3 and may not pass 45: a height of
            // 20 allows 17 to 23, one of 44 allows 41 to 45.
            Assert.InRange(points.Max(point => point.Y), rig.Design.Height - 3, MathF.Min(rig.Design.Height + 3, 45));
            // Only points at or above ground are held to the plot, with 1.5 to spare.
            Assert.InRange(points.Where(point => point.Y >= 0).Max(point => float.Hypot(point.X, point.Z)), 0, rig.Design.Radius + 1.5f);
        }
    }

    /// <summary>
    /// Each type is built twice, so a mesh that is made anew for each build rather than shared
    /// counts twice and uses up the limit.
    /// </summary>
    [Fact]
    public void EveryTypeAtOnceNeedsFewDrawCalls()
    {
        // Each mesh, near or far, is one call however many facilities share it, and one more for its shadow.
        var meshes = Types.Concat(Types).SelectMany(type =>
            Build(type).Model.AllInChildren<MeshView>()).Select(view => view.Mesh!).Distinct();
        Assert.InRange(meshes.Sum(mesh => mesh.Far is null ? 1 : 2), Types.Length, 250);
    }

    /// <summary>
    /// Except yields the named parts that the model lacks, so a failure lists them; parts beyond
    /// these do no harm.
    /// </summary>
    [Theory]
    [InlineData(AlgaeFarm, "smokeColumn tankProp1 tankProp2 tankProp3 tankProp4")]
    [InlineData(Cafeteria, "smokeColumn rotatingSign")]
    [InlineData(CommandCenter, "dish antenna")]
    [InlineData(ElectronicsPlant, "ringX ringY ringZ")]
    [InlineData(ExportHub, "shuttle1 shuttle2 shuttle3 shuttle1Flames shuttle2Flames shuttle3Flames")]
    [InlineData(Greenhouse, "smokeColumn")]
    [InlineData(Gym, "trackRing topRing")]
    [InlineData(IceProcessor, "waterSurface smokeColumn1 smokeColumn2")]
    [InlineData(Laboratory, "tower collar")]
    [InlineData(LandingPlatform, "rotatingArm")]
    [InlineData(NuclearReactor, "smokeColumns")]
    [InlineData(OreRefinery, "smokeColumns")]
    [InlineData(Oxygenator, "smokeColumn1 smokeColumn2 fanProp1 fanProp2")]
    [InlineData(SolarPanel, "panels")]
    [InlineData(SpaceElevatorModule6_Cable, "car1 car2")]
    [InlineData(StorageFood, "tankContents")]
    [InlineData(StorageWater, "tankContents")]
    [InlineData(StorageYard, "hatchDoor1 hatchDoor2")]
    [InlineData(SuperBoreHole, "holeFloor")]
    [InlineData(SurfaceScanner, "slowElements mediumElements fastElements")]
    [InlineData(ThemeParkModule5_FerrisWheel, "rotator")]
    [InlineData(VisitorsCenter, "rocket1 rocket2 rocket1Flames rocket2Flames")]
    [InlineData(WaterRecycler, "waterSurface rotaterArm")]
    [InlineData(WindTurbine, "blades")]
    public void AModelHasThePartsThatItsAnimatorMoves(FacilityType type, string parts) =>
        Assert.Empty(parts.Split(' ').Except(Build(type).Model.SelfAndDescendants().Select(part => part.Name)));

    /// <summary>
    /// Several kinds may share a crate, hence Distinct. The lists must match both ways, so a crate
    /// that no gear uses fails too.
    /// </summary>
    [Fact]
    public void EveryKindOfGearHasItsCrate() => Assert.Equal(
        Enum.GetValues<GearType>().Except([GearType.None]).Select(gear => gear.Info.crateName).Distinct().Order(), Crates.Names.Order());

    /// <summary>
    /// With its pivot in the middle a piece grows alike at both ends when it is scaled along Z to
    /// fill a corridor.
    /// </summary>
    [Fact]
    public void ACorridorPieceIsCentredOnItsPivotAlongZ()
    {
        var bounds = Corridors.Piece.Body.Bounds;
        Assert.Equal(-4.950247 / 2, bounds.Min.Z, 0.001);
        Assert.Equal(4.950247 / 2, bounds.Max.Z, 0.001);
    }

    private static FacilityRig Build(FacilityType type) => new(FacilityDesigns.Of(type.ToString()), new SceneObject());

    private static void AssertNear(Vector3 expected, Vector3 actual) => Assert.InRange(Vector3.Distance(expected, actual), 0, 0.01f);
}
