/*
 * Finds one variable in a remote group by trying several layers and converting the entry to the
 * wanted type. GetValue builds an effective dictionary, in which expanded members lie beneath the
 * group's own entries, and searches it for segment and language overrides. Both searches locate
 * their table by key suffix through FindOverrides and convert through TryConvert, whose Found flag
 * lets GetValue fall through to the next layer.
 */
using System.Collections;
using System.Globalization;
using Corvalin.Tools;

namespace Corvalin.Ops;

/// <summary>
/// Resolves one variable of a remote group. Highest first: the language override, the spend-segment override, the group's own entry,
/// an entry of its "jsonexpand_" members, the caller's default.
/// </summary>
public static class Utils
{
    private const string ExpansionPrefix = "jsonexpand_";

    public static T GetValue<T>(ConfigVar<Dictionary<string, object?>>? source, string key, T defaultValue)
    {
        if (source?.Value is not { } group)
        {
            return defaultValue;
        }

        var effective = GetEffectiveDict(group);
        // The group is asked first because the effective dictionary can lack its "jsonexpand_"
        // keys, which could then not be read by name. A null entry counts as not found.
        var own = (group.ContainsKey(key) ? group : effective).GetValueOrDefault(key) is { } entry
            ? TryConvert<T>(entry, "[RemoteConfig]", $"{source.Name}.{key}")
            : default;
        var segment = ResolveOverrideBySuffix<T>(effective, "_segment_overrides", FindSpendTierKey, key);
        var language = ResolveLanguageOverride<T>(effective, key);
        // An override that cannot be converted counts as not found: a language override "abc" for
        // an int gives way to the segment override. Each layer has been converted by now, so a
        // warning may concern one that would not have won.
        return language.Found ? language.Value : segment.Found ? segment.Value : own.Found ? own.Value : defaultValue;
    }

    /// <summary>The merged members of the "jsonexpand_" entries, later ones winning; null when there are none.</summary>
    public static Dictionary<string, object?>? ExpandJsonKeys(Dictionary<string, object?> dict)
    {
        // Stays null until an entry yields members, which lets GetEffectiveDict skip the merge.
        Dictionary<string, object?>? expansion = null;
        foreach (var (key, value) in dict)
        {
            if (IsExpansion(key) && ParseOverrides(value) is { } members)
            {
                (expansion ??= []).Overlay(members);
            }
        }

        return expansion;
    }

    /// <summary>
    /// {"a": 1, "jsonexpand_x": {"a": 2, "b": 3}} becomes {"a": 1, "b": 3}: the group's own a wins
    /// and the expansion key is gone. Without expansions the result is the given dictionary itself,
    /// so callers must not change it.
    /// </summary>
    public static Dictionary<string, object?> GetEffectiveDict(Dictionary<string, object?> dict) =>
        ExpandJsonKeys(dict)?.Overlay(dict.Where(entry => !IsExpansion(entry.Key))) ?? dict;

    /// <summary>
    /// Takes a table that is already parsed or one still in JSON text. Other values, null among
    /// them, give null, and callers then skip the entry.
    /// </summary>
    public static Dictionary<string, object?>? ParseOverrides(object? raw) => raw switch
    {
        Dictionary<string, object?> map => map,
        IDictionary map => map.Keys.Cast<object>().ToDictionary(key => $"{key}", key => map[key]),
        string json => LooseJson.ReadObject(json),
        _ => null,
    };

    public static string? FindSpendTierKey(Dictionary<string, object?> overrides)
    {
        var totalSpend = SDK.Properties.UserTotalSpend;
        // Where tiers overlap, the first match in the dictionary's own order wins, so tiers should
        // not overlap.
        return overrides.Keys.FirstOrDefault(key => TryMatchSpendTier(key, totalSpend));
    }

    /// <summary>"spend_0_10" holds from 0 up to but not including 10 US dollars, "spend_10_plus" from 10 on.</summary>
    public static bool TryMatchSpendTier(string tierKey, double totalSpend) =>
        tierKey.Split('_') is ["spend", var lower, var upper]
        && ParseBound(lower) <= totalSpend
        && (upper == "plus" || totalSpend < ParseBound(upper));

    /// <summary>
    /// With a total spend of 12, key "price" and a table {"spend_10_plus": {"price": 5}}, the tier
    /// is "spend_10_plus" and the result is 5. The tier's entry must already be a dictionary; JSON
    /// text at that level counts as not found.
    /// </summary>
    private static (bool Found, T Value) ResolveOverrideBySuffix<T>(
        Dictionary<string, object?> groupDict,
        string keySuffix,
        Func<Dictionary<string, object?>, string?> findMatchingKey,
        string variableKey) =>
        FindOverrides(groupDict, keySuffix) is var (key, overrides)
        && findMatchingKey(overrides) is { Length: > 0 } tier
        && overrides.GetValueOrDefault(tier) is Dictionary<string, object?> variables
        && variables.TryGetValue(variableKey, out var value)
            ? TryConvert<T>(value, "[RemoteConfig Overrides]", $"{key}.{tier}.{variableKey}")
            : default;

    /// <summary>
    /// Unlike segment tables, a language table holds the variables directly, with no tier between.
    /// English skips the search and so uses the lower layers.
    /// </summary>
    private static (bool Found, T Value) ResolveLanguageOverride<T>(Dictionary<string, object?> groupDict, string variableKey)
    {
        var language = Device.Language;
        // "German" looks for a key ending in "_lo_German", while plain "Chinese" is sent to the
        // simplified table.
        return language != "English"
            && FindOverrides(groupDict, language == "Chinese" ? "_lo_ChineseSimplified" : $"_lo_{language}") is var (key, overrides)
            && overrides.TryGetValue(variableKey, out var value)
                ? TryConvert<T>(value, "[RemoteConfig]", $"{key}.{variableKey}")
                : default;
    }

    /// <summary>Only the first key with the suffix counts, whatever it holds.</summary>
    private static (string Key, Dictionary<string, object?> Overrides)? FindOverrides(Dictionary<string, object?> groupDict, string suffix) =>
        groupDict.Keys.FirstOrDefault(key => key.EndsWith(suffix, StringComparison.Ordinal)) is { } found
        && ParseOverrides(groupDict[found]) is { } overrides
            ? (found, overrides)
            : null;

    private static (bool Found, T Value) TryConvert<T>(object? value, string logPrefix, string path)
    {
        try
        {
            return (true, ChangeType<T>(value));
        }
        catch (Exception failure) when (failure is InvalidCastException or FormatException or OverflowException)
        {
            // Only these three conversion failures are turned into a result, whose Found is false;
            // other exceptions pass to the caller of GetValue.
            Log.Warning($"{logPrefix} Failed to convert {path} to {typeof(T).Name}");
            return default;
        }
    }

    /// <summary>
    /// A value that already has the type is returned untouched. Otherwise the invariant culture
    /// makes "1.5" read the same on every device. Null throws InvalidCastException for value types,
    /// which TryConvert catches, and stays null for reference types.
    /// </summary>
    private static T ChangeType<T>(object? value) =>
        value is T typed ? typed : (T)Convert.ChangeType(value, typeof(T), CultureInfo.InvariantCulture)!;

    /// <summary>
    /// Null for text that is not a number. A comparison with null is false, so a tier with such a
    /// bound does not match.
    /// </summary>
    private static double? ParseBound(string text) => double.TryParse(text, CultureInfo.InvariantCulture, out var bound) ? bound : null;

    private static bool IsExpansion(string key) => key.StartsWith(ExpansionPrefix, StringComparison.Ordinal);
}
