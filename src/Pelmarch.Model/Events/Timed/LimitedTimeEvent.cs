namespace Pelmarch.Model.Events;

/// <summary>
/// A colony's limited-time event: milestones, then endless goals, and a leaderboard. Every colony has the record, but it means something
/// only in an event colony. It is a copy of the configuration as it was when the player joined.
/// </summary>
public sealed partial class LimitedTimeEvent : QVObject
{
    public const int leaderboardCacheDuration = 15;

    private const int ConfiguredSlots = 10;

    public string parentGameId = "";
    public string eventId = "";
    public CitySite citySite;
    public string title = "";
    public QVDateTime startDate = new();
    public QVDateTime endDate = new();
    public string inviteDescription = "";
    public string victoryDescription = "";

    /// <summary>Latched once every milestone is complete.</summary>
    public bool isComplete;

    public bool hasEnded;
    public bool totalRewardCollected;
    public string leaderboardType = "";
    public string leaderboardTypeCategory = "";
    public int leaderboardCacheCountdown;

    /// <summary>The last known rank: 1 is the best, and 0 means that it was never fetched.</summary>
    public int currentRank;

    public int scoreRequiredForNextRank;
    public List<LimitedTimeEventMilestone> milestones = [];

    /// <summary>Best ranks first.</summary>
    public List<LTELeaderboardRewardTier> leaderboardTiers = [];

    public static LimitedTimeEvent instance => City.Current.limitedTimeEvent;

    /// <summary>Fills a new record from the configuration and makes the colony the event's. Without one it is a preview.</summary>
    public void Setup(City? city)
    {
        if (city is not null)
        {
            city.isLTE = true;
            parentGameId = city.id;
            AppData.instance.lteGameIDs[id] = city.id;
        }

        CopyConfiguration();
        foreach (var milestone in milestones)
        {
            city?.challengeManager.AddChallenge(milestone.GetOrGenerateChallenge(city), city);
        }

        LogFailureOf(InitializeLeaderboard).Forget();
    }

    public void Increment(int iterationCount, City city)
    {
        if (!city.isLTE || GameContext.Current.isCatchingUp)
        {
            return;
        }

        isComplete |= CanBeCompleted(city);
        leaderboardCacheCountdown -= iterationCount;
        if (leaderboardCacheCountdown < 0)
        {
            leaderboardCacheCountdown = leaderboardCacheDuration;
            CacheLeaderboardValues().Forget();
        }

        if (isComplete && !isCachingLeaderboardValues && !city.challengeManager.challenges.Exists(open => open.isLTEMilestone))
        {
            AddEndlessGoal(city);
        }
    }

    public bool CanBeCompleted(City city) => !isComplete && milestones.TrueForAll(milestone => milestone.HasBeenCompleted(city));

    private void CopyConfiguration()
    {
        var constants = Constants.instance;
        var slots = Enumerable.Range(1, ConfiguredSlots).ToArray();
        eventId = LeanplumEventID();
        startDate = new QVDateTime(LeanplumStartDate());
        endDate = new QVDateTime(LeanplumEndDate());
        title = constants.LTETitle;
        inviteDescription = constants.LTEInviteText;
        victoryDescription = constants.LTEVictoryText;
        citySite = (CitySite)constants.LTECitySiteID;
        milestones = [.. slots.Where(constants.LTEMilestoneEnabled).Select(index => new LimitedTimeEventMilestone(index))];
        leaderboardType = constants.LTELeaderboardType;
        leaderboardTypeCategory = leaderboardType.Split('.')[0];
        leaderboardTiers = [.. slots.Select(index => new LTELeaderboardRewardTier(index)).OrderBy(tier => tier.threshold)];
    }

    /// <summary>After the last milestone there is always one more of its kind: to beat the score, or reach the next rank.</summary>
    private void AddEndlessGoal(City city)
    {
        if (milestones is not [.., var last])
        {
            return;
        }

        var prefix = $"{eventId}.endless.";
        var count = 1 + city.challengeManager.All.Count(challenge => challenge.id.StartsWith(prefix, StringComparison.Ordinal));
        var target = Math.Max(CurrentLeaderboardScore() + 1, scoreRequiredForNextRank);
        var goal = EventMetric.Parse(last.type)?.CreateChallenge(prefix + count, last.milestoneIndex + 1 + count, target, reward: "");
        city.challengeManager.AddChallenge(goal, city);
    }
}
