namespace Corvalin;

/// <summary>The SDK's fixed settings: service keys addressed by path, and the switches of this build.</summary>
public sealed class Config(List<ConfigGroup> groups, LocalSettings local)
{
    public const string ConfigAssetName = "CorvalinSDKConfig";

    private static readonly RunLocal<Config> instance = new(ConfigAsset.Load);

    private readonly LocalSettings local = local;
    private List<ConfigGroup> serialisedData = groups;

    public static LocalSettings LocalSettings => GetInstance().local;

    public static bool SandboxMode
    {
        get => LocalSettings.IsSandboxMode;
        set => LocalSettings.IsSandboxMode = value;
    }

    public static string? CvSystemId => GetKey("cvSystemId");

    public static string? CvGameName => GetKey("cvGameName");

    public static string? CvGameId => GetKey("cvGameId");

    public static string? CvGameIdAbbr => GetKey("cvGameIdAbbr");

    public static string? ConfigurationKey => GetKey("configurationKey");

    public static Config GetInstance() => instance.Value;

    /// <param name="path">The group's path followed by the key; the first group that has it wins.</param>
    public static string? GetKey(params string[]? path) =>
        GetInstance().serialisedData.Select(group => group.FindKey(path)).FirstOrDefault(item => item is not null)?.Value;

    public static void LogItem(ConfigGroup group) =>
        Log.Info($"{string.Join(" - ", group.Path)} :\n{string.Join('\n', group.Items.Select(item => $"{item.Key} : {item.Value}"))}");

    public void SetRemoteConfig(List<ConfigGroup>? groups) => serialisedData = groups ?? [];
}
