/*
 * Pairs each recipe with its length and loudness in an AudioClip, which gets a function that
 * renders the samples. Effects go through Mastering, which fades them out or closes their loop, at
 * 44100 samples a second; songs come from Performance in two channels at 22050.
 */
using Pelmarch.Engine.Audio;

namespace Pelmarch.Art.Audio;

/// <summary>Every sound of the game. Each is synthesised when it is first heard.</summary>
public static class Sounds
{
    public static AudioClip Click { get; } = Once("Click", 0.09f, peak: 0.3f, SoundEffects.Click);
    public static AudioClip Firework { get; } = Once("Firework", 1.6f, peak: 0.5f, SoundEffects.Firework);
    public static AudioClip Thunder { get; } = Once("Thunder", 6, peak: 0.7f, SoundEffects.Thunder);

    // These loop without a seam.
    public static AudioClip Engine { get; } = Loop("Engine", 5, peak: 0.5f, SoundEffects.Engine);
    public static AudioClip Rain { get; } = Loop("Rain", 8, peak: 0.25f, SoundEffects.Rain);
    public static AudioClip Storm { get; } = Loop("Storm", 14, peak: 0.5f, SoundEffects.Storm);
    public static AudioClip LightWind { get; } = Loop("Light Wind", 16, peak: 0.16f, SoundEffects.LightWind);
    public static AudioClip StrongWind { get; } = Loop("Strong Wind", 14, peak: 0.34f, SoundEffects.StrongWind);

    /// <summary>Three slow pieces of a few minutes.</summary>
    public static IReadOnlyList<AudioClip> Songs { get; } =
    [
        .. Score.All.Select(score => new AudioClip(score.Title, score.Seconds, () => new Performance(score)
            .Play(), 2, Performance.SampleRate)),
    ];

    /// <summary>
    /// The recipe is called inside the function, so each rendering starts with fresh signals
    /// instead of the memory of an earlier one. WithPeak comes last because the fade may change
    /// which sample is the loudest.
    /// </summary>
    private static AudioClip Once(string name, float seconds, float peak, Func<Signal> make) =>
        new(name, seconds, () => Mastering.Once(make(), seconds).WithPeak(peak), sampleRate: Signals.SampleRate);

    /// <summary>
    /// The length goes to both the clip and Mastering, and the two must agree. The peak is set
    /// after the overlap, which itself alters levels.
    /// </summary>
    private static AudioClip Loop(string name, float seconds, float peak, Func<Signal> make) =>
        new(name, seconds, () => Mastering.Loop(make(), seconds).WithPeak(peak), sampleRate: Signals.SampleRate);
}
