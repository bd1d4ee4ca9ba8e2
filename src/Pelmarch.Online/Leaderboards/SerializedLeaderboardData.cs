/*
 * Holds the board that FirestoreLeaderboard deserializes, caches and copies when it merges a
 * score.
 */
using System.Text.Json.Serialization;

namespace Pelmarch.Online.Leaderboards;

/// <summary>A board as the server publishes it, best first.</summary>
internal sealed record SerializedLeaderboardData(
    string id,
    DateTime generatedTime,
    [property: JsonConverter(typeof(JsonStringEnumConverter))] LeaderboardType type,
    int maxScore = 0,
    int minScore = 0,
    int count = 0)
{
    /// <summary>
    /// Null in the JSON becomes an empty list, so callers can count it.
    /// </summary>
    public IReadOnlyList<SerializedLeaderboardEntry> entries { get; init => field = value ?? []; } = [];
}
