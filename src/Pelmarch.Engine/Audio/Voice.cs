using System.Numerics;

namespace Pelmarch.Engine.Audio;

/// <summary>One playing of a clip. Its loudness glides to <see cref="Gain"/>, so that no change clicks.</summary>
internal sealed class Voice(AudioClip clip, Vector2 gain)
{
    /// <summary>The share of the way that loudness goes in each sample: about 10 ms to settle.</summary>
    private const float Glide = 0.005f;

    private readonly float[] samples = clip.Samples;
    private Vector2 loudness = gain;
    private double position;

    /// <summary>Left and right.</summary>
    public Vector2 Gain { get; set; } = gain;

    public float Pitch { get; set; } = 1;
    public bool Loops { get; set; }
    public bool IsSilent => loudness.X + loudness.Y < 1e-3f || position >= FrameCount;

    private int FrameCount => samples.Length / clip.Channels;

    public void AddTo(Span<float> output)
    {
        var step = Math.Max(Pitch, 0) * (double)clip.SampleRate / Mixer.SampleRate;
        var frames = FrameCount;
        for (var i = 0; i + 1 < output.Length && position < frames; i += 2)
        {
            var frame = (int)position;
            loudness = Vector2.Lerp(loudness, Gain, Glide);
            var sample = Vector2.Lerp(FrameAt(frame), FrameAt((frame + 1) % frames), (float)(position - frame)) * loudness;
            output[i] += sample.X;
            output[i + 1] += sample.Y;
            position = Loops ? (position + step) % frames : position + step;
        }
    }

    private Vector2 FrameAt(int frame) => new(samples[frame * clip.Channels], samples[(frame + 1) * clip.Channels - 1]);
}
