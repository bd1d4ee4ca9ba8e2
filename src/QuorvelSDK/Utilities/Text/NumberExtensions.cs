namespace QuorvelSDK.Utilities;

/// <summary>Reads numbers in the device's culture, without complaint.</summary>
public static class NumberExtensions
{
    public static int ToIntOrDefault(this string? s, int defaultValue = 0) => int.TryParse(s, out int number) ? number : defaultValue;
}
