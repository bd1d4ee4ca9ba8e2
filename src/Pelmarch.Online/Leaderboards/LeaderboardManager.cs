/*
 * Gives callers the leaderboard service as an interface, so they need not name the Firestore
 * class.
 */
namespace Pelmarch.Online.Leaderboards;

/// <summary>Holds the run's leaderboard service.</summary>
public static class LeaderboardManager
{
    private static readonly RunLocal<ILeaderboardService> Service = new(() => new FirestoreLeaderboardService());

    public static ILeaderboardService Instance => Service.Value;
}
