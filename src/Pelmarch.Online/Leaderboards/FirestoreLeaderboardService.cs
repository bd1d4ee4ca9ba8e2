using Pelmarch.Platform.Services.RemoteConfig;

namespace Pelmarch.Online.Leaderboards;

/// <summary>Hands out one leaderboard for each id. A player who is not signed in takes part anonymously.</summary>
public sealed class FirestoreLeaderboardService : ILeaderboardService
{
    private readonly Dictionary<string, ILeaderboard> _leaderboards = [];
    private Task? initialization;

    /// <summary>Empty when nobody is signed in.</summary>
    public static string PlayerId => OutsideServices.Find<IAuthentication>()?.CurrentUser?.UserId ?? "";

    /// <summary>Overlapping calls share one attempt, so that they cannot make two anonymous players.</summary>
    public Task Initialize() => initialization is { IsFaulted: false } ? initialization : initialization = Connect();

    public ILeaderboard GetLeaderboard(LeaderboardType type, string leaderboardId)
    {
        RequireInternet();
        _leaderboards.TryAdd(leaderboardId, new FirestoreLeaderboard(type, leaderboardId, PlayerId));
        return _leaderboards[leaderboardId];
    }

    internal static void RequireInternet()
    {
        if (!Device.IsOnline)
        {
            throw new NoInternetException();
        }
    }

    private static async Task Connect()
    {
        RequireInternet();
        if (await Outside.CheckDependencies() != DependencyStatus.Available)
        {
            throw new InvalidOperationException("Firebase not available");
        }

        if (string.IsNullOrWhiteSpace(PlayerId))
        {
            await Outside.Auth.SignInAnonymouslyAsync();
        }
    }
}
