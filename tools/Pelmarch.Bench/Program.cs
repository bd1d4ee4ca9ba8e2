using System.Globalization;
using Pelmarch.Bench;

var modes = new Dictionary<string, Func<IEnumerable<Measurement>>>
{
    ["model"] = ModelBench.Run,
};

if (args is not [var mode] || !modes.TryGetValue(mode, out var run))
{
    Console.Error.WriteLine($"Usage: Pelmarch.Bench {string.Join('|', modes.Keys)}");
    return 2;
}

foreach (var (name, value) in run())
{
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.####}"));
}

return 0;
