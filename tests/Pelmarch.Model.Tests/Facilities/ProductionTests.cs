/*
 * Checks what working facilities produce, need and store, and how they describe it. Tests build
 * them beside a Command Center, settle the colony, change one condition such as daylight, stock,
 * fuel or staff, and read the totals after a few increments. Expected totals therefore include the
 * Command Center's own share.
 */
namespace Pelmarch.Model.Tests.Facilities;

public class ProductionTests
{
    [Theory]
    [InlineData(CitySite.Mars_KaseiValles, true, 15)]
    [InlineData(CitySite.Mars_XantheTerra, true, 6)]
    [InlineData(CitySite.Mercury_CalorisBasin, true, 30)]
    [InlineData(CitySite.Mars_KaseiValles, false, 0)]
    public void SolarPowerFollowsTheSiteAndTheSun(CitySite site, bool isDaytime, double expected)
    {
        using var colony = TestColony.WithCommandCenter(site);
        var panel = colony.Build(FacilityType.SolarPanel);
        // The colony settles under the opposite light first, so the result proves that output
        // follows the change and was not fixed when the panel was built.
        colony.SetDaytime(!isDaytime);
        colony.Settle();

        colony.SetDaytime(isDaytime);
        colony.Tick(2);

        const double commandCenterLessOneEngineer = 8 - 0.1;
        Assert.True(panel.isActive);
        // By day at the first site this is 7.9 + 15 = 22.9. At night the panel adds 0 but still
        // counts as active.
        Assert.Equal(commandCenterLessOneEngineer + expected, colony.City.resourceManager.powerDelta, precision: 4);
    }

    [Fact]
    public void AShortStockServesTheOlderFacilityAndNeverInPart()
    {
        using var colony = TestColony.WithCommandCenter();
        var older = colony.Build(FacilityType.Hotel);
        var newer = colony.Build(FacilityType.Hotel);
        colony.Settle();

        colony.City.resourceManager.power = 30;
        // Calls the facility step alone, so settlers take no power. 30 in stock and 8 produced
        // make 38; the older hotel takes 20, and the remaining 18 are too few for the newer one,
        // which gets nothing and leaves them in stock.
        colony.City.facilityManager.Increment(1, colony.City);
        Assert.Equal((true, false, 30 + 8 - 20), (older.hasPower, newer.hasPower, colony.City.resourceManager.power));

        colony.Tick();
        Assert.Equal((true, false), (older.isActive, newer.isActive));
    }

    [Fact]
    public void AReactorBurnsOneItemPerBatchAndIdlesWithoutFuel()
    {
        using var colony = TestColony.WithCommandCenter();
        var reactor = colony.Build(FacilityType.NuclearReactor);
        colony.Settle();
        // An idle reactor still passes resources on, so running out of fuel does not cut off what
        // lies behind it.
        Assert.Equal((false, true), (reactor.isActive, reactor.ShouldAllowResourceFlow));

        colony.City.gearManager.AddGear(GearType.EnrichedUranium, 3);
        colony.Settle();
        Assert.True(reactor.isActive);

        // One call with 10,000 increments is one batch. Two of the three items are gone after
        // settling and this batch, so its length does not multiply the fuel burned.
        colony.City.Increment(10_000);
        Assert.Equal(1, colony.City.gearManager.AmountOfGear(GearType.EnrichedUranium, false));
    }

    [Fact]
    public void AShutDownFacilityKeepsItsTanksButHousesNobodyUntilTheShutdownEnds()
    {
        using var colony = TestColony.WithCommandCenter();
        var battery = colony.Build(FacilityType.StoragePower);
        var hab = colony.Build(FacilityType.HabUnit);
        colony.Settle();

        battery.IsManuallyDisabled = true;
        hab.temporarilyDisabledCountdown = 10;
        colony.Tick();
        // The disabled battery still counts in the storage limit, while the hab's 25 places are
        // missing until it returns and makes them 50.
        Assert.Equal((15_000, 25), (colony.City.resourceManager.powerStorageMax, colony.City.populationManager.habSpace));

        // One tick has already passed, yet a countdown of 10 needs eleven more before the hab is
        // active.
        Assert.Equal(11, colony.TickUntil(() => hab.isActive));
        Assert.Equal(50, colony.City.populationManager.habSpace);
    }

    [Fact]
    public void StaffScalesOutputButNotNeedsOrFeatures()
    {
        using var colony = TestColony.WithCommandCenter();
        var oxygenator = colony.Build(FacilityType.Oxygenator, staffed: false);
        oxygenator.features.Add(new FacilityFeature("New Filters", EffectType.Oxygen, 2));
        oxygenator.AssignSettler(SettlerType.Worker, 1);
        colony.Settle();

        // One worker gives half of the 10 oxygen. The feature's 2 are added whole after that, and
        // the power need stays at its full 1.
        Assert.Equal((10 / 2 + 2, 1), (oxygenator.oxygenPerIncrement, oxygenator.powerRequiredPerIncrement));
    }

    [Fact]
    public void TheDescriptionListsCostsNeedsAndEffectsPerMinute()
    {
        using var colony = TestColony.WithCommandCenter();
        var panel = colony.Build(FacilityType.SolarPanel);
        panel.features.Add(new FacilityFeature("Fine View", EffectType.Happiness, 5));
        colony.SetDaytime(false);
        colony.Tick();
        // One credit short of the price, so the cost turns red. It is set after the tick, which
        // could otherwise change the balance.
        colony.City.money = 4999;

        // Rates are per minute: 15 per increment in daylight appear as 900. The raw string ends
        // with an empty line because the description ends with a line break.
        Assert.Equal(
            $"""
            {panel.description}

            COSTS:
            <color=red>5,000</color> [credits]
            <color=red>30x</color> [Steel], <color=red>3x</color> [CopperWire]
            4m 0s
            Staffed by <color=red>1x</color> [Engineer]

            CONSUMES:
            -10 [oxygen_red]/min

            EFFECTS:
            +5 [happiness]
            Provides [power] to facilities within 6 connections
            +0 [power]/min at night (+900/min in daylight)
            +500 [power] storage
            +0 [oxygen]/min at night (+0/min in daylight)
            +5 [Happiness] (Fine View)

            """,
            panel.EffectDescription(showBuildCosts: true));
    }
}
