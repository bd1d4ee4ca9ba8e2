/*
 * Follows facilities from placement through building, hurrying and upgrading to demolition. Each
 * test owns a colony, places or builds facilities in it, and then advances them by ticks or direct
 * calls. Place leaves a facility for the test to start or mark as a ghost, while Build gives a
 * finished one, joined to the facility passed in if there is one.
 */
namespace Pelmarch.Model.Tests.Facilities;

public class ConstructionTests
{
    [Fact]
    public void BuildingTakesItsCostsAndEndsOnceTheCountdownIsBelowZero()
    {
        using var colony = TestColony.WithCommandCenter();
        colony.City.gearManager.AddGear(GearType.Steel, 20);
        colony.City.populationManager.AddSettler(SettlerType.Worker, 1);
        colony.Tick();
        // Read after the tick, so that the difference below holds nothing but the building cost.
        // The hab takes 5,000 credits and 15 of the 20 steel.
        double credits = colony.City.money;
        var hab = colony.Place(FacilityType.HabUnit);

        hab.BeginConstruction(deductMoney: true, deductIngredients: true);
        Assert.Equal((credits - 5000, 5), (colony.City.money, colony.City.gearManager.AmountOfGear(GearType.Steel, false)));
        Assert.Equal("Hab Unit (Under Construction)", hab.fullName);

        // 240 increments, at the pace 1.3 of perfectly happy settlers.
        Assert.Equal(185, colony.TickUntil(() => hab.level == 1));
        Assert.Equal("Hab Unit", hab.fullName);

        var junction = colony.Place(FacilityType.Junction);
        junction.BeginConstruction(false, false);
        junction.IncrementConstruction(120);
        // After 120 increments in a single call the junction is still a building site, which
        // covers the boundary named in the test: reaching zero is not enough.
        Assert.True(junction.IsUnderConstruction);
    }

    [Fact]
    public void ABuildingSiteSaysWhatItWillMakeButNotThatItStoresNothing()
    {
        using var colony = TestColony.WithCommandCenter();
        var greenhouse = colony.Place(FacilityType.Greenhouse);
        greenhouse.BeginConstruction(false, false);

        string description = greenhouse.EffectDescription(showBuildCosts: false);
        Assert.Contains("Produces [Crops]", description);
        // Storage is left out of the description at this stage, although the production to come is
        // already announced.
        Assert.DoesNotContain("Stores", description);
    }

    [Fact]
    public void AHurryChargesAndReportsWhatWasLeft()
    {
        using var colony = TestColony.WithCommandCenter();
        var hab = colony.Place(FacilityType.HabUnit);
        hab.BeginConstruction(false, false);
        // Two full steps plus 5 increments are charged as three points, because a started step
        // counts whole. The balance ends at 17 and the report shows -3.
        hab.constructionCountdown = 2 * Constants.instance.HurryIncrementsPerKP + 5;
        // Kept before the hurry, which finishes the building and so uses up the countdown.
        float secondsLeft = hab.constructionCountdown;

        hab.HurryConstruction(deductKP: true);

        var report = colony.Reported("facility_end")[^1];
        Assert.Equal((1, 17), (hab.level, colony.AppData.kordalPoints));
        Assert.Equal([true, secondsLeft, -3], [report["sped_up"], report["seconds_left"], report["hc_change"]]);
    }

    [Fact]
    public void WithLevelingOnAnUpgradeCostsMoreAndADowngradedFacilityStaysDowngraded()
    {
        using var colony = TestColony.WithCommandCenter();
        var hab = colony.Build(FacilityType.HabUnit);
        Assert.False(hab.CanBeUpgraded);

        Constants.instance.enableFacilityLeveling = true;
        // Finishing a hab that already stands raises its level now that leveling is on. Its cost
        // is then 10,000, twice the first 5,000, and its time 720, three times 240.
        hab.FinishConstruction(false);
        Assert.Equal((10_000, 720, 37), (hab.BuildCost, hab.BuildTime, hab.HabSpace(true, true)));

        // Setting the level by hand plays the downgrade. Another finish moves the name on to III,
        // while the level in brackets stays at I.
        hab.level = 1;
        hab.FinishConstruction(false);
        Assert.Equal("Hab Unit III (I)", hab.fullName);
    }

    [Fact]
    public void AGhostCountsTowardsTheLimitButIsNeverBuiltOrOwned()
    {
        using var colony = TestColony.WithCommandCenter();
        var ghost = colony.Place(FacilityType.Laboratory);
        ghost.isPlacementGhost = true;
        colony.Settle();

        // The limit counts the ghost, so a second laboratory cannot be planned beside it, but
        // ownership checks pass over it even after the colony has settled.
        Assert.True(colony.City.facilityManager.HasReachedConstructionLimit(FacilityType.Laboratory));
        Assert.False(colony.City.facilityManager.HasFacilityOfType(FacilityType.Laboratory, false, false));
        Assert.Equal(FacilityLocationValidity.NoConnection, ghost.CheckLocationValidity());
    }

    [Fact]
    public void AnExplosionTakesTheModulesTheJoinsAndTheStaffAndHappensOnce()
    {
        using var colony = TestColony.WithCommandCenter();
        var laboratory = colony.Build(FacilityType.Laboratory);
        colony.Build(FacilityType.LabModule1, laboratory);

        laboratory.Demolish(shouldExplode: true);
        // The module goes down with its laboratory, the Command Center loses its door connection,
        // and the staff is gone from the population.
        var commandCenter = Assert.Single(colony.City.facilityManager.facilities.Values);
        Assert.Empty(commandCenter.doorConnections);
        Assert.Equal(0, colony.City.populationManager.population);

        var newModule = colony.Build(FacilityType.LabModule1);
        // Exploding the same laboratory again must do nothing. The new module has the type of the
        // lost one, so a search by type alone would destroy it.
        laboratory.Demolish(shouldExplode: true);
        Assert.False(newModule.hasBeenDestroyed);
    }

    [Fact]
    public void ADelayedExplosionDoesNotReachIntoTheNextColony()
    {
        using var colony = TestColony.WithCommandCenter();
        var left = colony.Build(FacilityType.Laboratory);
        colony.Platform.Await(colony.AppData.ChangeCity(new City(CitySite.Mars_XantheTerra), changeScene: false));
        colony.Build(FacilityType.Laboratory);
        // The new colony holds the same types as the one left behind, so an explosion that looked
        // in the current city would find a module and staff to take.
        var module = colony.Build(FacilityType.LabModule1);
        int population = colony.City.populationManager.population;

        left.Demolish(shouldExplode: true);

        Assert.False(module.hasBeenDestroyed);
        Assert.Equal(population, colony.City.populationManager.population);
    }
}
