using System.Numerics;
using Pelmarch.Desktop.Rendering;
using Pelmarch.Engine.Graphics;
using Pelmarch.Engine.Input;
using Raylib_cs;

namespace Pelmarch.Desktop.Windowing;

/// <summary>The native window and its renderer. There is one to a process, and it outlives a reset of the run.</summary>
public sealed class GameWindow : IDisposable
{
    private readonly Renderer renderer = new();

    private GameWindow() => ScreenCapture.Source = renderer.Capture;

    /// <summary>Of the last frame drawn.</summary>
    public int DrawCalls => renderer.DrawCalls;

    /// <summary>Opens the window, or says in one line why it cannot be opened.</summary>
    /// <exception cref="LaunchException">There is no display, or none with OpenGL 3.3.</exception>
    public static GameWindow Open(int width, int height)
    {
        // Raylib crashes, instead of failing, when it cannot make its window.
        if (OperatingSystem.IsLinux() && X11.FindProblem() is { } problem)
        {
            throw new LaunchException(problem);
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Error);

        // Elsewhere than on macOS, windows are measured in real pixels already. Without "always run", polling a minimised
        // window waits for its next event, which holds up the save on minimising and the answer to a quit signal.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow
            | (OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0));
        Raylib.InitWindow(width, height, Device.ProductName);
        if (!Raylib.IsWindowReady())
        {
            throw new LaunchException("Cannot open a window: OpenGL 3.3 is not available.");
        }

        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(640, 360);
        InputFeed.Resize(width, height);
        return new GameWindow();
    }

    /// <summary>Draws the current frame, at the size that <see cref="Screen"/> has, and shows it.</summary>
    public void Present()
    {
        renderer.DrawToWindow();
        Raylib.SwapScreenBuffer();
    }

    public void Dispose()
    {
        ScreenCapture.Source = null;
        renderer.Dispose();
        Raylib.CloseWindow();
    }

    /// <summary>Grows the window by the desktop's scale, as far as the monitor allows, and centres it.</summary>
    internal static void FitToDesktop()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var fit = room * 0.9f / Screen.Size;
        var scale = MathF.Min(Raylib.GetWindowScaleDPI().Y, MathF.Min(fit.X, fit.Y));
        if (scale > 1 && !OperatingSystem.IsMacOS())
        {
            var size = Screen.Size * scale;
            var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
            Raylib.SetWindowSize((int)size.X, (int)size.Y);
            Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        }
    }
}
