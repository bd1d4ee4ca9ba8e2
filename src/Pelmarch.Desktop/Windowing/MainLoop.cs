using System.Runtime.InteropServices;
using Pelmarch.Engine.Graphics;
using Pelmarch.Engine.Scenes;
using Raylib_cs;

namespace Pelmarch.Desktop.Windowing;

/// <summary>Runs the app in a window on the real clock: input, a step of the engine, sound and a picture, until it quits.</summary>
public sealed class MainLoop : IDisposable
{
    private const int MostFramesPerSecond = 60;
    private const int FramesPerSecondMinimised = 10;

    private readonly GameWindow window;
    private readonly InputAdapter input = new();
    private readonly AudioOutput audio = new();
    private readonly PosixSignalRegistration[] signals;
    private volatile bool isSignalled;
    private TimeSpan frameDue;

    public MainLoop(GameWindow window)
    {
        this.window = window;
        signals = [.. ((PosixSignal[])[PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP]).Select(QuitOn)];
        Clipboard.Connect(() => Raylib.GetClipboardText_() ?? "", Raylib.SetClipboardText);
    }

    public void Run()
    {
        while (!AppLifecycle.HasQuit)
        {
            RunFrame();
            AwaitNextFrame();
        }
    }

    /// <summary>One frame, with no wait after it.</summary>
    public void RunFrame()
    {
        input.Poll();
        ReportLifecycle();
        Frame.Step();
        audio.Update();
        if (!AppLifecycle.IsMinimised)
        {
            window.Present();
        }
    }

    public void Dispose()
    {
        audio.Dispose();
        Array.ForEach(signals, signal => signal.Dispose());
    }

    /// <summary>The first signal quits in good order; a second one ends the process as usual.</summary>
    private PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = !isSignalled;
        isSignalled = true;
    });

    private void ReportLifecycle()
    {
        AppLifecycle.SetMinimised(Raylib.IsWindowMinimized());
        AppLifecycle.SetFocus(Raylib.IsWindowFocused() && !AppLifecycle.IsMinimised);
        if (isSignalled)
        {
            AppLifecycle.Quit();
        }
        else if (Raylib.WindowShouldClose())
        {
            // Told once for each press of the close button: the game may keep the window to say why it cannot save.
            AppLifecycle.RequestClose();
        }
    }

    private void AwaitNextFrame()
    {
        var rate = AppLifecycle.IsMinimised ? FramesPerSecondMinimised : Math.Clamp(RenderSettings.Current.TargetFrameRate, 1, MostFramesPerSecond);
        var now = Clock.Uptime;
        frameDue += TimeSpan.FromSeconds(1.0 / rate);
        if (frameDue > now)
        {
            Raylib.WaitTime((frameDue - now).TotalSeconds);
        }
        else
        {
            frameDue = now;
        }
    }
}
