using System.Numerics;

namespace QuorvelSDK.Utilities;

/// <summary>Single-precision numbers as the player reads them.</summary>
public static class Extensions_float
{
    /// <summary>Below this a float's seven significant digits reach past the decimal point.</summary>
    private const float FractionLimit = 1e6f;

    public static string ToDuration(this float seconds, DurationStyle style) => Mathd.InnerToInt(seconds).ToDuration(style);

    /// <inheritdoc cref="Extensions_double.ToDisplayString"/>
    public static string ToDisplayString(this float number, string format = "N0") =>
        MathF.Abs(number) < FractionLimit ? ((decimal)number).ToString(format) : ((double)number).ToDisplayString(format);

    public static string ToDirectionalString(this float number, string format = "N0") =>
        (number >= 0 ? "+" : "") + number.ToDisplayString(format);

    public static string ToDirectionalStringWithOptionalDecimal(this float number, int decimalPlacesToShow = 0) =>
        number.ToDirectionalString(MathF.Abs(number - MathF.Round(number)) < 0.0001f ? "N0" : $"N{decimalPlacesToShow}");

    /// <summary>The unit vector in the XY plane at an angle in degrees.</summary>
    public static Vector3 GetVectorFromAngle(this float angle)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        return new Vector3(cos, sin, 0);
    }
}
