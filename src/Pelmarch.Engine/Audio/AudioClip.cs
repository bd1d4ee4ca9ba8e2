namespace Pelmarch.Engine.Audio;

/// <summary>A sound that is synthesised on a worker thread when it is first heard, and never on a machine without sound.</summary>
/// <param name="synthesise">Gives samples from -1 to 1 at <see cref="SampleRate"/>, left and right interleaved for two channels.</param>
public sealed class AudioClip(string name, float seconds, Func<float[]> synthesise, int channels = 1, int sampleRate = 44100)
{
    private readonly Lazy<float[]> samples = new(synthesise);
    private bool isRequested;

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => seconds;

    public int Channels => channels;
    public int SampleRate => sampleRate;

    /// <summary>Synthesises them on the calling thread if need be.</summary>
    public float[] Samples => samples.Value;

    /// <summary>The samples once they exist; the first call sets a worker to make them.</summary>
    internal float[]? Request()
    {
        if (!isRequested)
        {
            isRequested = true;
            Scheduler.OnWorker(() => samples.Value).Forget();
        }

        return samples.IsValueCreated ? samples.Value : null;
    }
}
