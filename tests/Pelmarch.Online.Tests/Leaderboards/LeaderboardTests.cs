/*
 * Tests ranks and scores on an event leaderboard kept in the shared cloud. One test has two
 * accounts take turns on it, the other stores a ready-made board and queries it. Both reach it
 * through Board, which awaits the manager's initialization first, so a device must have been
 * booted before.
 */
using System.Text;
using Pelmarch.Model.Seams;
using Pelmarch.Online.Leaderboards;

namespace Pelmarch.Online.Tests.Leaderboards;

public sealed class LeaderboardTests : IDisposable
{
    private readonly Devices devices = new();

    private TestPlatform Platform => devices.Platform;

    public void Dispose() => devices.Dispose();

    [Fact]
    public void TwoPlayersSeeEachOthersRank()
    {
        devices.Launch("A");
        Platform.Await(Board().UpdateScore(120));

        devices.Launch("B", "Bob");
        // Ada already holds 120, so an equal score ranks behind hers.
        Assert.Equal(2, Platform.Await(Board().GetRank(120)));
        Platform.Await(Board().UpdateScore(150));
        Platform.Await(Board().UpdateScore(150));
        Assert.Equal([("Bob", 1), ("Ada", 2)], Standings());
        // Launch clears the recorded calls, so these counts cover Bob's run: the repeated 150 is
        // not written again, and one download serves all of his queries.
        Assert.Single(devices.Calls, call => call.StartsWith("set"));
        Assert.Single(devices.Calls, call => call.StartsWith("download"));

        devices.Launch("A");
        Assert.Equal([("Bob", 1), ("Ada", 2)], Standings());
        Device.IsOnline = false;
        Assert.Throws<NoInternetException>(Standings);
    }

    /// <summary>
    /// With entries 900, 700 and 500, a score of 501 is beaten by two, so it is third and needs 701
    /// to pass the 700. A score of 500 only equals the minimum: it has no rank, shown as
    /// int.MaxValue, and needs 501.
    /// </summary>
    [Theory]
    [InlineData(901, 1, 901)]
    [InlineData(900, 2, 900)]
    [InlineData(501, 3, 701)]
    [InlineData(500, int.MaxValue, 501)]
    [InlineData(10, int.MaxValue, 501)]
    public void AScoreIsRankedAgainstAFullBoard(int score, int rank, int scoreForNextRank)
    {
        var json = """
            { "type": "Event", "maxScore": 900, "minScore": 500, "count": 3000,
              "entries": [{ "userId": "a", "score": 900 }, { "userId": "b", "score": 700 }, { "userId": "c", "score": 500 }] }
            """;
        Platform.Await(devices.Boot("A").Storage.PutBytesAsync("leaderboards/event/steel/scores.json", Encoding.UTF8.GetBytes(json), null));

        Assert.Equal((rank, scoreForNextRank), (Platform.Await(Board().GetRank(score)), Platform.Await(Board().GetScoreRequiredForNextRank(score))));
    }

    private ILeaderboard Board()
    {
        Platform.Await(LeaderboardManager.Instance.Initialize());
        return LeaderboardManager.Instance.GetLeaderboard(LeaderboardType.Event, "steel");
    }

    private List<(string, int)> Standings() =>
        Platform.Await(Board().GetEntries().Select(entry => (entry.PlayerName, entry.Rank)).ToListAsync().AsTask());
}
