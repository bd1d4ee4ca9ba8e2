/*
 * Renders a whole score into one buffer of interleaved samples, left at even indexes and right at
 * odd ones. Play goes through the bars, and Hold and Chime mix their notes in through Add, which
 * only ever adds to what is there. The echoes, the fade and the levelling work on the finished
 * mix, so they must follow the last bar. The buffer is not emptied afterwards, so an instance is
 * good for one Play.
 */
namespace Pelmarch.Art.Audio;

/// <summary>Plays a score in stereo: held chords throughout, joined in the middle rounds by the tune and then by broken chords.</summary>
internal sealed class Performance(Score score)
{
    /// <summary>Low, to save memory: nothing in the music is bright enough to need more.</summary>
    public const int SampleRate = 22050;

    private const float Peak = 0.4f;
    private const float Detuning = 1.002f;
    private const int WaveLength = 4096;

    private static readonly float[] Strings = Wave(1, 0.3f, 0.14f, 0.05f, 0.02f);
    private static readonly float[] Bell = Wave(1, 0.12f, 0, 0.05f);
    /// <summary>
    /// Positions in a chord. The bass at 0 is left out, and the 4 means that every chord needs at
    /// least five notes.
    /// </summary>
    private static readonly int[] BrokenChord = [1, 3, 2, 4, 3, 2, 4, 2];

    private readonly float[] samples = new float[2 * (int)(score.Seconds * SampleRate)];

    public float[] Play()
    {
        for (var bar = 0; bar < Score.Rounds * score.Chords.Length; bar++)
        {
            PlayBar(bar / score.Chords.Length, bar % score.Chords.Length, bar * score.BarSeconds);
        }

        // Three thirty-seconds of a bar keeps this echo in time with the music: 0.75 seconds for a
        // bar of 8.
        Echo(score.BarSeconds * 3 / 32, strength: 0.38f);
        Echo(0.173f, strength: 0.22f);
        FadeOut();
        return samples.WithPeak(Peak);
    }

    /// <summary>
    /// One period of a tone, made once and then read at any pitch; the first level belongs to the
    /// fundamental, the next to twice its frequency.
    /// </summary>
    private static float[] Wave(params float[] harmonics) =>
    [
        .. Enumerable.Range(0, WaveLength)
        .Select(i => harmonics.Select((level, n) => level * MathF.Sin(MathF.Tau * (n + 1) * i / WaveLength)).Sum()),
    ];

    /// <summary>
    /// Note 69 is 440 Hz, and 12 notes more double it: 81 gives 880.
    /// </summary>
    private static float Hertz(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);

    private void PlayBar(int round, int bar, float start)
    {
        var chord = score.Chords[bar];
        Hold(chord, start);
        if (round is 1 or 3 or 4)
        {
            Chime(score.Tune[bar], start, level: round == 4 ? 1.3f : 2, spread: 0.1f);
        }

        if (round is 2 or 3)
        {
            Chime([.. BrokenChord.Select(voice => chord[voice] + 12)], start, level: round == 2 ? 1.1f : 0.6f, spread: 0.3f);
        }
    }

    // Each chord swells and sinks across its neighbours, its notes slightly out of tune between the ears.
    private void Hold(int[] chord, float start)
    {
        // With bars of 8 seconds a chord lasts 11.2 and sinks from 8 on, just while the next one
        // rises for 3.2, so the two envelopes always add up to 1.
        var seconds = score.BarSeconds * 1.4f;
        Signal swell = time => float.Clamp(Math.Min(time, seconds - time) / (score.BarSeconds * 0.4f), 0, 1);
        Add(Strings, Hertz(chord[0]), start, seconds, swell, 0.5f, 0.5f);
        foreach (var note in chord[1..])
        {
            Add(Strings, Hertz(note) * Detuning, start, seconds, swell, 0.3f, 0.08f);
            Add(Strings, Hertz(note) / Detuning, start, seconds, swell, 0.08f, 0.3f);
        }
    }

    /// <summary>Spaces the notes evenly over a bar, to the left and the right in turn.</summary>
    private void Chime(int[] notes, float start, float level, float spread)
    {
        const float Rings = 7;
        // Rests are dropped only after numbering, so the notes behind them keep their beat. Four
        // notes in a bar of 8 seconds fall at 1, 3, 5 and 7.
        foreach (var (beat, note) in notes.Index().Where(each => each.Item > 0))
        {
            var right = 0.5f + (beat % 2 == 0 ? -spread : spread);
            var time = start + score.BarSeconds * (0.125f + (float)beat / notes.Length);
            Add(Bell, Hertz(note), time, Rings, Signals.Strike(0.015f, Rings / 7), level * (1 - right), level * right);
        }
    }

    private void Add(float[] wave, double hertz, float start, float seconds, Signal envelope, float left, float right)
    {
        var first = (int)(start * SampleRate);
        // Cuts off a note that would run past the end of the buffer.
        var count = Math.Min((int)(seconds * SampleRate), samples.Length / 2 - first);
        // Table entries per sample, about 81.7 at 440 Hz. It is a double because positions late in
        // a long note outgrow the precision of a float.
        var step = hertz * WaveLength / SampleRate;
        for (var i = 0; i < count; i++)
        {
            var level = wave[(long)(i * step) % WaveLength] * envelope((float)i / SampleRate);
            samples[2 * (first + i)] += level * left;
            samples[2 * (first + i) + 1] += level * right;
        }
    }

    /// <summary>Repeats everything, each time fainter and in the other ear.</summary>
    private void Echo(float seconds, float strength)
    {
        var delay = 2 * (int)(seconds * SampleRate);
        for (var i = delay; i < samples.Length; i++)
        {
            // The delay is even, so ^ 1 picks the other ear's sample. Going forwards reads samples
            // that already hold echoes, which is what makes them repeat: 0.38, then 0.14 and so
            // on.
            samples[i] += samples[(i - delay) ^ 1] * strength;
        }
    }

    private void FadeOut()
    {
        var length = 2 * (int)(Score.TailSeconds * SampleRate);
        for (var i = 0; i < length; i++)
        {
            samples[^(i + 1)] *= (float)i / length;
        }
    }
}
