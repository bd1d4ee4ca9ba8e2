/*
 * Puts the client against a host that answers badly, absurdly or not at all. Replies are set on
 * the platform's network in advance, and the clock or frames are then advanced so that pending
 * work completes. The tests cover the variables refresh, the correction of the clock, the limit of
 * the request queue and the server cache. Some errors are declared to the platform's log
 * beforehand, because the faults are part of the scenario.
 */
using Pelmarch.LocalServices.ServiceHost;
using QuorvelSDK.Model;
using QuorvelSDK.Vantrell;

namespace QuorvelSDK.Tests.Vantrell;

public sealed class UnreliableHostTests : IDisposable
{
    private readonly TestPlatform platform = new();

    public void Dispose() => platform.Dispose();

    [Theory]
    [InlineData("<html>", 200, true)]
    [InlineData("oops", 500, true)]
    [InlineData("", 200, false)]
    [InlineData(" null\n", 200, false)]
    public void ABadAnswerToTheRefreshLeavesUsableVariables(string body, int status, bool fallsBackToDefaults)
    {
        platform.Log.AllowError("[Dravik]");
        // The first run gets its variables from the local host. The second leaves that host out,
        // so its requests reach the platform's network.
        LocalServiceHost.Install();
        VantrellServices.Start();
        platform.Advance(1);

        platform.Relaunch();
        Settings.Override("serviceRoot", "https://host.test/");
        // The reply is set before the services start, because the refresh is the first request
        // they make.
        platform.Network.AnswerWith(body, status);
        VantrellServices.Start();
        platform.Advance(1);

        Assert.Equal("https://host.test/dravik_getVariables_1.php", platform.Network.Requests[0].Url);
        Assert.False(Dravik.Instance!.variablesReady);
        Assert.Equal(!fallsBackToDefaults, DravikVariables.Kelmire.faqEnabled);
    }

    [Theory]
    [InlineData(100, 100)]
    [InlineData(long.MaxValue / 2, 0)]
    public void TheHostsClockCorrectsOursUnlessItIsAbsurd(long hostLead, long expectedOffset)
    {
        platform.Log.AllowError("[Epoch] Value Error");
        LocalServiceHost.Install();
        VantrellServices.Start();
        platform.Advance(1.1);
        Http.Route("", platform.Network);
        // The host's answer is built from our own unvalidated time, so the difference between the
        // clocks is exactly hostLead.
        platform.Network.AnswerWith($"{Epoch.Timestamp(validated: false) + hostLead}");

        Epoch.Validate();
        platform.Frames(5);

        Assert.Equal(Clock.UtcNow.AddSeconds(expectedOffset), Epoch.UtcNow());
    }

    [Fact]
    public void TheQueueKeepsToItsLimitAndFreesTheSlotOfAFailedRequest()
    {
        platform.Log.ExpectError("lost");
        var (started, gate) = (0, new TaskCompletionSource());
        for (var request = 0; request < 25; request++)
        {
            // The 25 requests share one gate, so none finishes until the test says so. The started
            // counter therefore shows how many the queue lets run at once.
            DravikQueue.instance.AddToQueue(() =>
            {
                started++;
                return gate.Task;
            });
        }

        platform.Frames(3);
        Assert.Equal(20, started);
        // One exception fails the 20 running requests together. Their slots must be freed for the
        // last five to start, and those get a task that has already failed.
        gate.SetException(new InvalidOperationException("lost"));
        platform.Frames(3);
        Assert.Equal(25, started);
    }

    [Fact]
    public void ACacheAsksOnceForAnIdKeepsItThroughGarbageAndDropsItWhenTold()
    {
        platform.Log.ExpectError("Deserialization Error");
        platform.Log.AllowError("JSON Error");
        var links = new ServerCache<ExternalLink>("https://host.test/links");
        List<string?> answers = [];

        platform.Network.AnswerWith("""{"items":[{"id":7,"enabled":true,"downloaded":55,"title":"Seven","iconFilename":"../../x.png"}]}""");
        links.Ensure(7, CustomCallback: link => answers.Add(link?.title));
        // The second call comes before the first is answered. It must join the pending request, so
        // both callbacks run but only one request is sent.
        links.Ensure(7, CustomCallback: link => answers.Add(link?.title));
        platform.Frames(5);
        Assert.Single(platform.Network.Requests);
        // A second cache finds the item without asking the host, so it was stored. The path
        // climbing out of the folder, ../../x.png, is cut down to x.png inside the image folder.
        Assert.Equal(Archiver.ArchivePath() + "images/links/x.png", new ServerCache<ExternalLink>("").Values.Single().IconFileSavePath);

        // Download asks again although the item is held. Garbage leaves the old item for the
        // callback, while an order to remove id 7 makes the callback receive null.
        foreach (var reply in new[] { "garbage", """{"idsToRemove":[7]}""" })
        {
            platform.Network.AnswerWith(reply);
            links.Download(7, CustomCallback: link => answers.Add(link?.title));
            platform.Frames(5);
        }

        Assert.Equal(["Seven", "Seven", "Seven", null], answers);
        // The refresh request tells the host what is held: id 7 with the downloaded value 55 from
        // the first reply.
        Assert.Contains("""{"items":[{"key":7,"value":55}]}""", Uri.UnescapeDataString(platform.Network.Requests[1].Body));
    }
}
