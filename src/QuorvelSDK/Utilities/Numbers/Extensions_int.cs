/*
 * Formats whole numbers as durations, signed texts, ordinals and Roman numerals, leaving durations
 * to DurationText and angles to the float version.
 */
using System.Numerics;
using System.Text;

namespace QuorvelSDK.Utilities;

/// <summary>Whole numbers as the player reads them.</summary>
public static class Extensions_int
{
    /// <summary>
    /// Must stay in descending order with the subtractive pairs included, because ToRomanNumeral
    /// takes the largest value that fits each time: 1994 becomes M, CM, XC, IV.
    /// </summary>
    private static readonly (int Value, string Letters)[] romanNumerals =
    [
        (1000, "M"), (900, "CM"), (500, "D"), (400, "CD"), (100, "C"), (90, "XC"), (50, "L"), (40, "XL"),
        (10, "X"), (9, "IX"), (5, "V"), (4, "IV"), (1, "I"),
    ];

    public static string ToDuration(this int seconds, DurationStyle style) => DurationText.Format(seconds, style);

    public static string ToDirectionalString(this int number, string format = "N0") => (number >= 0 ? "+" : "") + number.ToString(format);

    /// <summary>
    /// The last two digits are tested first, so 112 gets "th" while 122 falls through to its last
    /// digit and gets "nd". Taking the remainder before Abs handles negatives and keeps the
    /// smallest int from overflowing.
    /// </summary>
    public static string ToOrdinal(this int number) => number + Math.Abs(number % 100) switch
    {
        11 or 12 or 13 => "th",
        var lastDigits => (lastDigits % 10) switch { 1 => "st", 2 => "nd", 3 => "rd", _ => "th" },
    };

    public static string ToRomanNumeral(this int number)
    {
        if (number is < 0 or > 3999)
        {
            throw new ArgumentOutOfRangeException(nameof(number), "insert value betwheen 1 and 3999");
        }

        var numeral = new StringBuilder();
        foreach (var (value, letters) in romanNumerals)
        {
            for (; number >= value; number -= value)
            {
                numeral.Append(letters);
            }
        }
        return numeral.ToString();
    }

    public static Vector3 GetVectorFromAngle(this int angle) => ((float)angle).GetVectorFromAngle();
}
