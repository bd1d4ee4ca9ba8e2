using System.Globalization;
using System.Numerics;
using System.Reflection;

namespace QuorvelSDK.Utilities;

// Stored, remote and typed texts are read in the invariant culture; one that does not parse is logged and gives 0 or false.
public static partial class Extensions_string
{
    public static int ToInt(this string? text) => ParseNumber<int>(text, NumberStyles.Integer, "int");
    public static long ToLong(this string? text) => ParseNumber<long>(text, NumberStyles.Integer, "long");
    public static float ToFloat(this string? text) => ParseNumber<float>(text, NumberStyles.Float, "float");
    public static double ToDouble(this string? text) => ParseNumber<double>(text, NumberStyles.Float, "double");
    public static bool ToBool(this string? text) => bool.TryParse(text, out bool flag) ? flag : Unparsed<bool>(text, "bool");

    public static bool IsNumber(this string? text) => double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out _);

    /// <summary>The predefined colour of that name; any other name fails.</summary>
    public static Color ToColor(this string color) =>
        typeof(Color).GetProperty(color, BindingFlags.Public | BindingFlags.Static | BindingFlags.IgnoreCase)?.GetValue(null) as Color?
        ?? throw new ArgumentException($"No colour is named {color}", nameof(color));

    /// <summary>Compares dotted versions, ignoring what follows a space. False when either is no version.</summary>
    public static bool IsVersionHigherThan(this string? versionString1, string? versionString2, bool higherOrEqual = false)
    {
        if (string.IsNullOrEmpty(versionString1) || string.IsNullOrEmpty(versionString2))
        {
            return false;
        }

        string first = NormalizedVersion(versionString1);
        string second = NormalizedVersion(versionString2);
        if (first == second)
        {
            return higherOrEqual;
        }

        return Version.TryParse(first, out var version1) && Version.TryParse(second, out var version2)
            && (higherOrEqual ? version1 >= version2 : version1 > version2);
    }

    /// <summary>A reproducible number from a name: its letters' places in the alphabet, written one after another.</summary>
    public static int ConvertToSeed(this string stringToConvert, int maxDigits = 9)
    {
        string digits = string.Concat(stringToConvert.ToLowerInvariant().Where(char.IsAsciiLetter).Select(letter => letter - 'a'));
        return digits[..Math.Min(digits.Length, maxDigits)].ToInt();
    }

    private static string NormalizedVersion(string text)
    {
        string version = Trim(text.Split(' ')[0], ".0");
        return version.Contains('.') ? version : version + ".0";
    }

    private static T ParseNumber<T>(string? text, NumberStyles style, string typeName) where T : struct, INumberBase<T> =>
        T.TryParse(text, style, CultureInfo.InvariantCulture, out T number) ? number : Unparsed<T>(text, typeName);

    private static T Unparsed<T>(string? text, string typeName) where T : struct
    {
        if (!string.IsNullOrEmpty(text))
        {
            Log.Error($"Could not parse as {typeName}: {text}");
        }

        return default;
    }
}
