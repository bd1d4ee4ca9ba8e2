using Pelmarch.Desktop.Windowing;
using Pelmarch.Engine.Input;
using Pelmarch.Game.App;
using Pelmarch.LocalServices;

namespace Pelmarch.Desktop;

/// <summary>Wires the platform, the stand-ins, the window and the game together.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        try
        {
            var options = LaunchOptions.Parse(arguments);
            if (options.WantsHelp)
            {
                Console.WriteLine(LaunchOptions.Usage);
            }
            else
            {
                Run(options);
            }

            return 0;
        }
        catch (LaunchException refusal)
        {
            TryTell(refusal.Message);
            return 1;
        }
    }

    private static void Run(LaunchOptions options)
    {
        DataFolder.Root = options.DataDirectory ?? DataFolder.Root;

        // Before the window and the log, so that a game refused its folder leaves no trace there.
        using var folder = DataFolderClaim.Take(DataFolder.Root);
        Runtime.Reset();
        Settings.IsSandbox |= options.IsSandbox;
        var (width, height) = options.Size ?? ((int)Screen.DefaultSize.X, (int)Screen.DefaultSize.Y);
        using var window = GameWindow.Open(width, height);
        if (options.Size is null)
        {
            GameWindow.FitToDesktop();
        }

        using var log = new LogFile();
        Log.AddSink(EchoError);
        using var loop = new MainLoop(window);
        DataFolderClaim.Start(DataFolder.Root, StartGame);
        loop.Run();
    }

    private static void StartGame()
    {
        StandIns.Install();
        PelmarchApp.Launch();
    }

    /// <summary>Where the output goes to a full disk, the exit status is all that can still tell.</summary>
    private static void TryTell(string message)
    {
        try
        {
            Console.Error.WriteLine(message);
        }
        catch (IOException)
        {
        }
    }

    private static void EchoError(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Error)
        {
            Console.Error.WriteLine(entry);
        }
    }
}
