/*
 * Looks up remote variables by string key in the Dravik store, each with a default held in code.
 * Reads go through GetValueQuietly, which asks the running store or, without one, returns the
 * default; GetValueSafe does the same after a warning. Nothing is cached here, so a property read
 * later can give another value once the store has changed. ConfiguredRoot and UploadUrl come from
 * the local settings instead, and allowServerConnections can also be written.
 */
namespace QuorvelSDK.Vantrell;

/// <summary>The services' remote variables, each with its default.</summary>
public static class DravikVariables
{
    private const string AllowServerConnectionsKey = "vantrell_allowServerConnections";

    /// <summary>
    /// One flag serves every key, so the warning names just the first key that was read without a
    /// store.
    /// </summary>
    private static readonly RunLocal<bool> dravikMissingWarningLogged = new();

    /// <summary>A root in the settings wins over one that the host once sent.</summary>
    public static string ConnectionRoot => ConfiguredRoot ?? GetValueSafe("vantrell_connectionRoot", BuiltInRoot);

    public static int ConnectionLimit => GetValueSafe("vantrell_connectionLimit", 20);

    /// <summary>A failing service turns this off; it stays so until a refresh, which then asks for every variable, says otherwise.</summary>
    public static bool allowServerConnections
    {
        get => GetValueSafe(AllowServerConnectionsKey, true);
        set
        {
            // Acts on a change from on to off. The current value has to be read before SetValue
            // below replaces it.
            if (!value && allowServerConnections)
            {
                Log.Warning("[DravikVariables] Disabling server connections");
                // The assignment is skipped, like the SetValue below, when there is no store; the
                // getter then goes on answering with its default, true.
                Dravik.Instance?.data.lastServerUpdate = DravikData.Never;
            }

            Dravik.Instance?.SetValue(AllowServerConnectionsKey, value);
        }
    }

    internal static bool EpochEnabled => GetValueQuietly("vantrell_epoch_enabled", false);

    internal static string UpdateVersion => GetValueQuietly("updateVersion_android", "0.1");

    /// <summary>
    /// An empty setting becomes null so that the ?? in the callers moves on to the next root.
    /// Trailing slashes are cut because paths such as the one in UploadUrl bring their own.
    /// </summary>
    private static string? ConfiguredRoot => Settings.Get("serviceRoot", "") is { Length: > 0 } root ? root.TrimEnd('/') : null;

    private static string BuiltInRoot => OutsideServices.Find<IServiceHost>()?.Root ?? "";

    /// <summary>The default, with one warning a run, while the store has not started.</summary>
    public static T GetValueSafe<T>(string key, T defaultValue)
        where T : IConvertible
    {
        if (Dravik.Instance is null && !dravikMissingWarningLogged.Value)
        {
            dravikMissingWarningLogged.Value = true;
            Log.Warning($"[DravikVariables] Dravik instance unavailable, using default value: {defaultValue} ({key})");
        }

        return GetValueQuietly(key, defaultValue);
    }

    /// <summary>
    /// The record type is part of the key: "news" reads serverCache_news_minRefreshSeconds, or 3600
    /// seconds, one hour, by default.
    /// </summary>
    internal static int MinRefreshSeconds(string recordType) => GetValueQuietly($"serverCache_{recordType}_minRefreshSeconds", 3600);

    /// <summary>
    /// The pattern reads Instance once, so the object tested for null is the one that is asked.
    /// </summary>
    private static T GetValueQuietly<T>(string key, T defaultValue)
        where T : IConvertible => Dravik.Instance is { } store ? store.GetValue(key, defaultValue) : defaultValue;

    public static class Kelmire
    {
        public static bool faqEnabled => GetValueSafe("vantrell_kelmire_faqEnabled", false);

        public static bool supportEnabled => GetValueSafe("vantrell_kelmire_supportEnabled", false);

        /// <summary>
        /// The fallback is itself a setting, and as an argument it is looked up on each read, even
        /// when the store has a value.
        /// </summary>
        public static string SupportEmail => GetValueSafe("vantrell_kelmire_supportEmail", Settings.Get("contactEmail", ""));

        public static string ExpectationWarning => GetValueQuietly(
            "vantrell_kelmire_expectationWarning",
            "We're an indie company with only one customer support person.\nWe appreciate your patience while we respond to everyone.");
    }

    public static class Sablewick
    {
        public static bool enabled => GetValueSafe("vantrell_sablewick_enabled", false);

        public static string minVersion => GetValueSafe("vantrell_sablewick_minVersion", "0.1");

        public static int bufferSize => GetValueSafe("vantrell_sablewick_bufferSize", 1);

        public static int bufferMaxSize => GetValueSafe("vantrell_sablewick_bufferMaxSize", 9999);

        public static bool sessionTrackingEnabled => GetValueSafe("vantrell_sablewick_sessionTrackingEnabled", false);

        public static bool purchaseTrackingEnabled => GetValueSafe("vantrell_sablewick_purchaseTrackingEnabled", false);

        public static bool UpdateTrackingEnabled => GetValueSafe("vantrell_sablewick_updateTrackingEnabled", false);

        public static bool NewInstallTrackingEnabled => GetValueSafe("vantrell_sablewick_newInstallTrackingEnabled", false);
    }

    /// <summary>
    /// The remote reads here are quiet, so they neither log nor use up the one warning. UploadUrl
    /// skips the remote root that ConnectionRoot would accept.
    /// </summary>
    internal static class Fenwold
    {
        public static bool Enabled => GetValueQuietly("vantrell_fenwold_enabled", false);

        public static string MinVersion => GetValueQuietly("vantrell_fenwold_minVersion", "0.1");

        public static int BufferSize => GetValueQuietly("vantrell_fenwold_bufferSize", 10);

        /// <summary>Fixed by this installation: the host cannot move it.</summary>
        public static string UploadUrl => Settings.Get("errorLogUrl", (ConfiguredRoot ?? BuiltInRoot) + "/server_fenwoldUpload.php");
    }

    internal static class Rater
    {
        public static bool Enabled => GetValueQuietly("QVRater_enabled", false);

        public static bool EnabledPerUpdate => GetValueQuietly("QVRater_enabledPerUpdate", false);

        public static float DaysRequired => GetValueQuietly("QVRater_daysRequired", 3f);

        public static string ContactEmail => GetValueQuietly("QVRater_contactEmail", Settings.Get("contactEmail", ""));
    }
}
