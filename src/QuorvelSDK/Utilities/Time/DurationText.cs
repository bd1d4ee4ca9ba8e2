/*
 * Turns seconds into text: Split breaks them into counts from days down to seconds, with negative
 * input taken as 0, and Format joins those counts in the chosen style.
 */
namespace QuorvelSDK.Utilities;

/// <summary>Writes durations. A unit shows only once it is exceeded, so 3600 seconds are 60 minutes.</summary>
internal static class DurationText
{
    private static readonly (int Seconds, string Name)[] unitsAboveSeconds = [(86_400, "day"), (3_600, "hour"), (60, "minute")];

    public static string Format(int seconds, DurationStyle style)
    {
        var parts = Split(Math.Max(seconds, 0), skipEmptyUnits: style == DurationStyle.AbbreviatedMicro);
        return style switch
        {
            DurationStyle.English => string.Join(", ", parts.Select(part => $"{part.Count} {part.Unit}{(part.Count == 1 ? "" : "s")}")),
            DurationStyle.Abbreviated or DurationStyle.AbbreviatedMicro =>
                string.Join(' ', parts.Select(part => $"{part.Count}{part.Unit[0]}")),
            _ => string.Join(':', parts.Select(part => $"{part.Count:D2}")),
        };
    }

    private static List<(int Count, string Unit)> Split(int remaining, bool skipEmptyUnits)
    {
        List<(int Count, string Unit)> parts = [];
        foreach (var (unitSeconds, name) in unitsAboveSeconds)
        {
            // Once a larger unit is listed, the smaller ones follow even at 0, unless empty units
            // are skipped: 3605 gives 1h 0m 5s in Abbreviated but 1h 5s in AbbreviatedMicro.
            if (remaining > unitSeconds || (parts.Count > 0 && !skipEmptyUnits))
            {
                parts.Add((Math.DivRem(remaining, unitSeconds, out remaining), name));
            }
        }

        // Keeps the list from being empty: 0 still gives 0s in AbbreviatedMicro, while 120 gives
        // just 2m.
        if (remaining > 0 || parts.Count == 0 || !skipEmptyUnits)
        {
            parts.Add((remaining, "second"));
        }

        return parts;
    }
}
