/*
 * Builds each sound as a Mix of layers, where a source is filtered first and then shaped by an
 * envelope or a Wander. Every call makes new signals with their own phase, filter memory and
 * random source, so a signal serves for one rendering only.
 */
using static Pelmarch.Art.Audio.Signals;

namespace Pelmarch.Art.Audio;

/// <summary>The recipes of the short sounds and the weather beds. Only the balance of the parts matters: the level is set later.</summary>
internal static class SoundEffects
{
    /// <summary>
    /// The lower tone slides down by 1500 Hz a second, from 880 to 745 at 0.09 seconds.
    /// </summary>
    public static Signal Click() => Mix(
        Tone(time => 880 - 1500 * time).Times(Strike(0.002f, 0.016f)),
        Tone(_ => 1760).Times(Strike(0.001f, 0.006f)).Times(0.25f));

    /// <summary>
    /// A thump that drops from 160 Hz towards 50, a burst of dull noise, and sparks that start
    /// crackling only after 0.2 seconds.
    /// </summary>
    public static Signal Firework() => Mix(
        Tone(time => 50 + 110 * MathF.Exp(-time * 25)).Times(Strike(0.004f, 0.09f)).Times(0.5f),
        Hiss(1).Below(1100).Times(Strike(0.004f, 0.13f)).Times(2),
        Crackle(2, perSecond: 90).Around(_ => 3200, 2).Times(Strike(0.15f, 0.35f, start: 0.2f)).Times(2.5f));

    public static Signal Thunder() => Mix(
        Hiss(3).Below(900).Times(Wander(4, 0.04f, 0.2f, 1)).Times(Strike(0.08f, 0.4f)).Times(0.6f),
        Hiss(5).Below(130).Times(Wander(6, 0.22f, 0.3f, 1)).Times(Strike(0.35f, 1.6f)).Times(4));

    public static Signal Engine() => Mix(
        Hiss(7).Below(140).Times(3),
        Hiss(8).Around(_ => 420, 0.9f).Times(Wander(9, 0.05f, 0.5f, 0.8f)),
        Hiss(10).Around(_ => 1800, 0.8f).Times(0.08f));

    /// <summary>
    /// The band filters make single ticks ring, so they sound like drops: many light ones at 3000
    /// Hz and fewer, heavier ones at 1100.
    /// </summary>
    public static Signal Rain() => Mix(
        Hiss(11).Around(_ => 2400, 0.8f).Below(4500).Times(Wander(12, 1.5f, 0.25f, 0.33f)),
        Crackle(13, perSecond: 160).Around(_ => 3000, 3).Times(1.6f),
        Crackle(14, perSecond: 30).Around(_ => 1100, 6).Times(5),
        Hiss(15).Below(300).Times(0.4f));

    /// <summary>
    /// Wind also takes the seed after its own, here 17, so neighbouring recipes leave that number
    /// free.
    /// </summary>
    public static Signal LightWind() => Wind(seed: 16, gustSeconds: 2.6f, lowHertz: 220, highHertz: 480);

    public static Signal StrongWind() =>
        Mix(Wind(seed: 18, gustSeconds: 1.5f, lowHertz: 280, highHertz: 800), Hiss(20).Below(120).Times(0.8f));

    /// <summary>
    /// A sharpness of 25 leaves so narrow a band that the second layer howls, gliding between 600
    /// and 1000 Hz.
    /// </summary>
    public static Signal Storm() => Mix(
        Wind(seed: 21, gustSeconds: 0.9f, lowHertz: 350, highHertz: 1100),
        Hiss(23).Around(Wander(24, 1.3f, 600, 1000), 25).Times(1.5f),
        Hiss(25).Around(_ => 3500, 0.8f).Times(Wander(26, 0.7f, 0.02f, 0.08f)),
        Hiss(27).Below(100).Times(2));

    // Loudness and pitch wander with the same seed, so a gust rises in both.
    private static Signal Wind(int seed, float gustSeconds, float lowHertz, float highHertz) =>
        Hiss(seed).Around(Wander(seed + 1, gustSeconds, lowHertz, highHertz), 2.5f).Below(1600)
            .Times(Wander(seed + 1, gustSeconds, 0.4f, 1));
}
