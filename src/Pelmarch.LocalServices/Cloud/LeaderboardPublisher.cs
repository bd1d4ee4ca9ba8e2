/*
 * Builds the ranked board for an event leaderboard from its player documents and stores it as an
 * object beside the collection's name. LocalDocumentStore asks Watches whether a collection is a
 * board, then calls Publish after each document it sets there.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pelmarch.LocalServices.Cloud;

/// <summary>The server's job: ranks a leaderboard's player documents and publishes them as "scores.json".</summary>
internal sealed class LeaderboardPublisher(LocalCloudStorage storage)
{
    private const string EventBoards = "leaderboards/event/";
    private const int MaxEntries = 3000;

    public static bool Watches(string collection) => collection.StartsWith(EventBoards, StringComparison.Ordinal);

    /// <summary>
    /// Needs at least one player, because the highest and lowest scores are read from the first and
    /// last entries.
    /// </summary>
    public void Publish(string collection, IEnumerable<JsonObject> players)
    {
        // On equal scores the earlier update comes first, and ranks are not shared: 90, 90 and 70
        // rank 1, 2 and 3. The cut comes after sorting, so the lowest scores are the ones dropped.
        var entries = players
            .OrderByDescending(player => player.ValueOr("score", 0))
            .ThenBy(player => player.ValueOr("lastUpdated", DateTime.MinValue))
            .Take(MaxEntries)
            .Select((player, index) => new
            {
                userId = player.ValueOr("playerId", ""),
                username = player.ValueOr("name", ""),
                score = player.ValueOr("score", 0),
                rank = index + 1,
                lastUpdated = player.ValueOr("lastUpdated", DateTime.MinValue),
            })
            .ToList();
        var board = new
        {
            id = collection[EventBoards.Length..],
            generatedTime = Clock.UtcNow,
            type = "Event",
            maxScore = entries[0].score,
            minScore = entries[^1].score,
            count = entries.Count,
            entries,
        };
        storage.Put($"{collection}/scores.json", JsonSerializer.SerializeToUtf8Bytes(board), new() { ContentType = "application/json" });
    }
}
