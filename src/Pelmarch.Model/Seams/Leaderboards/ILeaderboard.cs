namespace Pelmarch.Model.Seams;

/// <summary>One leaderboard, which keeps one score for each player.</summary>
public interface ILeaderboard
{
    const int MaxLeaderboardEntries = 3000;

    /// <summary>Refreshes the board in memory, unless a fresh copy is held and the download is not forced.</summary>
    Task DownloadScores(bool force);

    Task UpdateScore(int score);

    /// <summary>The board, best first.</summary>
    IAsyncEnumerable<LeaderboardPlayerEntry> GetEntries();

    /// <summary>The rank of a score: 1 is the best, and <see cref="int.MaxValue"/> is below a full board.</summary>
    Task<int> GetRank(int score);

    Task<int> GetScoreRequiredForNextRank(int score);
}
