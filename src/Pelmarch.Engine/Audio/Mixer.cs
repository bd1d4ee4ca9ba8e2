using System.Numerics;
using Pelmarch.Engine.Cameras;
using Pelmarch.Engine.Scenes;

namespace Pelmarch.Engine.Audio;

/// <summary>Turns the playing sources into a stereo stream. <see cref="Sync"/> is for the main thread, <see cref="Fill"/> for the device's.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    private static readonly RunLocal<bool> Silence = new();

    private readonly Dictionary<(AudioSource Source, int Take), Voice> voices = [];
    private readonly Lock gate = new();

    /// <summary>While this is set nothing is heard, and the sources keep their time.</summary>
    public static bool IsSilenced
    {
        get => Silence.Value;
        set => Silence.Value = value;
    }

    /// <summary>Brings the voices in line with the scene.</summary>
    public void Sync(float masterVolume = 1)
    {
        masterVolume = IsSilenced ? 0 : masterVolume;
        lock (gate)
        {
            foreach (var (key, voice) in voices)
            {
                // A sound that runs out by itself is left to finish, since the device may be a little behind engine time.
                var isCurrent = key.Source.Take == key.Take;
                voice.Gain = isCurrent ? GainOf(key.Source) * masterVolume : Vector2.Zero;
                (voice.Pitch, voice.Loops) = (key.Source.Pitch, key.Source.Loops);
                if (!isCurrent && voice.IsSilent)
                {
                    voices.Remove(key);
                }
            }

            foreach (var source in Running<AudioSource>.All)
            {
                if (source.Clip is { } clip && source.IsPlaying && !voices.ContainsKey((source, source.Take)) && clip.Request() is not null)
                {
                    voices[(source, source.Take)] = new Voice(clip, GainOf(source) * masterVolume) { Pitch = source.Pitch, Loops = source.Loops };
                }
            }
        }
    }

    /// <summary>Writes the next samples, left and right interleaved.</summary>
    public void Fill(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices.Values)
            {
                voice.AddTo(output);
            }
        }

        // Many sounds at once are squeezed, not clipped.
        foreach (ref var sample in output)
        {
            sample = MathF.Tanh(sample);
        }
    }

    private static Vector2 GainOf(AudioSource source)
    {
        var volume = source.IsMuted ? 0 : source.Volume;
        if (!source.IsPositional || Camera.Main is not { } listener)
        {
            return new Vector2(volume);
        }

        var offset = source.Owner.Position - listener.Owner.Position;
        var distance = MathF.Max(offset.Length(), source.NearDistance);
        var fade = Math.Clamp((source.FarDistance - distance) / (source.FarDistance - source.NearDistance), 0, 1);
        var pan = 0.7f * Vector3.Dot(offset, listener.Owner.Right) / distance;
        var sides = Vector2.Min(new Vector2(1 - pan, 1 + pan), Vector2.One);
        return sides * volume * fade * (source.Rolloff == Rolloff.Linear ? 1 : source.NearDistance / distance);
    }
}
