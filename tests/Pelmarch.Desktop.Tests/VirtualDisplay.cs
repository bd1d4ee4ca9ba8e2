using System.Diagnostics;

namespace Pelmarch.Desktop.Tests;

/// <summary>An X server of the test's own, with a window manager on it, so that a window can be minimised as on a desktop.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;
    private Process windowManager;

    private VirtualDisplay(Process server, string name)
    {
        (this.server, Name) = (server, name);
        windowManager = Start("openbox", []);
        try
        {
            Await(IsManaged, "the window manager");
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>As DISPLAY gives it.</summary>
    public string Name { get; }

    /// <summary>On the first display number that no other server has taken.</summary>
    public static VirtualDisplay Open()
    {
        if (DesktopPrograms.MissingFrom(Environment.GetEnvironmentVariable("PATH")) is { Count: > 0 } missing)
        {
            throw new InvalidOperationException($"A desktop of the test's own needs {string.Join(", ", missing)}: install them as .ci/run does.");
        }

        var first = 300 + (Environment.ProcessId % 300);
        for (var number = first; number < first + 20; number++)
        {
            var socket = $"/tmp/.X11-unix/X{number}";
            if (File.Exists($"/tmp/.X{number}-lock") || File.Exists(socket))
            {
                continue;
            }

            var server = Process.Start(new ProcessStartInfo("Xvfb", [$":{number}", "-screen", "0", "1280x800x24", "-nolisten", "tcp"])
            {
                RedirectStandardError = true,
            })!;
            for (var waited = Stopwatch.StartNew(); !server.HasExited && waited.Elapsed.TotalSeconds < 10; Thread.Sleep(50))
            {
                if (File.Exists(socket))
                {
                    return new VirtualDisplay(server, $":{number}");
                }
            }

            Stop(server);
        }

        throw new InvalidOperationException("No virtual display could be started.");
    }

    /// <summary>Runs an X client on this display to its end, and gives its exit status.</summary>
    public int Run(string program, params string[] arguments)
    {
        using var client = Start(program, arguments);
        client.WaitForExit();
        return client.ExitCode;
    }

    public void Dispose()
    {
        Stop(windowManager);
        Stop(server);
    }

    /// <summary>
    /// A server that has made its socket may still turn a client away, and the window manager then gives up; it is started
    /// again until it holds the display.
    /// </summary>
    private bool IsManaged()
    {
        if (windowManager.HasExited)
        {
            windowManager.Dispose();
            windowManager = Start("openbox", []);
        }

        return Run("wmctrl", "-m") == 0;
    }

    private static void Await(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            if (waited.Elapsed.TotalSeconds > 30)
            {
                throw new TimeoutException($"The virtual display did not start {what}.");
            }
        }
    }

    private static void Stop(Process process)
    {
        if (!process.HasExited)
        {
            process.Kill();
        }

        process.WaitForExit();
        process.Dispose();
    }

    private Process Start(string program, string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = Name;
        return Process.Start(start)!;
    }
}
