/*
 * Checks the research rules: what blocks a project, what it costs, how it progresses and what
 * completing it changes. Projects either go through ResearchManager.BeginResearch and Increment,
 * which apply costs and progress, or are finished directly by Complete, which tests only the
 * effects. The fixture starts with a Command Center but no laboratory, so tests that need one call
 * BuildLab first. Expected amounts depend on the state that BuildLab and the individual tests set
 * on the current city.
 */
namespace Pelmarch.Model.Tests.Technology;

public sealed class ResearchTests : IDisposable
{
    private readonly TestColony colony = TestColony.WithCommandCenter();

    /// <summary>
    /// Looked up on every use, because a relaunch replaces the manager and a stored reference would
    /// go stale.
    /// </summary>
    private static ResearchManager Labs => ResearchManager.instance;

    public void Dispose() => colony.Dispose();

    [Fact]
    public void BatteriesArePaidForCompleteAcrossAReloadAndUnlockTheBattery()
    {
        BuildLab();
        var (money, wire) = (colony.City.money, GearManager.instance.AmountOfGear(GearType.CopperWire));

        Labs.BeginResearch(ResearchType.StoragePower);
        Assert.Equal(money - 20_000, colony.City.money);
        Assert.Equal(wire - 3, GearManager.instance.AmountOfGear(GearType.CopperWire));

        colony.Tick(10);
        var pointsLeft = Labs.GetActiveResearch(ResearchType.StoragePower)!.constructionCountdown;
        // The project starts at 1800 points, so this range shows that ten ticks earned something
        // but did not finish it.
        Assert.InRange(pointsLeft, 1, 1799);
        colony.SaveAndRelaunch();
        // No tick runs during a relaunch, so the countdown must come back exactly as saved.
        Assert.Equal(pointsLeft, Labs.GetActiveResearch(ResearchType.StoragePower)!.constructionCountdown);
        Assert.DoesNotContain(FacilityType.StoragePower, FacilityManager.instance.unlockedFacilityTypes);

        colony.Tick();
        Labs.Increment(100_000);
        // Relaunch does not save, so the assertions below hold only if completing the project
        // wrote the save itself.
        colony.Relaunch();
        Assert.True(Labs.HasCompletedResearch(ResearchType.StoragePower));
        Assert.Empty(Labs.activeResearchProjects);
        Assert.Contains(FacilityType.StoragePower, FacilityManager.instance.unlockedFacilityTypes);
    }

    [Fact]
    public void EachObstacleIsNamedAndARefusedStartChangesNothing()
    {
        Assert.Equal(ResearchAvailability.AlreadyResearched, Labs.CanResearch(ResearchType.None));
        Assert.Equal(ResearchAvailability.MissingRequiredFacility, Labs.CanResearch(ResearchType.Commercial17));

        BuildLab();
        // Same tech as before the lab was built: the missing facility is named ahead of the
        // missing law.
        Assert.Equal(ResearchAvailability.RequiresWealthLaw, Labs.CanResearch(ResearchType.Commercial17));
        Assert.Equal(ResearchAvailability.MissingRequiredFacility, Labs.CanResearch(ResearchType.Biodome));
        Assert.Equal(ResearchAvailability.MissingRequiredTech, Labs.CanResearch(ResearchType.RelicScanning));

        Labs.BeginResearch(ResearchType.Gym);
        Assert.Equal(ResearchAvailability.IsResearching, Labs.CanResearch(ResearchType.Gym));
        Assert.Equal(ResearchAvailability.LabsEngaged, Labs.CanResearch(ResearchType.StoragePower));

        // From here the obstacles pile up while Gym still occupies the lab. Short gear is named
        // ahead of engaged labs, and short money ahead of both, so the order of the checks in
        // CanResearch matters. StoragePower needs 3 wire and 20,000 credits, and both are set one
        // short.
        GearManager.instance.inventory[GearType.CopperWire] = 2;
        Assert.Equal(ResearchAvailability.NotEnoughGear, Labs.CanResearch(ResearchType.StoragePower));
        colony.City.money = 19_999;
        Assert.Equal(ResearchAvailability.NotEnoughMoney, Labs.CanResearch(ResearchType.StoragePower));
        Assert.Null(Labs.BeginResearch(ResearchType.StoragePower));
        Assert.Equal(19_999, colony.City.money);
    }

    [Fact]
    public void ProjectsSideBySideEachEarnTheFullRate()
    {
        BuildLab();
        // With one project running, a second is normally refused as LabsEngaged. This law is what
        // lets both start.
        LawsPoliciesManager.instance.AddLaw(LawType.Knowledge);
        var batteries = Labs.BeginResearch(ResearchType.StoragePower)!;
        var tanks = Labs.BeginResearch(ResearchType.StorageWater)!;
        var rate = Labs.ResearchRate(ResearchTree.LifeSupport);

        Labs.Increment(10);

        // A rate of zero would let the next assertion pass without any progress, so it is ruled
        // out first.
        Assert.True(rate > 0);
        Assert.All([batteries, tanks], project => Assert.Equal(1800 - (10 * rate), project.constructionCountdown, 0.01));
    }

