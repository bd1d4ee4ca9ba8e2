/*
 * Keeps a running sum of up to five draws, so Next adds the new one and subtracts the oldest
 * instead of summing the queue again.
 */
namespace Pelmarch.Game.Scenes.Colony.Facilities;

/// <summary>An unsteady brightness: the mean of the last few random draws.</summary>
internal sealed class Flicker(float minIntensity, float maxIntensity)
{
    private const int smoothing = 5;

    private readonly Queue<float> smoothQueue = new(smoothing);
    private float lastSum;

    public float Next()
    {
        if (smoothQueue.Count == smoothing)
        {
            lastSum -= smoothQueue.Dequeue();
        }

        var sample = Whim.Range(minIntensity, maxIntensity);
        smoothQueue.Enqueue(sample);
        lastSum += sample;
        // Divides by the actual count, so early results are true means too.
        return lastSum / smoothQueue.Count;
    }
}
