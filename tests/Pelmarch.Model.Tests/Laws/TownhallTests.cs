/*
 * Checks how townhall requests are posted, met and failed, and what each outcome leaves in points
 * and permanent happiness votes. Some tests let the colony tick until a request turns up, while
 * others post one straight from the catalogue and read it back as the current challenge. The
 * managers are static instances shared by the whole model, so each test builds its own colony in
 * the field and disposes it at the end.
 */
namespace Pelmarch.Model.Tests.Laws;

public sealed class TownhallTests : IDisposable
{
    /// <summary>
    /// Positions in TownhallCatalogue.Requests, not ids: reordering that list, or inserting an
    /// entry ahead of these, makes the tests post other requests.
    /// </summary>
    private const int Gym = 0;
    private const int AssignSettlers = 17;

    private readonly TestColony colony = TestColony.WithCommandCenter();

    private static LawsPoliciesManager Laws => LawsPoliciesManager.instance;

    private static PopulationManager People => PopulationManager.instance;

    public void Dispose() => colony.Dispose();

    [Fact]
    public void TheFirstComesAtFortySettlersButNotInACatchUp()
    {
        // One settler below the threshold, so the countdown must still be 0 after five live ticks.
        GrowTo(39);
        colony.Tick(5);
        Assert.Equal((0, false), (Laws.townhallCountdown, Laws.HasTownhallChallenge()));

        GrowTo(40);
        // Forty settlers are enough, but time spent away must not post the request; only the live
        // ticks below may do so.
        colony.Away(20);
        Assert.False(Laws.HasTownhallChallenge());

        colony.TickUntil(Laws.HasTownhallChallenge, limit: 10);
        // Three more ticks give a second request or alert the chance to appear, which
        // Assert.Single would then catch.
        colony.Tick(3);
        Assert.Single(ChallengeManager.instance.challenges, challenge => challenge.isTownhallChallenge);
        var alert = Assert.Single(AlertManager.instance.alerts, alert => alert.popupTitle == "Townhall");
        Assert.Equal(["Go to Administration Menu", "Ok"], alert.buttonContents.Keys);
    }

    [Fact]
    public void SuccessPaysAdminPointsAndHappinessAndRestartsTheTimer()
    {
        GrowTo(40);
        Laws.AddLaw(LawType.CollectiveHappiness);
        var challenge = Post(Gym);
        Assert.EndsWith("\nCurrent: -10 [happiness], Success: +15 [happiness], Failure: -20 [happiness]", challenge.description);

        colony.Build(FacilityType.Gym);
        colony.Settle();
        // Read after settling, so the difference of 200 comes from completing the challenge alone.
        var points = Laws.adminPoints;
        Assert.True(challenge.CanBeCompleted);
        ChallengeManager.instance.CompleteChallenge(challenge);
        Assert.Equal(points + 200, Laws.adminPoints);
        Assert.Equal(15, PermanentVote("Townhall Success: Build 1x Gym"));

        colony.Tick();
        Assert.Equal(LawsPoliciesManager.townhallCountdownMax, Laws.townhallCountdown);
    }

    [Fact]
    public void RunningOutOfTimeLeavesAPenalty()
    {
        Post(Gym);

        // One increment past the duration, in a single step on the challenge manager, so the
        // colony itself does not tick.
        ChallengeManager.instance.Increment(TownhallRequest.Duration + 1);

        Assert.False(Laws.HasTownhallChallenge());
        Assert.Equal(-20, PermanentVote("Townhall Failure: Build 1x Gym"));
    }

    [Fact]
    public void AssigningTheIdleSettlersMeetsThatRequest()
    {
        colony.Build(FacilityType.Laboratory);
        var workplace = colony.Build(FacilityType.OreRefinery, staffed: false);
        // A negative count removes settlers. Clearing out the idle ones leaves just those added
        // below for the request to count.
        foreach (var (type, idle) in People.UnassignedSettlers())
        {
            People.AddSettler(type, -idle);
        }

        var (neededType, needed) = workplace.settlersRequired.First(entry => entry.Value > 0);
        People.AddSettler(neededType, needed);
        var challenge = Post(AssignSettlers);
        // The needed settlers exist but are still idle, so the request must not count as met yet.
        Assert.False(challenge.CanBeCompleted);

        workplace.AssignSettler(neededType, needed);

        Assert.Equal($"Assign {needed}x Settlers", challenge.name);
        Assert.True(challenge.CanBeCompleted);
    }

    [Fact]
    public void OnlyRequestsThatSuitTheColonyArePosted()
    {
        colony.City.citySite = CitySite.Venus_AphroditeTerra;
        colony.Build(FacilityType.LabModule1);
        colony.Place(FacilityType.ChemistryLab);
        colony.Settle();
        ResearchManager.instance.completedResearch.Add(ResearchType.Commercial7);

        foreach (var request in TownhallCatalogue.Requests)
        {
            // A request that does not suit the colony adds no challenge, so the whole catalogue
            // can be posted and the resulting names compared.
            request.Post();
        }

        var names = ChallengeManager.instance.challenges.ConvertAll(challenge => challenge.name.ToString()).ToHashSet();
        Assert.Superset(new HashSet<string> { "Build 1x Electronics Plant", "Research Mood Homeostasis", "Complete 3 Contracts" }, names);
        Assert.Empty(names.Intersect(
            ["Establish Ice Mine", "Build 1x Chemistry Lab", "Build 1x Hab Tower", "Research Circadian Rhythm Fixers"]));
    }

    /// <summary>
    /// Takes the wanted total, not an increase: from 39, GrowTo(40) adds one settler.
    /// </summary>
    private static void GrowTo(int population) => People.AddSettler(SettlerType.Worker, population - People.population);

    private static double PermanentVote(string name) => People.happinessVotesPermanent.Single(vote => vote.name == name).value;

    private static Challenge Post(int kind)
    {
        TownhallCatalogue.Requests[kind].Post();
        // If the request declined to post, this may be null despite the "!", and the caller would
        // fail at its first use of the result.
        return Laws.CurrentTownhallChallenge()!;
    }
}
