namespace Pelmarch.Online.Leaderboards;

/// <summary>One player on a published board.</summary>
internal sealed record SerializedLeaderboardEntry(string userId, string username, int score, int rank, DateTime lastUpdated);
