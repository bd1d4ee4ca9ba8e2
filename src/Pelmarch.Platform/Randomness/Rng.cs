namespace Pelmarch.Platform;

/// <summary>The game's shared random source. Main thread only.</summary>
public static class Rng
{
    public static RandomSource Source { get; set; } = new(Random.Shared.Next());

    /// <inheritdoc cref="RandomSource.Value"/>
    public static float Value => Source.Value;

    /// <inheritdoc cref="RandomSource.Range(float, float)"/>
    public static float Range(float min, float max) => Source.Range(min, max);

    /// <inheritdoc cref="RandomSource.Range(int, int)"/>
    public static int Range(int min, int max) => Source.Range(min, max);
}
