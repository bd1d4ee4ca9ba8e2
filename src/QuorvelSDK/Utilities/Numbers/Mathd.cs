namespace QuorvelSDK.Utilities;

/// <summary>Double-precision limits and rounding.</summary>
public static class Mathd
{
    private const double ZeroTolerance = 1e-8;

    /// <summary>When the limits cross, the lower one wins.</summary>
    public static double Clamp(double value, double min, double max)
    {
        double capped = double.IsNaN(value) || value < max ? value : max;
        return double.IsNaN(min) || min > capped ? min : capped;
    }

    public static double Clamp01(double value) => Clamp(value, 0, 1);

    public static bool IsZero(double value) => Math.Abs(value) < ZeroTolerance;
    public static bool IsNotZero(double value) => !IsZero(value);

    public static double Min(params ReadOnlySpan<double> values) => Choose(values, "minimum", (value, best) => value < best);
    public static double Max(params ReadOnlySpan<double> values) => Choose(values, "maximum", (value, best) => value > best);

    /// <summary>The value furthest towards zero and beyond, seen from the first value's side.</summary>
    public static double FitToInner(params ReadOnlySpan<double> values) => values[0] >= 0 ? Min(values) : Max(values);

    /// <summary>The value furthest out on the first value's side of zero.</summary>
    public static double FitToOuter(params ReadOnlySpan<double> values) => values[0] >= 0 ? Max(values) : Min(values);

    public static double Average(params double[] values) => values.Sum() / values.Length;

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(double value) => ToInt(Math.Round(value, MidpointRounding.ToEven));

    /// <summary>Rounds up to a multiple of the factor.</summary>
    public static int RoundToInt(double value, double factor) => RoundToInt(CeilToInt(value / factor) * factor);

    public static int FloorToInt(double value) => ToInt(Math.Floor(value));
    public static int CeilToInt(double value) => ToInt(Math.Ceiling(value));
    public static int InnerToInt(double value) => value >= 0 ? FloorToInt(value) : CeilToInt(value);
    public static int OuterToInt(double value) => value >= 0 ? CeilToInt(value) : FloorToInt(value);

    /// <summary>Finite values saturate and NaN is 0, but both infinities are the smallest int: "never" reads as negative.</summary>
    private static int ToInt(double whole) => double.IsInfinity(whole) ? int.MinValue : (int)whole;

    private static double Choose(ReadOnlySpan<double> values, string extreme, Func<double, double, bool> beats)
    {
        if (values.Length < 2)
        {
            throw new ArgumentException($"Cannot choose {extreme} value from array length {values.Length}.");
        }

        double best = values[0];
        foreach (double value in values)
        {
            if (beats(value, best))
            {
                best = value;
            }
        }
        return best;
    }
}
