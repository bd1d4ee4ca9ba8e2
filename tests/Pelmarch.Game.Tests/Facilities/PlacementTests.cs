/*
 * Drives a headless colony through the placing of facilities: which spots are valid, how doors
 * pair, how corridors join two facilities and how modules take plots beside their parent. A
 * typical test proposes a ghost, steps frames so that pairing catches up, reads the validity and
 * then confirms or cancels. Each test gets its own instance of the class and so its own game,
 * which Dispose ends. AssertJoined holds the meaning of a finished join.
 */
using System.Numerics;
using Pelmarch.Engine.Graphics;
using Pelmarch.Engine.Testing;
using Pelmarch.Game.Scenes.Colony.Facilities;
using Pelmarch.Game.Scenes.Colony.Facilities.Doors;
using Pelmarch.Model;
using Pelmarch.Model.Facilities;
using Pelmarch.Testing;

namespace Pelmarch.Game.Tests.Facilities;

public sealed class PlacementTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.AfterTutorial();

    private static IEnumerable<FacilityType> AllTypes => Enum.GetValues<FacilityType>().Where(type => type != FacilityType.None);

    private Facility CommandCenter => game.First(FacilityType.CommandCenter);

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryStandAloneTypeCanBePlacedAndJoined()
    {
        var types = AllTypes.Where(type => type.Info.isModuleFor == FacilityType.None).ToList();
        var hub = CommandCenter;
        foreach (var type in types)
        {
            // Every type uses the hub's one door at 90, so a pass works only if the demolition in
            // the last one has freed it.
            var facility = game.ProposeFacing(type, hub.DoorAt(90));
            Assert.Equal((type, FacilityLocationValidity.Valid), (type, facility.CheckLocationValidity()));
            game.Confirm(facility);
            facility.FinishConstruction(wasHurried: false);
            game.Frames(2);

            AssertJoined(hub, facility);
            Assert.Equal(type.Info.doorCount, facility.Model!.doorConnectors.Count);
            Assert.True(Assert.Single(Building.Corridors).Pieces.IsActive);

            facility.Demolish(shouldExplode: false);
            Assert.Empty(Building.Corridors);
        }

        // Pins the catalogue: these 45 and the 29 modules of the next test make up all 74 types
        // but None, so a new type means a new count here or there.
        Assert.Equal(45, types.Count);
    }

    [Fact]
    public void EveryModuleIsJoinedToItsParentOnBothSidesAndStaysSoAfterARelaunch()
    {
        var modules = AllTypes.Where(type => type.Info.isModuleFor != FacilityType.None).ToList();
        // Several modules share a parent, so each parent is put down once, 300 apart along X:
        // -450, -150, 150 and on.
        foreach (var (index, parent) in modules.Select(type => type.Info.isModuleFor).Distinct().Index())
        {
            game.Put(parent, 300 * index - 450, 400);
        }

        foreach (var type in modules)
        {
            var module = ModulePlacement.Attach(type)!;
            var parent = game.First(type.Info.isModuleFor);
            var door = DoorConnector.Find(type)!;
            Assert.Equal(4, Vector3.Distance(door.Owner.Position, door.otherDoor!.Owner.Position), 0.01);
            module.BeginConstruction(deductMoney: false, deductIngredients: false);
            game.Frames();
            module.FinishConstruction(wasHurried: false);
            game.Frames(2);
            AssertJoined(parent, module);
        }

        // From here the joins must come from what was kept over the relaunch, so both facilities
        // of each pair are looked up anew.
        game.Quit().Relaunch();

        Assert.Equal(29, modules.Count);
        Assert.Equal(29, Building.Corridors.Count);
        Assert.All(modules, type => AssertJoined(game.First(type.Info.isModuleFor), game.First(type)));
    }

    [Theory]
    [InlineData(30, 0, true)]
    [InlineData(30.02f, 0, false)]
    [InlineData(20, 17, true)]
    [InlineData(20, 20, false)]
    public void DoorsPairWithinReachWhenTheyFaceEachOther(float distance, float degreesOff, bool pairs)
    {
        var door = CommandCenter.DoorAt(90);
        var (sin, cos) = float.SinCos(float.DegreesToRadians(degreesOff));
        // The ghost's door is put at the given distance from the hub's door, off to one side: 20
        // at 17 degrees is about 19.1 ahead and 5.8 sideways. The rows show that 30 is still in
        // reach and that the limit of the angle lies between 17 and 20 degrees.
        var ghost = game.ProposeFacing(FacilityType.HabUnit, door, distance * cos);
        ghost.MoveTo(ghost.origin.X, distance * sin);
        game.Frames();

        Assert.Equal(pairs ? FacilityLocationValidity.Valid : FacilityLocationValidity.NoConnection, ghost.CheckLocationValidity());
        Assert.Equal(pairs, door.hypotheticalConnection is not null);
        Assert.Equal(!pairs, door.IsArrowShown);
    }

    [Fact]
    public void AGhostChangesColourAndSaysWhyItCannotStand()
    {
        var ghost = game.Propose(FacilityType.HabUnit, new Vector3(25, 0, 0));
        // Single throws if the ghost's meshes wear more than one material, so this also checks
        // that the whole ghost has one colour.
        Material Look() => ghost.Model!.model.AllInChildren<MeshView>().Select(view => view.Material).Distinct().Single();
        game.Wait(1.1).Expect("Too Close");
        Assert.Equal(PlacementGhost.redGhostMaterial, Look());

        ghost.MoveTo(90, 10);
        game.Wait(1.1).Expect("No Connections").ExpectNo("Too Close");

        ghost.MoveTo(45, 0);
        game.Wait(1.1).ExpectNo("No Connections").ExpectNo("Valid");
        Assert.Equal(PlacementGhost.blueGhostMaterial, Look());

        Building.Scene.ConstructionCancel();
        game.Frames();
        Assert.All(DoorConnector.allDoors, door => Assert.True(door is { hypotheticalConnection: null, IsArrowShown: false }));
    }

    [Fact]
    public void ACorridorBlocksItsGroundEvenBeforeItShows()
    {
        game.Confirm(game.ProposeFacing(FacilityType.HabUnit, CommandCenter.DoorAt(90), gap: 30));
        Assert.False(Assert.Single(Building.Corridors).Pieces.IsActive);

        Assert.Equal(FacilityLocationValidity.TooClose, game.Propose(FacilityType.Junction, new Vector3(35, 0, 0)).CheckLocationValidity());
        // Ten to the side the ground is free. Only the collision is asked for, as the validity
        // also weighs connections.
        Assert.False(game.Propose(FacilityType.Junction, new Vector3(35, 0, 10)).Model!.IsColliding);
    }

    [Fact]
    public void AModulesPlotIsReservedAndPreviewedUntilItIsTakenAndItsDoorTakesNoOther()
    {
        game.Put(FacilityType.Laboratory, 0, 200);
        var plot = ModulePlacementLocation.Find(FacilityType.LabModule1)!;
        var ghost = game.ProposeFacing(FacilityType.Junction, DoorConnector.Find(FacilityType.LabModule1)!, gap: 6);

        Assert.True(ghost.Model!.IsColliding);
        // The gap of 6 is well within reach, yet a module's door pairs with nothing else.
        Assert.Null(DoorConnector.Find(FacilityType.LabModule1)!.hypotheticalConnection);
        Assert.True(plot.ghostMesh!.IsActive);

        Building.Scene.ConstructionCancel();
        game.Frames();
        ModulePlacement.Attach(FacilityType.LabModule1);
        game.Propose(FacilityType.Junction, new Vector3(0, 0, -200));
        Assert.False(plot.ghostMesh.IsActive);
    }

    /// <summary>
    /// The count is the span over a piece's length of 4.950247, to the nearest whole: 7.4 gives
    /// 1.49 and one piece, 7.5 gives 1.52 and two, 29 gives 5.86 and six. The pieces are scaled so
    /// that their lengths add up to the span.
    /// </summary>
    [Theory]
    [InlineData(7.4f, 1)]
    [InlineData(7.5f, 2)]
    [InlineData(29, 6)]
    public void ACorridorsPiecesFillItsSpanAndItIsNeverDoubled(float span, int pieceCount)
    {
        game.Annex(FacilityType.HabUnit, gap: span);
        CommandCenter.InstantiateModel();
        game.Frames();

        var pieces = Assert.Single(Building.Corridors).Pieces.Children;
        Assert.Equal(pieceCount, pieces.Count);
        Assert.Equal(span, pieces.Sum(piece => piece.WorldScale.Z) * Facility_Corridor.corridorLength, 0.01);

        CommandCenter.Demolish(shouldExplode: false);
        Assert.Empty(Building.Corridors);
        // The hub's doors have left the list, and the HabUnit's one door is free again.
        Assert.False(Assert.Single(DoorConnector.allDoors).isConnected);
    }

    [Fact]
    public void ACorridorUpToTheBoreholeRunsStraightFromDoorToDoor()
    {
        var borehole = game.City.facilityManager.AddFacility(FacilityType.SuperBoreHole, new Vector3(200, 5, 250), level: 1);
        borehole.InstantiateModel();
        var door = borehole.DoorAt(180);
        game.Confirm(game.ProposeFacing(FacilityType.Junction, door, gap: 25));

        var way = Vector3.Normalize(door.Owner.Position - door.otherDoor!.Owner.Position);
        // A piece may point either way along the line, so only the size of the dot product counts;
        // it reaches 1 only when the two are parallel, slope included.
        Assert.All(door.corridor!.Pieces.Children, piece => Assert.Equal(1, MathF.Abs(Vector3.Dot(piece.Forward, way)), 0.0001));
    }

    /// <summary>
    /// The link must be stored on both sides. Pass the newcomer as other, since it may have just
    /// one connection, while one may have many.
    /// </summary>
    private static void AssertJoined(Facility one, Facility other)
    {
        var (otherDoor, oneDoor) = Assert.Single(other.doorConnections);
        Assert.Equal(otherDoor, one.doorConnections[oneDoor]);
        Assert.Contains(other, one.ConnectedFacilities);
        Assert.Contains(one, other.ConnectedFacilities);
    }
}
