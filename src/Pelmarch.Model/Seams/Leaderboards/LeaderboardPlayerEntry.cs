/*
 * Carries one player's score and rank as a value whose equality, hash, text and four-part
 * deconstruction all leave out the timestamp.
 */
namespace Pelmarch.Model.Seams;

/// <summary>One player's line on a leaderboard. When it was last updated takes no part in equality.</summary>
public readonly record struct LeaderboardPlayerEntry(string PlayerId, string PlayerName, int Score, DateTime LastUpdated, int Rank)
{
    /// <summary>
    /// Each read takes the clock anew, yet two reads compare equal because Equals skips
    /// LastUpdated.
    /// </summary>
    public static LeaderboardPlayerEntry Empty => new("", "", 0, Clock.UtcNow, 0);

    public void Deconstruct(out string playerId, out string playerName, out int score, out int rank) =>
        (playerId, playerName, score, rank) = (PlayerId, PlayerName, Score, Rank);

    public bool Equals(LeaderboardPlayerEntry other) =>
        (PlayerId, PlayerName, Score, Rank) == (other.PlayerId, other.PlayerName, other.Score, other.Rank);

    /// <summary>
    /// Must use only fields that Equals compares, or equal entries could hash differently.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(PlayerId, PlayerName, Score, Rank);

    public override string ToString() => $"PlayerId: {PlayerId}, PlayerName: {PlayerName}, Score: {Score}, Rank: {Rank}";
}
