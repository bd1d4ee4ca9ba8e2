/*
 * Stores one player's score as a document and answers ranking questions from a published board
 * read as JSON from storage. Entries, ranks and next-rank scores come through CurrentBoard, which
 * has DownloadScores refresh the cached board when it is empty or too old. UpdateScore writes the
 * document first and then merges the same score into the cache, so GetEntries shows it before the
 * next download.
 */
using System.Text.Json;

namespace Pelmarch.Online.Leaderboards;

/// <summary>Writes the player's score as a document, and ranks against a copy of the board that the server publishes from them.</summary>
internal sealed class FirestoreLeaderboard(LeaderboardType type, string leaderboardId, string playerId) : ILeaderboard
{
    private static readonly TimeSpan CacheLifetime = TimeSpan.FromMinutes(5);

    private readonly string collection = $"leaderboards/{type.ToString().ToLowerInvariant()}/{leaderboardId}";
    private SerializedLeaderboardData _localCache = new(leaderboardId, Clock.UtcNow, type);
    private DateTime _lastCacheUpdate;
    /// <summary>
    /// int.MinValue means that this instance has written no score yet.
    /// </summary>
    private int _lastSavedScore = int.MinValue;

    public async Task DownloadScores(bool force)
    {
        // An empty board never counts as fresh and is asked for again. A filled one under five
        // minutes old ends the call before the internet check.
        if (!force && _localCache.entries.Count > 0 && Clock.UtcNow - _lastCacheUpdate < CacheLifetime)
        {
            return;
        }

        FirestoreLeaderboardService.RequireInternet();
        try
        {
            var json = await Outside.Storage.FindText($"{collection}/scores.json");
            // A missing file gives null text, which is parsed as JSON null and becomes an empty
            // board. If the download or the parsing throws, the old board and its time both stay.
            _localCache = JsonSerializer.Deserialize<SerializedLeaderboardData>(json ?? "null") ?? new(leaderboardId, Clock.UtcNow, type);
            _lastCacheUpdate = Clock.UtcNow;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            throw;
        }
    }

    public async Task UpdateScore(int score)
    {
        FirestoreLeaderboardService.RequireInternet();
        if (string.IsNullOrWhiteSpace(playerId))
        {
            Log.Error("Player id is null or empty");
            return;
        }

        if (score == _lastSavedScore)
        {
            Log.Info($"Score {score} is already saved, skipping");
            return;
        }

        var name = Outside.Auth.CurrentUser?.DisplayName ?? playerId;
        await Outside.Documents.SetAsync(
            collection, playerId, new() { ["playerId"] = playerId, ["score"] = score, ["lastUpdated"] = Clock.UtcNow, ["name"] = name });
        // Set only after the write succeeded, so a failed write can be tried again with the same
        // score.
        _lastSavedScore = score;
        Merge(new(playerId, name, score, rank: 0, Clock.UtcNow));
    }

    public async IAsyncEnumerable<LeaderboardPlayerEntry> GetEntries()
    {
        foreach (var (index, entry) in (await CurrentBoard()).entries.Index())
        {
            yield return new(entry.userId, entry.username, entry.score, entry.lastUpdated, index + 1);
        }
    }

    /// <summary>
    /// Ties rank below: with others at 90, 70 and 50, a score of 70 gives 1 + 2 = 3. The player's
    /// own entry is not counted. On a full board a score at or under the lowest has no place, which
    /// int.MaxValue stands for.
    /// </summary>
    public async Task<int> GetRank(int score) => await CurrentBoard() switch
    {
        var board when board.entries.Count == 0 || score > board.maxScore => 1,
        { count: >= ILeaderboard.MaxLeaderboardEntries } board when score <= board.minScore => int.MaxValue,
        var board => 1 + board.entries.Count(entry => entry.userId != playerId && entry.score >= score),
    };

    /// <summary>
    /// Entries run best first, so the last one at or above the score is the nearest to beat: with
    /// 90, 70 and 50, a score of 60 needs 71.
    /// </summary>
    public async Task<int> GetScoreRequiredForNextRank(int score) => await CurrentBoard() switch
    {
        { entries.Count: 0 } => 0,
        var board when score >= board.maxScore => score,
        var board when score < board.minScore => board.minScore + 1,
        var board => board.entries.LastOrDefault(entry => entry.score >= score)?.score + 1 ?? score,
    };

    private async Task<SerializedLeaderboardData> CurrentBoard()
    {
        FirestoreLeaderboardService.RequireInternet();
        await DownloadScores(force: false);
        return _localCache;
    }

    /// <summary>
    /// The player's old entry is dropped before the new one is added, so they appear once. Among
    /// equal scores the earlier update comes first.
    /// </summary>
    private void Merge(SerializedLeaderboardEntry own)
    {
        var ranked = _localCache.entries
            .Where(entry => entry.userId != playerId)
            .Append(own)
            .OrderByDescending(entry => entry.score)
            .ThenBy(entry => entry.lastUpdated)
            .ThenBy(entry => entry.username)
            .Select((entry, index) => entry with { rank = index + 1 });
        _localCache = _localCache with { entries = [.. ranked.Take(ILeaderboard.MaxLeaderboardEntries)] };
    }
}
