namespace Pelmarch.Model.Seams;

/// <summary>What a leaderboard ranks.</summary>
public enum LeaderboardType
{
    Event,
}