    [Fact]
    public void AHurryIsChargedAndReportedByThePointsThatWereLeft()
    {
        // No laboratory is built in this test; forceBegin starts the project regardless.
        var project = Labs.BeginResearch(ResearchType.Gym, forceBegin: true)!;
        project.constructionCountdown = 90.5f;
        var kp = colony.AppData.kordalPoints;

        project.HurryConstruction(deductKP: true);

        var report = Assert.Single(colony.Reported("research_end"));
        // The 90.5 points left cost 2 kordal points, and the report carries the same charge as a
        // negative change.
        Assert.Equal(kp - 2, colony.AppData.kordalPoints);
        Assert.Equal([true, 90.5f, -2], [report["sped_up"], report["seconds_left"], report["hc_change"]]);
    }

    [Fact]
    public void EffectsKeepTheBestValueOrAddUpAndCommercialTechsPay()
    {
        // The higher version is finished first, so completing v1 afterwards must not pull the
        // power range below 12. The shelter techs run in ascending order instead.
        Complete(ResearchType.PowerCouplingsv2, ResearchType.PowerCouplingsv1);
        Complete(ResearchType.RadiationShelterEfficiencyV1, ResearchType.RadiationShelterEfficiencyV2);
        Assert.Equal((12, 5, 6), (Labs.powerDistributionRange, Labs.radiationShelterRange, Labs.waterDistributionRange));

        var money = colony.City.money;
        Complete(ResearchType.Commercial1, ResearchType.Commercial2);
        Labs.Increment(150);
        // Commercial1 pays 5,000 on completion and 60 a minute. Over 150 increments, taken as
        // seconds, that is 150 credits. Two such techs give 10,000 at once and 300 over time.
        Assert.Equal(money + 10_000 + 300, colony.City.money, 0.001);
    }

    [Fact]
    public void FoundingAColonyGrantsItsTechsToItAloneAndFree()
    {
        // The whole running colony is captured as text, so a grant or charge that leaked into it
        // from the new city's constructor would show up as a difference.
        var before = FieldJson.Serialize(colony.City);

        var mercury = new City(CitySite.Mercury_CalorisBasin);

        Assert.Equal(before, FieldJson.Serialize(colony.City));
        Assert.Equal([ResearchType.BasicLifeSupport, ResearchType.StoragePower], mercury.researchManager.completedResearch);
        Assert.Contains(FacilityType.StoragePower, mercury.facilityManager.unlockedFacilityTypes);
        // The full starting credits remain, so the granted techs were not paid for.
        Assert.Equal(mercury.citySite.Info.startingCredits, mercury.money);
    }

    [Fact]
    public void TheSiteAndTheLawsDecideWhatIsOffered()
    {
        Assert.Empty(ResearchType.RadiationShelter.Info.ResearchUnlocked());
        Assert.DoesNotContain(ResearchType.Commercial20, ResearchInfo.AllResearchTypes());

        LawsPoliciesManager.instance.AddLaw(LawType.Wealth);
        // The site is switched on the running city, so the next query must work out the list
        // afresh from the current law and site.
        colony.City.citySite = CitySite.Venus_IshtarTerra;

        var offered = ResearchInfo.AllResearchTypes();
        Assert.Equal(ResearchType.Commercial20, offered[^1]);
        Assert.Contains(ResearchType.GlassCollection, offered);
        Assert.DoesNotContain(ResearchType.Biodome, offered);
    }

    [Fact]
    public void TheDetailTextListsNeedsCostsAndEffectsAndNoTimeWithoutALab()
    {
        // No credits makes the price red. The gear matches the needs exactly, 6 and 24, which must
        // count as enough and stay uncoloured. Without a lab, "--" stands where the time would be.
        colony.City.money = 0;
        GearManager.instance.inventory[GearType.CopperWire] = 6;
        GearManager.instance.inventory[GearType.BioPolymers] = 24;

        // The blank line before the closing quotes supplies the final line break of the expected
        // text. Line breaks in a raw string are those of the source file, so its line endings
        // matter here.
        Assert.Equal(
            $"""
            {ResearchType.PowerCouplingsv1.Info.description}

            REQUIRES: Efficient Junctions

            COSTS:
            <color=red>80,000</color> [credits]
            6x [CopperWire], 24x [BioPolymers]
            --

            EFFECTS:
            Research Unlocked: Self-Reporting Insulators
            +3 [power] distribution range

            """,
            ResearchType.PowerCouplingsv1.Info.FullDescription());
        Assert.EndsWith(
            "+5,000 [credits] upon completion\nGenerates +60 [credits]/min ongoing\n", ResearchType.Commercial1.Info.FullDescription());
    }

    /// <summary>
    /// Finishes techs in the given order without cost, laboratory or countdown, so only their
    /// completion effects are applied.
    /// </summary>
    private static void Complete(params ResearchType[] types)
    {
        foreach (var type in types)
        {
            new Research(type).FinishConstruction(wasHurried: false);
        }
    }

    private void BuildLab()
    {
        colony.Build(FacilityType.Laboratory);
        colony.Settle();
        // Set after settling, so that tests start from exactly 10 wire whatever the ticks used.
        GearManager.instance.inventory[GearType.CopperWire] = 10;
    }
}
