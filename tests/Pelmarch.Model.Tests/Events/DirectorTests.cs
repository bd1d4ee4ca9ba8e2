/*
 * Covers the random-event director, from the deck each site is dealt and the timer that fires
 * events to the draw that picks one. Broad runs then fire events in bare and grown colonies,
 * answer what comes up and look for broken state or text. Soak drives the director itself, while
 * the per-event test fires handlers by name through EventScenes, and both hand the results to
 * AnswerAll.
 */
namespace Pelmarch.Model.Tests.Events;

public sealed class DirectorTests
{
    /// <summary>
    /// Built from the enum, so a newly added site joins the soak test without a change here.
    /// </summary>
    public static TheoryData<CitySite> Sites => [.. Enum.GetValues<CitySite>().Where(site => site != CitySite.None)];

    [Fact]
    public void Each_site_is_dealt_its_own_deck()
    {
        var decks = Enum.GetValues<CitySite>().Where(site => site != CitySite.None).Select(site => EventDeck.NamesFor(site).Distinct().Count());

        // The counts follow the numeric order of the sites in the enum and ignore repeated names.
        // Adding an event to a deck or taking one away changes its site's number here.
        Assert.Equal([23, 26, 27, 24, 25, 26, 26, 28, 28], decks);
    }

    [Fact]
    public void The_timer_runs_only_while_a_settled_colony_is_being_played()
    {
        using var colony = TestColony.WithCommandCenter();
        var (director, people) = (colony.City.ostrel, colony.City.populationManager);
        // Brings the population to 35, where a tick leaves the timer at 120. One more settler
        // lifts that bar, but the five seconds away are caught up rather than played, so the timer
        // still has not moved.
        people.AddSettler(SettlerType.Worker, 35 - people.population);
        colony.AppData.forcePauseOstrel = false;
        colony.Tick();
        people.AddSettler(SettlerType.Worker, 1);
        colony.Away(5);
        Assert.Equal(120, director.incrementsUntilFire);

        // Equal bounds leave nothing to chance in the next interval, so the timer must restart at
        // 300.
        Constants.instance.eventFrequencyMin = Constants.instance.eventFrequencyMax = 300;
        // Running the timer from 120 down to 0 fires nothing. The event comes with the next tick,
        // which takes it below zero.
        director.Increment(120);
        Assert.Equal(0, director.eventsExperienced);
        colony.Tick();
        Assert.Equal((1, 300), (director.eventsExperienced, director.incrementsUntilFire));
    }

    [Fact]
    public void An_occurrence_spends_the_names_that_do_not_apply_and_stops_at_the_first_that_does()
    {
        using var colony = new TestColony();
        colony.City.populationManager.happinessScore = 1;
        var director = colony.City.ostrel;
        // The first name has no handler and is logged, the second finds nothing to repair and the
        // third applies. Those three are spent and the last stays in the deck.
        director.currentEvents = ["Retired", "Boon_FacilityRepaired", "Boon_GearDiscovered", "Accept_BuyGear"];
        colony.Platform.Log.ExpectError("[Ostrel] Method not found: Retired");

        director.EventOccurrence();
        Assert.Equal(["Accept_BuyGear"], director.currentEvents);
        Assert.Equal("Boon_GearDiscovered", colony.Reported("random_event").Single()["name"]);

        director.currentEvents = [.. Enumerable.Repeat("Boon_FacilityRepaired", 60)];
        director.EventOccurrence();
        // One occurrence tries at most 50 names, so 10 of the 60 remain. As none applied, the
        // count of events stays at the 1 from before.
        Assert.Equal((10, 1), (director.currentEvents.Count, director.eventsExperienced));
    }

    [Theory]
    [MemberData(nameof(Sites))]
    public void Events_and_their_answers_leave_any_colony_sound(CitySite site)
    {
        using (var bare = new TestColony(site))
        {
            Soak(bare, occurrences: 100);
        }

        // Grown colonies differ by seed, so four of them vary the random choices while a failure
        // can still be repeated.
        for (var seed = 1; seed <= 4; seed++)
        {
            using var grown = EventScenes.Grown(site, seed);
            Soak(grown, occurrences: 40);
        }
    }

