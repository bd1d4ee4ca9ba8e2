/*
 * Checks rocket flights between Earth and the colony: launch conditions, fares, flight time,
 * landing, crashes and fleet upkeep. Tests prepare the colony through the helpers at the end, then
 * either tick through a real flight or use Land to arrive at once. CanLaunch only reports the
 * first obstacle, while LaunchRocket does the launching and, when asked, the charging. The class
 * also acts as the view of a landing for the one test that registers it.
 */
using static Pelmarch.Model.Vehicles.RocketLaunchStatus;

namespace Pelmarch.Model.Tests.Vehicles;

public sealed class RocketTests : IDisposable, IVehicleViews
{
    private readonly TestColony colony = TestColony.WithCommandCenter();

    private RocketManager Fleet => colony.City.rocketManager;

    public void Dispose() => colony.Dispose();

    /// <summary>
    /// True tells the rocket that a view has taken over the landing, which then holds back the
    /// cargo.
    /// </summary>
    bool IVehicleViews.TryBeginLanding(Rocket rocket) => true;

    [Fact]
    public void TenEngineersCost55000AndArriveOnIncrement301()
    {
        FindSpareWater();
        var pad = BuildPad();
        var rocket = RocketWith(engineers: 11);
        Assert.Equal(TooHeavy, rocket.CanLaunch());
        // Adding a negative count removes a settler. Eleven engineers are too heavy, ten are not.
        rocket.passengers.AddSettler(SettlerType.Engineer, -1);
        Assert.Equal(GoForLaunch, rocket.CanLaunch());
        Assert.Equal("CARGO:\n+10x Engineer\n", rocket.cargoDescription);

        rocket.LaunchRocket(deductMoney: true);
        // 225,000 credits less the fare of 55,000 leaves 170,000.
        Assert.Equal((170_000, AlreadyFlying), (colony.City.money, rocket.CanLaunch()));
        // The flight takes 300 increments, and the rocket is down on the tick after them.
        Assert.Equal(301, colony.TickUntil(() => rocket.location == RocketLocation.World));
        Assert.Same(pad, rocket.landingPad);

        colony.Tick();
        // Unloading takes a further tick. The twelve are the ten passengers and two engineers the
        // colony has besides.
        Assert.Equal((12, true), (colony.City.populationManager.GetSettlerCount(SettlerType.Engineer), rocket.isEmpty));
    }

    [Fact]
    public void ARocketOnAPadTakesUpThatPadOnly()
    {
        BuildPad();
        BuildPad();
        Land(RocketWith(engineers: 0));
        var (second, third) = (RocketWith(engineers: 0), RocketWith(engineers: 0));

        Assert.Equal(GoForLaunch, second.CanLaunch());
        // Launching reserves the second pad while the rocket is still in flight, so the third
        // rocket finds none free although only one has landed.
        second.LaunchRocket(deductMoney: false);
        Assert.Equal(NoLandingPadAvailable, third.CanLaunch());
    }

    [Fact]
    public void ALaunchNeedsCreditsAndLifeSupportFromEarthAndWaterFromTheColony()
    {
        FindSpareWater();
        BuildPad();
        var rocket = RocketWith(engineers: 10);
        Assert.Equal(GoForLaunch, rocket.CanLaunch());
        colony.City.resourceManager.oxygenDelta = 3.4;
        Assert.Equal(WouldCauseResourceDeficit, rocket.CanLaunch());
        // One credit below the fare for ten. The oxygen shortage still stands, so missing money is
        // named ahead of it.
        colony.City.money = 54_999;
        Assert.Equal(NotEnoughMoney, rocket.CanLaunch());

        Land(rocket);
        colony.City.resourceManager.cleanWater = 299;
        // Credits and oxygen are still short, yet leaving the colony is refused only for the water
        // that serves as fuel.
        Assert.Equal(NotEnoughFuel, rocket.CanLaunch());
    }

    [Fact]
    public void TheElevatorsCableHalvesTheFlightAndCutsTheFares()
    {
        colony.Build(FacilityType.SpaceElevatorModule6_Cable);
        colony.Settle();
        var rocket = RocketWith(engineers: 2);
        rocket.gearManager.AddGear(GearType.Steel, 2);

        // Half of the usual 300 increments. Ten engineers cost 55,000 without the cable, or 5,500
        // each, so two alone would cost 11,000; here 7,700 covers them and the steel.
        Assert.Equal((150, 7700), (rocket.IncrementsBetweenWorlds, rocket.CurrentCargoLaunchCost()));
    }

