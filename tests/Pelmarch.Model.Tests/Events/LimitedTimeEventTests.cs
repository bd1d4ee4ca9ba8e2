/*
 * Takes a limited-time event from joining to its prizes in a test colony, with a leaderboard
 * double where ranks matter. The tuning values are shared static state, so tests change them
 * first. Join then runs Setup on a new city and makes it the current one, after which ticks or
 * direct calls move the event on. Assertions read the challenges, money, reports and uploads that
 * result.
 */
namespace Pelmarch.Model.Tests.Events;

public sealed class LimitedTimeEventTests : IDisposable
{
    private readonly TestColony colony = TestColony.WithCommandCenter();

    /// <summary>
    /// The colony field is initialised before this body runs, so the dates go into the settings of
    /// a colony that already exists.
    /// </summary>
    public LimitedTimeEventTests() => Configure();

    private static Constants Tuned => Constants.instance;

    private static LimitedTimeEvent Event => LimitedTimeEvent.instance;

    /// <summary>
    /// FindAll copies the matches into a new list on each access, so a test can complete the
    /// challenges while looping over them, and must ask again after Join has changed the city.
    /// </summary>
    private List<Challenge> Milestones => colony.City.challengeManager.challenges.FindAll(open => open.isLTEMilestone);

    public void Dispose() => colony.Dispose();

    [Fact]
    public void Joining_gives_the_enabled_milestones_counted_from_zero()
    {
        // Switching off indexes 1 and 4 leaves 0, 2 and 3. Ids keep the zero-based index and
        // descriptions count from one, so a gap does not renumber the rest; the list runs from the
        // highest index down.
        Tuned.LTEMilestones[1].Enabled = Tuned.LTEMilestones[4].Enabled = false;
        Tuned.LTEMilestones[2].Type = "credits";
        Join();

        Assert.Equal(
            [
                ("id00001.3", "Reach 500x [Steel]", "Milestone #4", 0d),
                ("id00001.2", "Reach 450 [credits]", "Milestone #3", 0d),
                ("id00001.0", "Reach 350x [Steel]", "Milestone #1", 0d),
            ],
            Milestones.Select(goal => (goal.id, $"{goal.name}", $"{goal.description}", goal.startValue)));
        Assert.Equal("id00001", colony.Reported("challenge_start")[^1]["event_id"]);
        Assert.Null(CitySiteController.instance);
    }

    [Fact]
    public void A_milestone_pays_once_even_after_a_relaunch_and_a_fresh_colony()
    {
        Join();
        Assert.Equal(30_000, Collect("id00001.0"));

        colony.Platform.Frames();
        colony.Relaunch();
        Configure();
        // Completion has to outlive both the relaunch and the city it was earned in. The next Join
        // opens the same milestone in a new city, where completing it pays 0 instead of 30,000.
        Assert.True(Event.milestones[0].HasBeenCompleted(colony.City));

        Join();
        Assert.Equal(0, Collect("id00001.0"));
    }

    [Fact]
    public void Endless_goals_follow_the_last_milestone()
    {
        Join();
        Milestones.ForEach(colony.City.challengeManager.CompleteChallenge);
        colony.Away(10);
        Assert.False(Event.isComplete);

        colony.Tick();
        var first = Milestones.Single();
        // The first endless target is the present stock plus one, so a single steel completes it.
        // Once scoreRequiredForNextRank is 9000, the second goal takes that number as its target.
        Assert.Equal(("id00001.endless.1", colony.Stock(GearType.Steel) + 1d, ""), (first.id, first.successValue, first.rewardSKU));
        colony.City.gearManager.AddGear(GearType.Steel, 1);
        Assert.True(Event.isComplete && first.CanBeCompleted);

        Collect(first.id);
        Event.scoreRequiredForNextRank = 9000;
        colony.Tick();
        Assert.Equal(9000, colony.Open("id00001.endless.2").successValue);
    }

    [Fact]
    public void A_facilities_event_scores_what_its_milestones_count()
    {
        (Tuned.LTEMilestones[0].Type, Tuned.LTEMilestones[0].Number, Tuned.LTELeaderboardType) = ("facilities", 2, "facilities");
        Join();
        // Three facilities go in, yet the score and the goal must both read 2, which also meets
        // the milestone's Number of 2.
        foreach (var (type, x) in new[] { (FacilityType.CommandCenter, 0), (FacilityType.Junction, 100), (FacilityType.Junction, 200) })
        {
            colony.City.facilityManager.AddFacility(type, new(x, 0, 0), level: 1);
        }

        colony.Tick();
        var goal = colony.Open("id00001.0");
        Assert.Equal((2, 2d, true), (Event.CurrentLeaderboardScore(), goal.CurrentValue, goal.CanBeCompleted));
    }

