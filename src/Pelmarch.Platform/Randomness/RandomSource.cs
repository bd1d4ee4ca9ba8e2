namespace Pelmarch.Platform;

/// <summary>A pseudo-random generator. The same seed gives the same draws on every machine.</summary>
public class RandomSource(int seed)
{
    private const int FloatSteps = 1 << 24;

    private readonly Random generator = new(seed);

    /// <summary>Uniform from 0 to 1, both included.</summary>
    public virtual float Value => generator.Next(FloatSteps + 1) / (float)FloatSteps;

    /// <summary>Uniform from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public float Range(float min, float max) => min + ((max - min) * Value);

    /// <summary>Uniform from <paramref name="min"/> up to but excluding <paramref name="max"/>; an empty range gives its start.</summary>
    public virtual int Range(int min, int max) => max > min ? generator.Next(min, max) : min;
}