    [Fact]
    public void Every_event_can_happen_somewhere()
    {
        foreach (var name in EventDeck.AllNames)
        {
            // The name's prefix picks a site where the event can occur.
            // "Mars_PavonisMons_Disaster_ProgressSabotaged" leads to Mars_PavonisMons, while a
            // name without a planet goes to Mars_XantheTerra. A Mars name needs the place as its
            // second part, or Enum.Parse throws.
            var site = name.Split('_') switch
            {
                ["Mars", var place, ..] => Enum.Parse<CitySite>($"Mars_{place}"),
                ["Moon", ..] => CitySite.Moon_ShackletonCrater,
                ["Mercury", ..] => CitySite.Mercury_CalorisBasin,
                ["Venus", ..] => CitySite.Venus_IshtarTerra,
                _ => CitySite.Mars_XantheTerra,
            };
            using var colony = EventScenes.Grown(site);
            var city = colony.City;
            // These settings open the conditions that events ask for: a victory, middling
            // happiness, daylight unless something freezes, scarce power, research partly done and
            // a facility in need of repair.
            city.progressTracker.hasAchievedVictory = true;
            city.populationManager.happinessScore = 0.5;
            city.environmentManager.isDaytime = !name.Contains("Frozen");
            city.resourceManager.power = 1;
            city.researchManager.activeResearchProjects[0].constructionCountdown /= 2;
            city.facilityManager.GetFacilityOfType(FacilityType.Arcade, false)!.NeedsRepair = true;
            // Rovers can be lost only where there are no shuttles, so those go first. Events that
            // start with "Choose" need the rovers gone too; for the others the range removed has
            // length zero.
            if (name.Contains("SurfaceVehicle") || name.StartsWith("Choose"))
            {
                city.regionManager.miningShuttles.Clear();
                city.regionManager.roverTeams.RemoveRange(0, name.StartsWith("Choose") ? city.regionManager.roverTeams.Count : 0);
            }

            // Any stops at the first success, so the event happens once at most, and its name is
            // shown if 5000 tries are not enough.
            Assert.True(Enumerable.Range(0, 5000).Any(_ => EventScenes.Fire(name)), name);
            AnswerAll(colony);
        }
    }

    private static void Soak(TestColony colony, int occurrences)
    {
        for (var occurrence = 0; occurrence < occurrences; occurrence++)
        {
            colony.City.ostrel.EventOccurrence();
            AnswerAll(colony);
            colony.Tick();
            var people = colony.City.populationManager;
            // An event that removes settlers must also take them off their posts, otherwise more
            // would be assigned than exist and this count would fall below zero.
            Assert.All(Enum.GetValues<SettlerType>(), kind => Assert.True(people.UnassignedSettlers(kind) >= 0, $"{kind} is over-assigned"));
        }

        // Guards against a run in which no event applied and the other checks passed for nothing.
        Assert.True(colony.City.ostrel.eventsExperienced > 0);
        Assert.DoesNotMatch("NaN|Infinity", FieldJson.Serialize(colony.City));
    }

    private static void AnswerAll(TestColony colony)
    {
        // Works on a copy, because answering takes alerts out of the list being walked.
        foreach (var alert in colony.City.alertManager.alerts.ToArray())
        {
            AssertReadable(alert.Text());
            // The answer is picked at random, so repeated occurrences take different branches.
            // "Examine Facility" is left out of the choice.
            AlertActions.Answer(alert, AlertActions.ButtonTitles(alert).Where(title => title != "Examine Facility").Random()!);
        }

        colony.Popups.SelectMany(popup => popup.Messages).ToList().ForEach(message => AssertReadable(message));
        colony.Popups.Clear();
    }

    /// <summary>
    /// Rejects empty text, placeholders such as {0} that were not filled in, numbers that came out
    /// as NaN or infinity, and gear named None.
    /// </summary>
    private static void AssertReadable(string text) => Assert.DoesNotMatch(@"^$|\{\d\}|NaN|∞|\[None\]", text);
}