    [Fact]
    public void The_score_is_exchanged_for_a_rank_every_sixteenth_tick_and_uploaded_only_while_the_event_runs()
    {
        var board = new FakeBoard();
        colony.Context.Leaderboards = board;
        Join();
        colony.City.gearManager.AddGear(GearType.Steel, 7);

        // Exchanges lie sixteen ticks apart, so two within twenty ticks means that the first comes
        // in the first four. The double answers 16 both times, and the rank is reported once.
        colony.Tick(20);
        Assert.Equal([7, 7], board.Uploads);
        Assert.Equal("officertier.rare.15", Event.LeaderboardRewardAtCurrentRank());
        Assert.Equal(16, colony.Reported("event_leaderboard_rank").Single()["rank"]);

        // The killswitch is a comma-separated list with this event second in it. Sixteen more
        // ticks would reach another exchange, so a count still at 2 shows that uploading has
        // stopped.
        Tuned.LTEKillswitch = "other,id00001";
        colony.Tick(16);
        Assert.Equal(2, board.Uploads.Count);
    }

    [Fact]
    public void Only_a_fetched_rank_within_the_tiers_earns_a_prize()
    {
        Tuned.LTELeaderboardTiers[0].Range = 4;
        Join();
        colony.Tick();

        // With no board installed no rank arrives, and the current prize stays empty. Asking by
        // rank still works: 1 and 4 earn different prizes, and 3001 lies beyond the tiers.
        Assert.True(colony.Platform.Log.Contains("[Leaderboard] No internet"));
        Assert.Equal("", Event.LeaderboardRewardAtCurrentRank());
        Assert.Equal(["officer.epic1.20", "officer.epic1.30", ""], new[] { 1, 4, 3001 }.Select(Event.LeaderboardRewardAtRank));
    }

    /// <summary>
    /// The rows put the test clock between 11:59 and 12:30 on 4 March 2030. A start still ahead
    /// leaves the event offered but inactive, an end without an offset is read as +0 after logging
    /// an error, and an unreadable end withdraws the offer.
    /// </summary>
    [Theory]
    [InlineData("2030_03_01_00_00_00+0", "2030_03_04_12_30_00+0", true, true, null)]
    [InlineData("2030_03_05_00_00_00+0", "2030_03_09_00_00_00+0", true, false, null)]
    [InlineData("2030_03_01_00_00_00+0", "2030_03_04_11_59_00+0", false, false, null)]
    [InlineData("2030_03_01_00_00_00+0", "2030_03_09_00_00_00", true, true, "[LTE] Added +0 to endDate")]
    [InlineData("2030_03_01_00_00_00+0", "soon+0", false, false, "[LTE] EndDate Parsing Error")]
    public void An_event_is_offered_until_its_end_and_active_between_its_dates(
        string start, string end, bool offered, bool active, string? error)
    {
        (Tuned.LTEStartDate, Tuned.LTEEndDate) = (start, end);
        if (error is not null)
        {
            colony.Platform.Log.ExpectError(error);
        }

        var preview = new LimitedTimeEvent();
        // Setup accepts no city here: the preview knows whether it is active while the current
        // city remains an ordinary one.
        preview.Setup(null);
        Assert.Equal((offered, active, false), (LimitedTimeEvent.IsOffered(), preview.IsActive(), colony.City.isLTE));
    }

    private static void Configure() =>
        (Tuned.LTEEventVisible, Tuned.LTEStartDate, Tuned.LTEEndDate) = (true, "2030_03_01_00_00_00+0", "2030_03_09_00_00_00+0");

    /// <summary>
    /// Setup runs before the city becomes current, so settings that shape the milestones must be
    /// changed before this call.
    /// </summary>
    private void Join()
    {
        var city = new City(CitySite.Mars_XantheTerra) { progressTracker = { hasFinishedTutorial = true } };
        city.limitedTimeEvent.Setup(city);
        colony.Platform.Await(colony.AppData.ChangeCity(city, changeScene: false));
    }

    /// <summary>Completes a challenge and gives the credits that it paid.</summary>
    private double Collect(string id)
    {
        var money = colony.City.money;
        colony.City.challengeManager.CompleteChallenge(colony.Open(id));
        return colony.City.money - money;
    }

    private sealed class FakeBoard : ILeaderboardService, ILeaderboard
    {
        public List<int> Uploads { get; } = [];

        public Task Initialize() => Task.CompletedTask;

        /// <summary>
        /// Hands out the same object for any type or id, so uploads gather in one list. The tasks
        /// are already completed, so awaiting them causes no delay.
        /// </summary>
        public ILeaderboard GetLeaderboard(LeaderboardType type, string leaderboardId) => this;

        public Task DownloadScores(bool force) => Task.CompletedTask;

        public IAsyncEnumerable<LeaderboardPlayerEntry> GetEntries() => AsyncEnumerable.Empty<LeaderboardPlayerEntry>();

        public Task<int> GetRank(int score) => Task.FromResult(16);

        public Task<int> GetScoreRequiredForNextRank(int score) => Task.FromResult(score + 10);

        public Task UpdateScore(int score)
        {
            Uploads.Add(score);
            return Task.CompletedTask;
        }
    }
}
