namespace Pelmarch.Model.Seams;

/// <summary>The leaderboards. Whatever needs the network fails with <see cref="NoInternetException"/> when there is none.</summary>
public interface ILeaderboardService
{
    Task Initialize();

    ILeaderboard GetLeaderboard(LeaderboardType type, string leaderboardId);
}

/// <summary>Always offline.</summary>
internal sealed class NoLeaderboards : ILeaderboardService
{
    public Task Initialize() => Task.FromException(new NoInternetException());

    public ILeaderboard GetLeaderboard(LeaderboardType type, string leaderboardId) => throw new NoInternetException();
}
