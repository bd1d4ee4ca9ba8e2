namespace QuorvelSDK.Utilities;

/// <summary>Double-precision numbers as the player reads them.</summary>
public static class Extensions_double
{
    /// <summary>Below this a double's fifteen significant digits reach past the decimal point.</summary>
    private const double FractionLimit = 1e14;

    /// <summary>Formats the number with halves rounded away from zero and never as "-0", which is how decimals format.</summary>
    public static string ToDisplayString(this double number, string format = "N0") =>
        Math.Abs(number) < FractionLimit ? ((decimal)number).ToString(format) : number.ToString(format);

    /// <summary>The number with a "+" in front unless it is negative.</summary>
    public static string ToDirectionalString(this double number, string format = "N0") =>
        (number >= 0 ? "+" : "") + number.ToDisplayString(format);
}
