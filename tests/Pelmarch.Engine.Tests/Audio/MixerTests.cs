/*
 * Checks the mixer by the samples that it would hand to a sound device. Each test puts a source in
 * the scene, and Listen then advances engine and mixer in turn and returns the last stereo pair,
 * so successive calls continue the same playback.
 */
using System.Numerics;
using Pelmarch.Engine.Audio;
using Pelmarch.Engine.Testing;

namespace Pelmarch.Engine.Tests.Audio;

public class MixerTests : EngineTest
{
    /// <summary>
    /// One second of a constant 0.1, so a single late sample tells whether the clip still sounds.
    /// </summary>
    private readonly AudioClip hum = new("Hum", 1, () => [.. Enumerable.Repeat(0.1f, 22050)], sampleRate: 22050);
    private readonly Mixer mixer = new();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyALoopOutlastsItsClip(bool loops)
    {
        var source = At(0, 0, 0).Add(new AudioSource(hum) { Loops = loops, PlaysOnEnable = true });

        Assert.Equal(0.1f, Listen(0.8).X, 0.01f);
        // Now 1.6 seconds in, past the end of the clip.
        Assert.Equal(loops ? 0.1f : 0, Listen(0.8).X, 0.01f);
        Assert.Equal(loops, source.IsPlaying);

        source.Owner.DestroyNow();
        Assert.Equal(0, Listen(0.1).X, 0.001f);
    }

    [Fact]
    public void APositionalSoundComesFromItsSideAndFadesWithDistance()
    {
        CameraAt(0, 0, -1);
        var source = At(200, 0, 0).Add(new AudioSource(hum) { Loops = true, PlaysOnEnable = true, IsPositional = true });

        var heard = Listen(0.2);
        Assert.True(heard.Y > 2 * heard.X);

        source.Owner.Position = new Vector3(2000, 0, 0);
        Assert.Equal(0, Listen(0.2).Length(), 0.001f);
    }

    /// <summary>Runs the engine and the device side by side, and gives the last left and right samples.</summary>
    private Vector2 Listen(double seconds)
    {
        // Left and right interleaved, for a fiftieth of a second; Listen(0.8) fills it 40 times.
        var samples = new float[2 * Mixer.SampleRate / 50];
        for (var frame = 0; frame < seconds * 50; frame++)
        {
            Player.Frames();
            mixer.Sync();
            mixer.Fill(samples);
        }

        return new Vector2(samples[^2], samples[^1]);
    }
}
