/*
 * Plays many random games and counts those that end without a fault. The seed picks the kind of
 * game as well as its course, so a failed seed can be run again alone. Progress and faults go to
 * the error stream, which keeps standard output for the measurements.
 */
using Pelmarch.Testing;

namespace Pelmarch.Bench;

/// <summary>The monkey's long run: a game to each seed, new, young and grown in turn.</summary>
internal static class MonkeyTrial
{
    private const int ActionsPerGame = 1000;

    private static readonly Action<int, int>[] Games = [Monkey.PlayGrownColony, Monkey.PlayNewGame, Monkey.PlayYoungColony];

    public static IEnumerable<Measurement> Run(int firstSeed, int games)
    {
        // Each game is played even after one has failed. With 98 clean games of 100, the result is
        // 98,000 clean actions and 2 failed games.
        var clean = Enumerable.Range(firstSeed, games).Count(PlaysClean);
        Environment.ExitCode = clean == games ? 0 : 1;
        return [new("clean_actions", clean * ActionsPerGame), new("failed_games", games - clean)];
    }

    private static bool PlaysClean(int seed)
    {
        try
        {
            // The remainder picks the kind: seed 1 plays a new game, 2 a young colony and 3 a
            // grown one.
            Games[seed % Games.Length](seed, ActionsPerGame);
            Console.Error.WriteLine($"Seed {seed} is clean.");
            return true;
        }
        catch (InvalidOperationException fault)
        {
            Console.Error.WriteLine($"{fault.Message}\n{fault.InnerException}");
            return false;
        }
    }
}
