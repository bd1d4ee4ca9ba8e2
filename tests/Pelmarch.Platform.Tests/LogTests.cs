/*
 * Checks that one failing log sink does not keep a line from the other sinks or from the Written
 * event. The platform's recorder, a sink that throws and a list are registered in that order, and
 * each test line must reach both recorders and the event's listener.
 */
namespace Pelmarch.Platform.Tests;

public sealed class LogTests : IDisposable
{
    private readonly TestPlatform platform = new();
    private readonly List<string> laterSink = [];
    private readonly List<string> announced = [];

    public LogTests()
    {
        // A console redirected to a full disk refuses every line.
        Log.AddSink(FullDisk);
        // Added after the failing sink, so it stays empty if that failure ends the round.
        Log.AddSink(KeepLater);
        Log.Written += entry => announced.Add(entry.Message);
    }

    public void Dispose()
    {
        // The sinks come off first, because disposing the platform can throw when it verifies the
        // log.
        Log.RemoveSink(FullDisk);
        Log.RemoveSink(KeepLater);
        platform.Dispose();
    }

    [Fact]
    public void ASinkThatFailsIsPassedOverAndTheLineStillReachesTheOthers()
    {
        platform.Log.ExpectError("Could not save");
        platform.Log.ExpectError("the save went wrong");

        Log.Error("Could not save");
        Guard.Run(() => throw new InvalidOperationException("the save went wrong"));
        Log.Info("still running");

        string[] lines = ["Could not save", "InvalidOperationException: the save went wrong", "still running"];
        Assert.Equal(lines, laterSink);
        Assert.Equal(lines, announced);
        Assert.Equal(lines, platform.Log.Entries.Select(entry => entry.Message));
    }

    private static void FullDisk(LogEntry entry) => throw new IOException("No space left on device");

    private void KeepLater(LogEntry entry) => laterSink.Add(entry.Message);
}
