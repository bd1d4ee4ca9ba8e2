/*
 * Checks that the moving parts of facilities show the state of the model: working or idle, stocks,
 * contracts and drills. The tests change the city or a facility, let frames or seconds pass and
 * then read the rotation, height, glow or emission of named parts through Building's Part. Time
 * matters throughout, as many parts move gradually, so a test waits long enough to catch a
 * movement halfway or at its end. Small local functions repeat a measurement before and after a
 * change.
 */
using Pelmarch.Engine.Graphics;
using Pelmarch.Engine.Graphics.Effects;
using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.Testing;
using Pelmarch.Game.Scenes;
using Pelmarch.Game.Scenes.Colony.Animators;
using Pelmarch.Game.Scenes.Colony.Facilities;
using Pelmarch.Model;
using Pelmarch.Model.Facilities;
using Pelmarch.Model.Gear;
using Pelmarch.Model.Worlds;
using Pelmarch.Testing;

namespace Pelmarch.Game.Tests.Facilities;

public sealed class AnimatorTests
{
    [Fact]
    public void DishesTurnAndSmokeRisesOnlyWhileTheirFacilityWorks()
    {
        using var game = Building.GrownColony();
        var (scanner, reactor) = (game.First(FacilityType.SurfaceScanner), game.First(FacilityType.NuclearReactor));
        var steam = reactor.Part("smokeColumns").Require<ParticleEmitter>();
        // Runs two frames itself and compares the rotation before and after, so calling it moves
        // the game on.
        bool DishTurns()
        {
            var before = scanner.Part("slowElements").LocalRotation;
            game.Frames(2);
            return scanner.Part("slowElements").LocalRotation != before;
        }

        Assert.Equal((true, true), (DishTurns(), steam.IsEmitting));

        scanner.IsManuallyDisabled = reactor.IsManuallyDisabled = true;
        // The switch is only a request; a step has to pass before the facility's activity and its
        // effects follow.
        game.Skip(1);
        Assert.Equal((false, false), (DishTurns(), steam.IsEmitting));

        // Both facilities are switched on again before the pause, so that stillness below can be
        // put down to the pause alone.
        scanner.IsManuallyDisabled = reactor.IsManuallyDisabled = false;
        (FacilityAnimator.isPaused, Scaler.timeScale) = (true, 0);
        game.Skip(1);
        Assert.True(reactor.isActive);
        Assert.Equal((false, false), (DishTurns(), steam.IsEmitting));
    }

    [Fact]
    public void ATurbineRunsDownOverSeveralSeconds()
    {
        // Half a minute lets the blades get up to speed, as the later readings are fractions of
        // this one.
        using var game = Building.GrownColony().Wait(30, step: 1);
        var turbine = game.First(FacilityType.WindTurbine);
        // Measures the angle the blades turn in one frame; dividing two readings cancels out the
        // frame's length.
        float Speed()
        {
            var before = turbine.Part("blades").Up;
            game.Frames();
            return Rotations.AngleBetween(before, turbine.Part("blades").Up);
        }

        var full = Speed();
        turbine.IsManuallyDisabled = true;
        game.Wait(5, step: 1);
        // Five seconds after the switch the blades must be slower but far from still, which rules
        // out an abrupt stop.
        Assert.InRange(Speed() / full, 0.4, 0.8);
        game.Wait(60, step: 5);
        Assert.InRange(Speed() / full, 0, 0.01);
    }

    [Fact]
    public void NoFanTurnsOnAWorldWithoutAir()
    {
        using var game = Building.GrownColony(CitySite.Moon_TranquilityBase);
        var oxygenator = game.First(FacilityType.Oxygenator);
        var before = oxygenator.Part("fanProp1").LocalRotation;
        game.Wait(2, step: 0.5);

        // The facility has to be working, or its motionless fan would say nothing about the
        // missing air.
        Assert.True(oxygenator.isActive);
        Assert.Equal(before, oxygenator.Part("fanProp1").LocalRotation);
        Assert.False(oxygenator.Part("smokeColumn1").Require<ParticleEmitter>().IsEmitting);
    }

    [Fact]
    public void TanksAndGaugesShowTheColonysStocks()
    {
        using var game = Building.GrownColony().Skip(1);
        // The four stocks cover different cases: food beyond its maximum, water at half, power
        // empty and oxygen full.
        var stores = game.City.resourceManager;
        (stores.food, stores.cleanWater) = (2 * stores.foodStorageMax, stores.waterStorageMax / 2);
        (stores.power, stores.oxygen) = (0, stores.oxygenStorageMax);
        game.Frames();
        Color GlowOf(FacilityType type) => game.First(type).Model!.model.Require<MeshView>().Emission;

        Assert.Equal(4.186, game.First(FacilityType.StorageFood).Part("tankContents").LocalPosition.Y, 0.001);
        Assert.Equal(1.685, game.First(FacilityType.StorageWater).Part("tankContents").LocalPosition.Y, 0.001);
        // An empty store glows red and a full one green.
        Assert.True(GlowOf(FacilityType.StoragePower) is { R: > 0.9f, G: < 0.2f });
        Assert.True(GlowOf(FacilityType.StorageOxygen) is { R: < 0.2f, G: > 0.9f });
    }

