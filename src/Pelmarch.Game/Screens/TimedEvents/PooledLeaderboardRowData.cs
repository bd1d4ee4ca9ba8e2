namespace Pelmarch.Game.Screens.TimedEvents;

/// <summary>What one line of the leaderboard says.</summary>
public sealed record PooledLeaderboardRowData(string? PlayerId, int Rank, string? Username, string ScoreText, string RewardText);
