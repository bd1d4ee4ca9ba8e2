namespace Pelmarch.Model.Events;

/// <summary>The reward for a range of ranks on an event's leaderboard.</summary>
public sealed class LTELeaderboardRewardTier
{
    public int index;

    /// <summary>The last rank that the tier covers.</summary>
    public int threshold;

    public string reward = "";

    /// <summary>The configured tier of that index, counted from 1.</summary>
    public LTELeaderboardRewardTier(int index)
    {
        this.index = index;
        threshold = Constants.instance.LTELeaderboardRange(index);
        reward = Constants.instance.LTELeaderboardReward(index);
    }

    private LTELeaderboardRewardTier()
    {
    }
}
