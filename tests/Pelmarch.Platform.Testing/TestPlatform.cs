using System.Globalization;

namespace Pelmarch.Platform.Testing;

/// <summary>
/// A fresh machine for one test: a fake clock, a seeded random source, an empty data folder and no network.
/// Disposing it fails the test if an error was logged that the test did not announce.
/// </summary>
public sealed class TestPlatform : IDisposable
{
    public const double FrameSeconds = 0.02;

    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;

    public TestPlatform(int seed = 1)
    {
        CultureInfo.CurrentCulture = Device.Culture = CultureInfo.GetCultureInfo("en-US");
        Device.IsOnline = true;
        DataFolder.Root = Folder;
        Platform.Clock.Source = Clock;
        Rng.Source = new RandomSource(seed);
        Scheduler.UsesWorkerThreads = false;
        Links.Opener = uri => OpenedLinks.Add(uri.OriginalString);
        Platform.Log.AddSink(Log.Record);
        BeginRun();
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("pelmarch-").FullName;

    public FakeClock Clock { get; } = new();

    public LogRecorder Log { get; } = new();

    public FakeNetwork Network { get; } = new();

    public ScriptedDialogs Dialogs { get; } = new();

    public List<string> OpenedLinks { get; } = [];

    /// <summary>What a frame is. An engine puts its own frame step here.</summary>
    public Action RunFrame { get; set; } = () => Scheduler.Pump();

    public void Frames(int count = 1) => Advance(count * FrameSeconds);

    /// <summary>Runs frames of <paramref name="step"/> seconds until this much time has passed.</summary>
    public void Advance(double seconds, double step = FrameSeconds)
    {
        for (var left = seconds; left > 1e-7; left -= step)
        {
            Clock.Advance(Math.Min(step, left));
            RunFrame();
        }
    }

    public void AdvanceUntil(Func<bool> condition, double timeoutSeconds = 120)
    {
        for (var waited = 0.0; !condition(); waited += FrameSeconds)
        {
            if (waited > timeoutSeconds)
            {
                throw new TimeoutException($"Still waiting after {timeoutSeconds} s. {Log.UnexpectedErrors.FirstOrDefault()}");
            }

            Frames();
        }
    }

    /// <summary>Runs frames until the task ends, and rethrows its failure.</summary>
    public void Await(Task task)
    {
        AdvanceUntil(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="Await(Task)"/>
    public T Await<T>(Task<T> task)
    {
        Await((Task)task);
        return task.Result;
    }

    public void WriteFile(string relativePath, string text) => AtomicFile.WriteText(DataFolder.PathOf(relativePath), text);

    /// <summary>Ends the run without a quit event, as a kill between two frames would, and starts another on the same files.</summary>
    public void Relaunch(double secondsLater = 0)
    {
        Preferences.Save();
        Clock.Advance(secondsLater);
        BeginRun();
    }

    public void Dispose()
    {
        Runtime.Reset();
        SynchronizationContext.SetSynchronizationContext(outerContext);
        Platform.Log.RemoveSink(Log.Record);
        if (Directory.Exists(Folder))
        {
            Directory.Delete(Folder, recursive: true);
        }

        Log.Verify();
    }

    private void BeginRun()
    {
        Runtime.Reset();
        Http.Route("", Network);
        OutsideServices.Provide<IPlatformDialogs>(Dialogs);
    }
}
