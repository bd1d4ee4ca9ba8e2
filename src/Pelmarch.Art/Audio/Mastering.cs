using static Pelmarch.Art.Audio.Signals;

namespace Pelmarch.Art.Audio;

/// <summary>Turns a signal into samples that neither clip nor click.</summary>
internal static class Mastering
{
    private const float FadeOutShare = 0.25f;
    private const int LoopOverlap = SampleRate;

    /// <summary>Samples that end in silence.</summary>
    public static float[] Once(Signal signal, float seconds) =>
        Record(signal.Times(time => Math.Min(1, (1 - time / seconds) / FadeOutShare)), (int)(seconds * SampleRate));

    /// <summary>Samples whose end runs into their start: what would have come after the end is faded out over the beginning.</summary>
    public static float[] Loop(Signal signal, float seconds)
    {
        var length = (int)(seconds * SampleRate);
        var samples = Record(signal, length + LoopOverlap);
        for (var i = 0; i < LoopOverlap; i++)
        {
            var (fadeIn, fadeOut) = MathF.SinCos(MathF.PI / 2 * i / LoopOverlap);
            samples[i] = samples[i] * fadeIn + samples[length + i] * fadeOut;
        }

        return samples[..length];
    }

    /// <summary>Scales the samples in place so that the loudest has the given level.</summary>
    public static float[] WithPeak(this float[] samples, float peak)
    {
        var gain = peak / Math.Max(samples.Max(), -samples.Min());
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain;
        }

        return samples;
    }

    private static float[] Record(Signal signal, int length) => [.. Enumerable.Range(0, length).Select(i => signal((float)i / SampleRate))];
}
