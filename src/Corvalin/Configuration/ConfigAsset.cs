namespace Corvalin;

/// <summary>
/// The SDK's settings as this build ships them. Each key can be replaced by a setting named after its path, such as
/// "corvalin.analytics.amplitude.api_key". No real host or key is built in.
/// </summary>
internal static class ConfigAsset
{
    private const string StandInKey = "local";

    private static readonly (string Path, string Default)[] Keys =
    [
        ("cvSystemId", ""),
        ("cvGameName", Device.ProductName),
        ("cvGameId", "pelmarch"),
        ("cvGameIdAbbr", "pm"),
        ("configurationKey", ""),
        ("cv_api_key", ""),
        ("registration_address", ""),
        ("other.openexchangerates.address", ""),
        ("other.openexchangerates.app_id", ""),
        ("ads.supersonic.app_key.android", StandInKey),
        ("ads.supersonic.app_key.android_coppa", ""),
        ("analytics.amplitude.api_key", StandInKey),
        ("analytics.amplitude.sandbox_api_key", StandInKey),
        ("attribution.appsflyer.dev_key", StandInKey),
        ("attribution.appsflyer.dev_key_google", ""),
        ("attribution.appsflyer.dev_key_android", ""),
        ("attribution.appsflyer.google_appstore_id", ""),
    ];

    public static Config Load() => new([.. Keys.Select(ToGroup)], new LocalSettings
    {
        isSandbox = Settings.IsSandbox,
        Log = { trackEvents = Settings.Get("corvalin.trackEvents", false) },
        BlackListedEvents = [.. Settings.Get("corvalin.blackListedEvents", "").Split(',', StringSplitOptions.TrimEntries)],
    });

    private static ConfigGroup ToGroup((string Path, string Default) key)
    {
        var path = key.Path.Split('.');
        return new ConfigGroup([.. path[..^1]], [new ConfigItem(path[^1], Settings.Get($"corvalin.{key.Path}", key.Default))]);
    }
}
