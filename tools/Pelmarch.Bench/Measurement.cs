using System.Diagnostics;

namespace Pelmarch.Bench;

/// <summary>One line of a benchmark's output.</summary>
internal readonly record struct Measurement(string Name, double Value)
{
    /// <summary>The median time of <paramref name="timed"/> in ms. <paramref name="prepare"/> runs before each, untimed.</summary>
    public static Measurement Median(string name, int samples, Action prepare, Action timed)
    {
        var times = new double[samples];
        for (var sample = 0; sample < samples; sample++)
        {
            prepare();
            var start = Stopwatch.GetTimestamp();
            timed();
            times[sample] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return new Measurement(name, times.Order().ElementAt(samples / 2));
    }
}
