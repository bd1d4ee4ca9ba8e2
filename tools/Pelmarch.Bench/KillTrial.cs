/*
 * Tests whether a save survives sudden death, by killing the game while it saves in a loop. All
 * launches use one folder, so each finds what the previous kill left there. The exit code becomes
 * 1 unless every counted launch reports the colony that was installed.
 */
namespace Pelmarch.Bench;

/// <summary>Kills a game that saves in every frame, again and again, and counts the launches that find its colony whole.</summary>
internal static class KillTrial
{
    private const int Kills = 100;
    private const int LongestLifeMilliseconds = 150;

    public static IEnumerable<Measurement> Run()
    {
        using var machine = GameProcess.Install(facilityCount: 100, out var colony);
        var folder = machine.Platform.Folder;
        var random = new Random(1);
        var tornWrites = 0;

        // Not counted, since it starts from the untouched install. Its kill prepares the first
        // counted launch.
        LaunchAndKill();
        var recoveries = Enumerable.Range(0, Kills).Count(_ => LaunchAndKill());
        Environment.ExitCode = recoveries == Kills ? 0 : 1;
        return [new("kills", Kills), new("kills_inside_a_write", tornWrites), new("recoveries", recoveries)];

        bool LaunchAndKill()
        {
            // A leftover temporary file means the last kill fell inside a write. It is looked for
            // before the new process can touch the folder.
            tornWrites += Directory.EnumerateFiles(folder, "*.tmp", SearchOption.AllDirectories).Any() ? 1 : 0;
            using var game = new GameProcess(GameProcess.Saving, folder);
            var report = game.AwaitReport();
            Thread.Sleep(random.Next(LongestLifeMilliseconds));
            // The result is settled before the game is disposed, and so killed. A null report
            // counts as a failure.
            return report == colony;
        }
    }
}