    [Fact]
    public void CratesStackByKindFollowTheStoreAndAreNeverDoubled()
    {
        using var game = Building.GrownColony();
        var (store, yard) = (game.City.gearManager, game.First(FacilityType.StorageYard));
        int[] Stacks() => [.. FacilityAnimator_StorageYard.storageYards[0].crateStacks.Select(stack => stack.CrateCount).Take(7)];
        store.ClearInventory();
        store.AddGear(GearType.Steel, 7);

        // A second yard is added while crates already stand in the first, which must still show
        // seven steel and not fourteen.
        game.Put(FacilityType.StorageYard, 600, 0);
        // A stack holds three crates, so 7 steel make 3, 3 and 1.
        Assert.Equal([3, 3, 1, 0, 0, 0, 0], Stacks());

        // A crate for each unit, however many one change brings or takes.
        store.AddGear(GearType.RepairKit, 10);
        store.RemoveGear(GearType.Steel, 5);
        // Steel falls from 7 to 2 and fits on one stack. The ten kits stand as 3, 3, 3 and 1 from
        // the fourth stack on, because steel still held the first three when they arrived, and
        // they don't move up afterwards.
        Assert.Equal([2, 0, 0, 3, 3, 3, 1], Stacks());

        store.RemoveGear(GearType.RepairKit, 1);
        store.AddGear(GearType.Steel, 2);
        // Nine kits empty the seventh stack, and steel, now 4, fills its first stack before going
        // on to the second.
        Assert.Equal([3, 1, 0, 3, 3, 3, 0], Stacks());

        yard.IsManuallyDisabled = true;
        yard.isActive = false;
        store.AddGear(GearType.Steel, 1);
        store.RemoveGear(GearType.RepairKit, 9);
        // An idle yard gives up crates but takes none in: the nine kits are gone, while the fifth
        // steel isn't shown and the stacks stay at 3 and 1.
        Assert.Equal([3, 1, 0, 0, 0, 0, 0], Stacks());
        Assert.Null(yard.Model!.model.Find(GearType.RepairKit.Info.crateName));
    }

    [Fact]
    public void AShuttleStandsAtTheHubForEachContract()
    {
        using var game = Building.GrownColony();
        var (exports, hub) = (game.City.exportManager, game.First(FacilityType.ExportHub));
        float[] Heights() => [.. Enumerable.Range(1, 3).Select(number => hub.Part($"shuttle{number}").LocalPosition.Y)];
        // Puts off the next contract, so that none arrives by itself and upsets the count.
        exports.newContractCountdown = 10_000;
        Assert.Single(exports.contracts);
        // Height 0 is a shuttle on its pad and 1000 one that is away, so a single contract means a
        // single shuttle standing.
        Assert.Equal([0, 1000, 1000], Heights());

        exports.AddContract(new ExportContract(), shouldNotify: false);
        game.Wait(3, step: 1);
        // Three seconds in, the second shuttle is low but still above the pad, and its flames are
        // burning.
        Assert.InRange(Heights()[1], 1, 100);
        Assert.True(hub.Part("shuttle2Flames").Require<ParticleEmitter>().IsEmitting);

        // The second turns back in mid-air.
        exports.contracts[0].Decline();
        game.Wait(7, step: 1);
        // It was the first contract that was declined, yet the second shuttle leaves: the number
        // of contracts counts, not which of them remain.
        Assert.Equal([0, 1000, 1000], Heights());
        Assert.False(hub.Part("shuttle2").IsActive);
    }

    [Fact]
    public void ATouristRocketLandsWaitsAndLeaves()
    {
        using var game = HeadlessGame.AfterTutorial();
        var centre = game.Put(FacilityType.VisitorsCenter, 100, 0);
        // A ghost of a second centre stands by when the sequence begins, and the rocket must still
        // come to the real one.
        game.Propose(FacilityType.VisitorsCenter, new(-100, 0, 0));
        // Either rocket may be the one that flies, so the lower of the two is read.
        float Lowest() => MathF.Min(centre.Part("rocket1").LocalPosition.Y, centre.Part("rocket2").LocalPosition.Y);

        GameContext.Current.FacilityViews.BeginTouristRocketSequence();
        game.Wait(8, step: 0.5);
        Assert.Equal(8.6, Lowest(), 0.001);
        game.Wait(8, step: 0.5);
        // The lower height being 1500 means that both rockets are back up.
        Assert.Equal(1500, Lowest());
    }

    [Fact]
    public void TheBoreholesFloorSinksWithDrillsAndStaysWhereItWasLeft()
    {
        using var game = HeadlessGame.AfterTutorial();
        var borehole = game.Annex(FacilityType.SuperBoreHole);
        // Adds and assigns exactly the settlers each trade requires, as the drilling depends on a
        // staffed facility.
        foreach (var (trade, posts) in borehole.settlersRequired)
        {
            game.City.populationManager.AddSettler(trade, posts);
            borehole.AssignSettler(trade, posts);
        }

        game.City.gearManager.inventory[GearType.Drill] = 5;
        game.Skip(2).Skip(100);
        Assert.Equal(-310, borehole.Part("holeFloor").LocalPosition.Y, 0.01);

        // After a relaunch the floor must stand at the saved depth at once, not sink again from
        // the top.
        game.Quit().Relaunch();
        Assert.Equal(-310, game.First(FacilityType.SuperBoreHole).Part("holeFloor").LocalPosition.Y, 0.01);
    }
}
