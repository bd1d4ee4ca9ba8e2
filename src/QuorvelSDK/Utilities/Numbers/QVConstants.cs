namespace QuorvelSDK.Utilities;

/// <summary>Rounded random draws, and rounding to multiples. Halves go to the even neighbour.</summary>
public static class QVConstants
{
    /// <summary>A rounded draw, so 0 and the maximum come half as often as the numbers between them.</summary>
    public static int QVRand(float max) => QVRandBetween(0, max);
    public static int QVRandBetween(float min, float max) => Mathd.RoundToInt(Rng.Range(min, max));
    public static int QVRandRadius(float num, float radius) => QVRandBetween(num - radius, num + radius);
    public static bool QVRandPercent(float chance) => Rng.Range(0, 99) < chance;
    public static Color RandomColor() => new(Rng.Value, Rng.Value, Rng.Value);

    public static bool QVIsBetween(float min, float num, float max) => min <= num && num <= max;
    public static float QVRoundByFactor(float num, float factor) => MathF.Round(num / factor) * factor;
    public static float QVCeilByFactor(float num, float factor) => MathF.Ceiling(num / factor) * factor;
    public static float QVFloorByFactor(float num, float factor) => MathF.Floor(num / factor) * factor;
}
