/*
 * Keeps the player's standing in a limited time event: the score comes from the configured
 * EventMetric, the rank from the leaderboard service and the prize from the tiers.
 * CacheLeaderboardValues is the way in for a refresh; it connects on first use through
 * InitializeLeaderboard and stores what it fetches for later reads.
 */
namespace Pelmarch.Model.Events;

// The player's score, rank and prize.
public sealed partial class LimitedTimeEvent
{
    public ILeaderboard? Leaderboard { get; private set; }

    public bool isCachingLeaderboardValues { get; private set; }

    /// <summary>A score counts only while it comes from the running event's own colony.</summary>
    private bool MayUploadScore => IsActive() && City.Current.isLTE && instance.eventId == eventId;

    /// <summary>
    /// A leaderboard type that EventMetric can't parse scores 0 rather than failing.
    /// </summary>
    public int CurrentLeaderboardScore() => EventMetric.Parse(leaderboardType)?.Score(City.Current) ?? 0;

    public string ReadableLeaderboardScore(int score) => EventMetric.Parse(leaderboardType)?.Describe(score).ToString() ?? "";

    /// <summary>
    /// Find takes the first tier that reaches the rank, so the tiers must be in ascending order of
    /// threshold. With thresholds 1, 10 and 100, rank 7 gets the second reward and rank 101 gets
    /// none.
    /// </summary>
    public string LeaderboardRewardAtRank(int rank) => rank < 1 ? "" : leaderboardTiers.Find(tier => tier.threshold >= rank)?.reward ?? "";

    public string LeaderboardRewardAtCurrentRank() => LeaderboardRewardAtRank(currentRank);

    public async Task InitializeLeaderboard()
    {
        if (Leaderboard is null)
        {
            var service = GameContext.Current.Leaderboards;
            await service.Initialize();
            // The field is set only after the service has initialized, so a failed attempt leaves
            // it null and the next call tries again.
            Leaderboard = service.GetLeaderboard(LeaderboardType.Event, eventId);
        }
    }

    /// <summary>Fetches the rank and uploads the score. A failure is logged, and leaves the values reached so far.</summary>
    public async Task CacheLeaderboardValues()
    {
        if (Constants.instance.LTELeaderboardEnabled)
        {
            isCachingLeaderboardValues = true;
            await LogFailureOf(ExchangeScore);
            // This line is reached after a failed request too, because LogFailureOf swallows the
            // exception; if it rethrew, the flag would stay set.
            isCachingLeaderboardValues = false;
        }
    }

    private static async Task LogFailureOf(Func<Task> request)
    {
        try
        {
            await request();
        }
        catch (NoInternetException)
        {
            Log.Info("[Leaderboard] No internet");
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    private async Task ExchangeScore()
    {
        // The score is read once, so the rank, the next goal and the upload refer to the same
        // number even if the colony changes during the awaits.
        var (oldRank, score) = (currentRank, CurrentLeaderboardScore());
        await InitializeLeaderboard();
        currentRank = await Leaderboard!.GetRank(score);
        scoreRequiredForNextRank = await Leaderboard.GetScoreRequiredForNextRank(score);
        if (MayUploadScore)
        {
            await Leaderboard.UpdateScore(score);
        }

        if (currentRank != oldRank)
        {
            GameContext.Current.Analytics.LogCustom("event_leaderboard_rank", new() { ["event_id"] = eventId, ["rank"] = currentRank });
        }
    }
}
