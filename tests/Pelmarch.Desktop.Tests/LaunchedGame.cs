using System.Diagnostics;
using System.Globalization;
using System.Reflection;

namespace Pelmarch.Desktop.Tests;

/// <summary>The built game in a process of its own, started from the command line as a player starts it.</summary>
internal sealed class LaunchedGame : IDisposable
{
    private static readonly string Program = typeof(LaunchedGame).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(attribute => attribute.Key == "GameProgram").Value!;

    private readonly Process process;
    private readonly Task<string> output;
    private readonly Task<string> errors;

    /// <param name="environment">Variables to set, or to unset with null, over this process's own. DISPLAY is unset unless given.</param>
    /// <param name="outputOnFullDisk">Sends both outputs where every write fails for want of space, as a launcher's log on a full disk.</param>
    public LaunchedGame(IEnumerable<string> arguments, IReadOnlyDictionary<string, string?>? environment = null, bool outputOnFullDisk = false)
    {
        var start = outputOnFullDisk
            ? new ProcessStartInfo("sh", ["-c", "exec \"$0\" \"$@\" >/dev/full 2>&1", Program, .. arguments])
            : new ProcessStartInfo(Program, arguments);
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        start.Environment.Remove("DISPLAY");
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
        {
            start.Environment[name] = value;
        }

        process = Process.Start(start)!;
        output = process.StandardOutput.ReadToEndAsync();
        errors = process.StandardError.ReadToEndAsync();
    }

    public int Id => process.Id;

    public bool HasExited => process.HasExited;

    /// <summary>Null if the game is still running after that many seconds.</summary>
    public (int ExitCode, string Output, string Errors)? WaitForExit(double seconds = 60) =>
        process.WaitForExit(TimeSpan.FromSeconds(seconds)) ? (process.ExitCode, output.Result, errors.Result) : null;

    /// <summary>Sends a signal by name, as the desktop does on logging out ("TERM").</summary>
    public void Signal(string name) => Process.Start("kill", [$"-{name}", Id.ToString(CultureInfo.InvariantCulture)])!.WaitForExit();

    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill(entireProcessTree: true);
        }

        process.WaitForExit();
        process.Dispose();
    }
}
