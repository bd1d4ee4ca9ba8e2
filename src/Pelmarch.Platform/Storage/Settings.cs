using System.Text.Json.Nodes;

namespace Pelmarch.Platform;

/// <summary>
/// Hosts, keys, folders and switches from the optional "settings.json" in the data folder, which the app never writes.
/// Whoever reads a setting supplies its working default.
/// </summary>
public static class Settings
{
    private const string SandboxKey = "sandbox";

    private static readonly RunLocal<JsonObject> Values = new(() =>
    {
        JsonObjectFile.TryRead(DataFolder.PathOf("settings.json"), out var values);
        return values;
    });

    /// <summary>Whether the developer tools exist in this run.</summary>
    public static bool IsSandbox
    {
        get => Get(SandboxKey, false);
        set => Override(SandboxKey, value);
    }

    public static T Get<T>(string key, T fallback)
        where T : notnull => Values.Value.ValueOr(key, fallback);

    /// <summary>Replaces a setting for this run only, as a command-line option does.</summary>
    public static void Override(string key, JsonNode value) => Values.Value[key] = value;
}