    /// <summary>
    /// The first row crashes; each other row changes one value to its nearest safe one. A crash
    /// needs a draw below 0.25, at least two rockets and at least 15 settlers.
    /// </summary>
    [Theory]
    [InlineData(0.24f, 2, 15, true)]
    [InlineData(0.25f, 2, 15, false)]
    [InlineData(0.24f, 1, 15, false)]
    [InlineData(0.24f, 2, 14, false)]
    public void WithoutAPadAGrownColonysSpareRocketMayCrash(float draw, int fleetSize, int engineers, bool crashes)
    {
        colony.City.populationManager.AddSettler(SettlerType.Engineer, engineers);
        Fleet.AddMultipleRockets(fleetSize);
        var rocket = Fleet.rockets.Values.First();
        rocket.gearManager.AddGear(GearType.Crops, 40);
        // Installed after the setup, so that the scripted draws are used by the launch and landing
        // alone. The first one decides the crash.
        Rng.Source = new ScriptedRandom(draw, 0.5f, 0.5f, 0.5f);

        Land(rocket);

        Assert.Equal(crashes, Rocket.Find(rocket.id) is null);
        // The wreck appears as a region mission that offers 20 of the 40 crops on board.
        Assert.Equal(crashes ? [20] : [], colony.City.regionManager.missions.Select(wreck => wreck.rewardGear[GearType.Crops]));
    }

    [Fact]
    public void AHurriedFlightReportsWhatItSkippedAndTheNextFlightDoesNot()
    {
        var rocket = RocketWith(engineers: 0);
        rocket.LaunchRocket(deductMoney: false);
        colony.Tick(100);

        rocket.HurryFlight();
        rocket.LaunchRocket(deductMoney: false);
        colony.TickUntil(() => rocket.location == RocketLocation.Earth);

        // 100 of 300 increments have passed, so 200 are skipped for 4 of the initial 20 points.
        // The flight back must report neither.
        Assert.Equal(16, colony.AppData.kordalPoints);
        Assert.Equal(
            ["True 200 -4", "False 0 0"],
            colony.Reported("rocket_arrive").Select(report => $"{report["sped_up"]} {report["seconds_left"]} {report["hc_change"]}"));
    }

    [Fact]
    public void ALandingOnScreenHoldsTheCargoAndCompletesAcrossARelaunch()
    {
        colony.Context.VehicleViews = this;
        Land(RocketWith(engineers: 1));
        colony.Tick(5);
        // Five ticks are ample for unloading, so an empty colony shows that the landing is still
        // being held.
        Assert.Equal(0, colony.City.populationManager.population);

        colony.SaveAndRelaunch();
        colony.Tick();
        Assert.Equal(1, colony.City.populationManager.population);
    }

    [Fact]
    public void AnEmergencyRocketLeavesTheFleetAndAnAutomatedOneKeepsFlying()
    {
        BuildPad();
        var emergency = Fleet.AddRocket(isEmergency: true);
        Land(emergency);
        emergency.LaunchRocket(deductMoney: false);
        var automated = Fleet.AddRocket();
        (automated.isAutomated, automated.level, automated.levelMax) = (true, 2, 2);

        // Nothing launches this rocket by hand. To be heading for Earth, it must have flown in and
        // turned round by itself, within 400 ticks for a flight of 300.
        colony.TickUntil(() => automated.location == RocketLocation.HeadedToEarth, limit: 400);

        Assert.Equal([automated], Fleet.rockets.Values);
        Assert.Equal(2, colony.City.populationManager.population);
    }

    [Fact]
    public void NamesAreNumberedOnceAllAreTaken()
    {
        Fleet.AddMultipleRockets(73);

        var names = Fleet.rockets.Values.Select(rocket => rocket.name.ToString()).ToList();
        Assert.Distinct(names);
        // There are 72 names, so only the 73rd rocket has to reuse one, with " 2" added.
        Assert.Equal([names[^1]], names.Where(name => name.EndsWith(" 2")));
    }

    /// <summary>
    /// Skips the flight by arriving straight after the launch, with no tick in between and no fare
    /// charged.
    /// </summary>
    private static void Land(Rocket rocket)
    {
        rocket.LaunchRocket(deductMoney: false);
        rocket.Arrive();
    }

    private Facility BuildPad()
    {
        // Settling also activates facilities built just before, so callers of FindSpareWater call
        // it ahead of this method.
        var pad = colony.Build(FacilityType.LandingPlatform);
        colony.Settle();
        return pad;
    }

    /// <summary>Recycling alone never makes a surplus of clean water.</summary>
    private void FindSpareWater()
    {
        colony.Build(FacilityType.IceProcessor);
        colony.City.gearManager.AddGear(GearType.Ice, 1);
    }

    /// <summary>
    /// Gives a rocket that has not launched. The load is not checked here, which lets a test
    /// overfill it.
    /// </summary>
    private Rocket RocketWith(int engineers)
    {
        var rocket = Fleet.AddRocket();
        rocket.passengers.AddSettler(SettlerType.Engineer, engineers);
        return rocket;
    }
}
