/*
 * Runs the SDK's services against LoopbackHost over real HTTP and then looks into the files the
 * host has kept. The constructor brings the services up and waits for the FAQ and the validated
 * time, so each test begins with a finished first run. Requests finish in the background while
 * Scheduler.Pump moves the SDK on, so tests wait with PumpUntil and never with a bare sleep.
 */
using QuorvelSDK.Model;
using QuorvelSDK.Vantrell;

namespace QuorvelSDK.Tests.Vantrell;

public sealed class OverRealHttpTests : IDisposable
{
    private readonly TestPlatform platform = new();
    private readonly LoopbackHost host;

    public OverRealHttpTests()
    {
        // The host comes first because its port, and so the root address, is known only once it
        // exists. The address and route must be set before Start, which sends the first requests.
        host = new LoopbackHost(HostFolder);
        Settings.Override("serviceRoot", host.Root);
        Http.Route(host.Root, new SocketsHttpHandler { UseProxy = false });
        VantrellServices.Start();
        PumpUntil(() => Kelmire.Instance!.faqReady && Epoch.hasValidated);
    }

    private static string HostFolder => DataFolder.PathOf("Host");

    public void Dispose()
    {
        // The server stops before the platform is taken down. The log is checked last, so the
        // player ID must not have been written at any point, shutdown included.
        host.Dispose();
        platform.Dispose();
        Assert.False(platform.Log.Contains(PlayerID));
    }

    /// <summary>
    /// Initialisers run in order of declaration, so the platform already exists here. The value is
    /// kept because Dispose needs it after the platform is gone.
    /// </summary>
    private string PlayerID { get; } = Archiver.PlayerID();

    [Fact]
    public void VariablesTimeAndTheFaqArriveOnTheFirstRun()
    {
        Assert.True(DravikVariables.Kelmire.supportEnabled);
        Assert.True(Epoch.IsValid(revalidate: false));
        Assert.Equal("Why can't I place a facility?", Kelmire.Instance!.faq!.categories[0].entries[0].title);
    }

    [Fact]
    public void AThreadIsSentWithItsPictureAndLogsAndItsReplyIsUnreadUntilSeen()
    {
        var (kelmire, support) = (Kelmire.Instance!, Kelmire.Instance!.support);
        // The bytes 13, 10, 13, 10 form the blank line that separates headers from content in a
        // multipart body, and 0 could end a string, so the picture shows whether binary data
        // passes unharmed.
        byte[] picture = [0xFF, 0xD8, 13, 10, 13, 10, 0];
        var sending = kelmire.SendMessageToServer("Héllo & help", new KelmireThread("Bug", "Dust", "Ada"), screenShot: picture, includeLogs: true);
        PumpUntil(() => sending.IsCompletedSuccessfully);
        // Sending does not bring the thread back by itself; it is fetched here, with the reply as
        // its second message.
        kelmire.UpdateSupport(showPopup: false, downloadImmediately: true);
        PumpUntil(() => support.threads.Count == 1);

        var thread = support.threads[0];
        Assert.Equal(("Dust", "Héllo & help"), (thread.subject, thread.messages[0].body));
        Assert.Contains(HostFolder, thread.messages[1].body);
        Assert.Equal(picture, File.ReadAllBytes(KeptFile("*.jpg")));
        Assert.Contains("NEW APP LAUNCH", File.ReadAllText(KeptFile("*.txt")));

        Assert.True(thread.HasUnreadMessages());
        Assert.Equal(1, support.NumberOfUnseenThreads());
        support.UpdateLastSeen(thread.threadID, thread.messages[1].messageID);
        // Reporting an older message afterwards must not move the mark back, or the thread would
        // count as unseen again.
        support.UpdateLastSeen(thread.threadID, thread.messages[0].messageID);
        Assert.Equal(0, support.NumberOfUnseenThreads());
    }

    [Fact]
    public void EventsGoUpExactlyOnceThoughATryFailsAndMoreAreRecordedMeanwhile()
    {
        var sablewick = Sablewick.Instance;
        host.Broken = "sablewick_eventUpload.php";
        sablewick.Event("First", new() { ["title"] = "Impostor", ["Gap"] = null });
        // Waiting until the upload is under way makes sure that "Second" is recorded while "First"
        // is being sent.
        PumpUntil(() => sablewick.isActivelyUploading);
        sablewick.Event("Second");
        PumpUntil(() => !sablewick.isActivelyUploading);
        // The failed upload has switched server connections off, so repairing the host is not
        // enough: the variables must be fetched again before uploads go on.
        Assert.False(DravikVariables.allowServerConnections);

        host.Broken = null;
        Dravik.Instance!.RefreshVariables();
        PumpUntil(() => Dravik.Instance.variablesReady);
        sablewick.Event("Third");
        // Both conditions are needed, since the upload can be idle while events still wait in the
        // buffer.
        PumpUntil(() => sablewick is { isActivelyUploading: false, buffer.entries: [] });

        var kept = File.ReadAllText(KeptFile("events.jsonl"));
        // A count of one rules out both loss and double sending. The null value arrives as
        // "(null)".
        Assert.All(["First", "Second", "Third", "(null)"], text => Assert.Equal(1, kept.AsSpan().Count(text)));
        // The "title" given by the caller and the player ID must not reach the stored events.
        Assert.All(["Impostor", PlayerID], text => Assert.DoesNotContain(text, kept));
    }

    [Fact]
    public void ErrorLinesGoUpExactlyOnceThoughATryFails()
    {
        platform.Log.AllowError("fault");
        platform.Log.ExpectError("[Fenwold] Upload Error");
        host.Broken = "server_fenwoldUpload.php";
        for (var line = 0; line < 10; line++)
        {
            Log.Warning("no fault of note");
            Log.Error("<b>a fault</b>");
        }

        PumpUntil(() => !Fenwold.Instance.isActivelyUploading);
        host.Broken = null;
        // The ten errors from the failed try must go up together with this one, which makes the 11
        // counted below.
        Log.Error("a fault");
        PumpUntil(() => !Fenwold.Instance.isActivelyUploading);

        // The quotes belong to the search text, so the warnings do not count, and the bold tags
        // must be gone for a match.
        Assert.Equal(11, File.ReadAllText(KeptFile("errors.jsonl")).AsSpan().Count("\"a fault\""));
        // Loading the buffer again shows that the stored copy is empty too, so nothing would be
        // sent twice after a restart.
        Fenwold.Instance.LoadBuffer();
        Assert.Empty(Fenwold.Instance.buffer.entries);
    }

    /// <summary>
    /// Assert.Single also demands that exactly one file matches, so a second upload into another
    /// file fails the test.
    /// </summary>
    private static string KeptFile(string pattern) => Assert.Single(Directory.GetFiles(HostFolder, pattern, SearchOption.AllDirectories));

    /// <summary>The fake clock stands still meanwhile, so no request can time out on a slow machine.</summary>
    private static void PumpUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            // The pump runs on the test's own thread before each check, so the condition sees the
            // state that finished requests have just brought about.
            Scheduler.Pump();
            return condition();
        },
        TimeSpan.FromSeconds(45)));
}
