namespace Pelmarch.Model.Tuning;

/// <summary>The settings of one prize of the limited-time event's leaderboard.</summary>
public sealed class LeaderboardTierTuning
{
    /// <summary>The worst rank that still earns the reward.</summary>
    public int Range { get; set; }

    public string Reward { get; set; } = "";
}
