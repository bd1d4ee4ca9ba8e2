/*
 * Picks a benchmark or trial from the arguments, prints its measurements and returns the exit
 * code. Two of the roles are meant for the child processes that GameProcess starts.
 */
using System.Globalization;
using Pelmarch.Bench;

// Patterns match the exact number of arguments. A monkey run whose numbers do not parse falls
// through to null and gets the usage text.
var measurements = args switch
{
    ["model"] => ModelBench.Run(),
    ["window"] => WindowBench.Run(),
    ["kill"] => KillTrial.Run(),
    ["monkey"] => MonkeyTrial.Run(firstSeed: 1, games: 100),
    ["monkey", var first, var count] when int.TryParse(first, out var seed) && int.TryParse(count, out var games) =>
        MonkeyTrial.Run(seed, games),
    [GameProcess.Showing, var folder] => GameProcess.ShowColony(folder),
    [GameProcess.Saving, var folder] => GameProcess.SaveForever(folder),
    _ => null,
};

if (measurements is null)
{
    Console.Error.WriteLine("Usage: Pelmarch.Bench model | window | kill | monkey [FIRST-SEED GAMES]");
    return 2;
}

// The window benchmark is a lazy sequence, so its work happens inside this loop and each figure is
// printed once it is ready.
foreach (var (name, value) in measurements)
{
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.####}"));
}

// The trials report failure through this property, so it is passed on here.
return Environment.ExitCode;
