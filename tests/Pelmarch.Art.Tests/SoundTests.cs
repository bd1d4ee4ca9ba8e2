/*
 * Checks the samples of the sound clips: one-shot sounds must begin and end near zero, and loops
 * must join without a jump. Both tests first pass each clip through a shared check of length,
 * loudness and valid numbers.
 */
using Pelmarch.Art.Audio;
using Pelmarch.Engine.Audio;

namespace Pelmarch.Art.Tests;

public sealed class SoundTests
{
    [Fact]
    public void SoundsThatPlayOnceStartAndEndInSilence() =>
        Assert.All([Sounds.Click, Sounds.Firework, Sounds.Thunder, Sounds.Songs[^1]], clip =>
        {
            AssertAudibleAndUnclipped(clip);
            Assert.InRange(clip.Samples[0], -0.005f, 0.005f);
            Assert.InRange(clip.Samples[^1], -0.005f, 0.005f);
        });

    [Fact]
    public void LoopsJoinWithAnOrdinaryStep() =>
        Assert.All([Sounds.Engine, Sounds.Rain, Sounds.Storm, Sounds.LightWind, Sounds.StrongWind], clip =>
        {
            AssertAudibleAndUnclipped(clip);
            var meanStep = clip.Samples.Zip(clip.Samples.Skip(1), (from, to) => Math.Abs(to - from)).Average();
            // The jump from last sample to first is what a listener hears on repeating, so it is
            // held to four average steps.
            Assert.InRange(Math.Abs(clip.Samples[0] - clip.Samples[^1]), 0, 4 * meanStep);
        });

    private static void AssertAudibleAndUnclipped(AudioClip clip)
    {
        Assert.Equal(clip.Length, (float)clip.Samples.Length / clip.Channels / clip.SampleRate, 0.001f);
        Assert.InRange(clip.Samples.Max(Math.Abs), 0.1f, 0.9f);
        // Needs its own check, since Max passes over NaN when other values are present.
        Assert.DoesNotContain(clip.Samples, float.IsNaN);
    }
}
