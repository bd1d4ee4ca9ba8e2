/*
 * Covers three small services: the rating prompt, the support mail link and the text log that
 * lasts between runs. The tests share only the platform, whose clock and stored data carry state
 * from one simulated run to the next. IsOfferedAfter is a whole relaunch followed by a question,
 * so successive calls add up their waiting time.
 */
using Pelmarch.LocalServices.ServiceHost;
using QuorvelSDK.Vantrell;

namespace QuorvelSDK.Tests.Vantrell;

public sealed class RatingAndTextLogTests : IDisposable
{
    private const double Day = 24 * 60 * 60;

    private readonly TestPlatform platform = new();

    public void Dispose() => platform.Dispose();

    [Fact]
    public void ThePromptIsOfferedAfterThreeDaysUntilItIsAnswered()
    {
        Assert.False(IsOfferedAfter(0));
        Assert.False(IsOfferedAfter(2.9 * Day));
        // The waits add up across calls: 0, then 2.9, then 3.1 days, which is the first total past
        // three.
        Assert.True(IsOfferedAfter(0.2 * Day));

        QVRater.RateCurrentVersion(QVRaterResponse.HappyDeclined);

        // The answer must outlast the relaunch inside IsOfferedAfter, and ten more days do not
        // bring the prompt back.
        Assert.False(IsOfferedAfter(10 * Day));
    }

    [Fact]
    public void ARemoteAddressCannotAddParametersToTheMailLink()
    {
        QVRater.Email("help?bcc=spy&to=me@example.org", "My view", "");

        // The question mark, ampersand and equals signs of the address are escaped, so they cannot
        // start a query. The only parameters left are subject and body.
        Assert.Equal(["mailto:help%3Fbcc%3Dspy%26to%3Dme@example.org?subject=My%20view&body="], platform.OpenedLinks);
    }

    [Fact]
    public void TheTextLogKeepsStudioLinesAndErrorsAcrossRunsAndDropsTheOldestWhenFull()
    {
        platform.Log.ExpectError("a fault");
        Sablewick.Log("first");
        platform.Advance(1);
        Log.Warning("a warning");
        Log.Error("a fault");
        platform.Advance(3);

        platform.Relaunch();
        var log = Sablewick.Instance.GetLogMessageBuffer();
        // The warning is missing, and the other two lines come from before the relaunch, so they
        // were read back from storage.
        Assert.Equal(["first", "a fault"], log.buffer.Select(line => line.message));

        Sablewick.Log(new string('x', 3 * 1024 * 1024));
        Sablewick.Log("last");
        // The line of 3,145,728 characters overfills the log, and adding another drops it along
        // with the older two. The buffer fetched earlier shows the change.
        Assert.Equal("last", Assert.Single(log.buffer).message);
    }

    private bool IsOfferedAfter(double seconds)
    {
        platform.Relaunch(seconds);
        LocalServiceHost.Install();
        // The store address is set after the relaunch and before the services start, while the
        // switch below needs a running Dravik instance.
        Settings.Override("storeUrl", "https://store.test/pelmarch");
        VantrellServices.Start();
        Dravik.Instance!.SetValue("QVRater_enabled", true);
        return QVRater.ShouldShowRater();
    }
}
