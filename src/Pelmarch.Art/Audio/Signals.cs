namespace Pelmarch.Art.Audio;

/// <summary>The sources, filters and envelopes that sound effects are built from.</summary>
internal static class Signals
{
    public const int SampleRate = 44100;

    public static Signal Hiss(int seed)
    {
        var random = new RandomSource(seed);
        return _ => random.Range(-1f, 1f);
    }

    /// <summary>Single ticks of random strength at random times.</summary>
    public static Signal Crackle(int seed, float perSecond)
    {
        var random = new RandomSource(seed);
        return _ => random.Value < perSecond / SampleRate ? random.Range(-1f, 1f) : 0;
    }

    public static Signal Tone(Signal hertz)
    {
        var phase = 0f;
        return time => MathF.Sin(phase = (phase + MathF.Tau * hertz(time) / SampleRate) % MathF.Tau);
    }

    /// <summary>Wanders smoothly between two levels, reaching a new one at every step.</summary>
    public static Signal Wander(int seed, float stepSeconds, float low, float high)
    {
        var random = new RandomSource(seed);
        var levels = Enumerable.Range(0, 64).Select(_ => random.Range(low, high)).ToArray();
        return time =>
        {
            var (step, blend) = ((int)(time / stepSeconds), (1 - MathF.Cos(time / stepSeconds % 1 * MathF.PI)) / 2);
            return float.Lerp(levels[step % levels.Length], levels[(step + 1) % levels.Length], blend);
        };
    }

    /// <summary>Rises from <paramref name="start"/> and dies away; all in seconds.</summary>
    public static Signal Strike(float rise, float decay, float start = 0) =>
        time => time < start ? 0 : Math.Min(1, (time - start) / rise) * MathF.Exp((start - time) / decay);

    public static Signal Mix(params Signal[] parts) => time =>
    {
        var sum = 0f;
        foreach (var part in parts)
        {
            sum += part(time);
        }

        return sum;
    };

    public static Signal Times(this Signal signal, Signal gain) => time => signal(time) * gain(time);

    public static Signal Times(this Signal signal, float gain) => time => signal(time) * gain;

    public static Signal Below(this Signal signal, float hertz) => Filter(signal, _ => hertz, damping: 1.4f, keepsBand: false);

    /// <summary>Keeps a band; the sharper it is, the more it whistles.</summary>
    public static Signal Around(this Signal signal, Signal hertz, float sharpness) => Filter(signal, hertz, 1 / sharpness, keepsBand: true);

    // A state-variable filter, stable up to about a sixth of the sample rate.
    private static Signal Filter(Signal signal, Signal hertz, float damping, bool keepsBand)
    {
        float low = 0, band = 0;
        return time =>
        {
            var rate = MathF.Tau * hertz(time) / SampleRate;
            low += rate * band;
            band += rate * (signal(time) - low - damping * band);
            return keepsBand ? band * damping : low;
        };
    }
}
