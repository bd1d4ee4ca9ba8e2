/*
 * Reads device and package details from the native plug-in and copies them into the SDK's
 * properties. ScrapeDeviceData must run first: it fills Native and AdvertisingId, which hold empty
 * texts until then, and queues SetScrapedData for a successful SDK start. SetScrapedData writes
 * the device, game, consent and purchase-age properties, and then lets InstallRecord add its own.
 */
using System.Globalization;
using Corvalin.Tools;
using Corvalin.Utils.Native;

namespace Corvalin;

/// <summary>What the SDK knows of the device and of this install, and the properties that it writes from that.</summary>
public static class DeviceInfo
{
    public const string Store = "googleplay";
    public const string Platform = "Android";

    /// <summary>
    /// This exact text is the key stored on devices; changing it would make IsFirstLaunch true once
    /// more on each of them.
    /// </summary>
    private const string FirstLaunchKey = "corvalin.sdk.game_previously_lanched";

    private static readonly RunLocal<AndroidNativeInfo> Native = new(() => new AndroidNativeInfo());
    private static readonly RunLocal<string> AdvertisingId = new(() => "");

    public static string BundleId => Native.Value.packageName;

    public static string GameVersion => Native.Value.versionName;

    public static string GameBuildNumber => Native.Value.versionCode;

    public static string Locale => Native.Value.locale;

    public static string Country => Native.Value.localeCountry;

    public static string OSVersion => Native.Value.osVersionNumber;

    public static string Family => Native.Value.deviceFamily;

    public static string Make => Native.Value.deviceBrand;

    public static string AndroidId => Native.Value.androidId;

    public static string Gaid => AdvertisingId.Value;

    public static bool IsTestflightBuild => NativeUtils.IsTestflightBuild();

    public static string InstallId => InstallRecord.GetOrCreateId();

    /// <summary>True only for the first read ever on this device.</summary>
    public static bool IsFirstLaunch
    {
        get
        {
            var isFirst = !Preferences.HasKey(FirstLaunchKey);
            // Reading the property sets the mark, so a caller that needs the answer twice must
            // keep it.
            Preferences.SetInt(FirstLaunchKey, 1);
            return isFirst;
        }
    }

    /// <summary>Milliseconds since 1970, counted in whole seconds.</summary>
    public static long ConvertToTimestamp(DateTime dateTime) => (long)(dateTime - DateTime.UnixEpoch).TotalSeconds * 1000;

    /// <summary>Reads the device now, and writes the properties once the SDK has started.</summary>
    public static void ScrapeDeviceData()
    {
        // A null result falls back to empty texts, so the properties above can be read without a
        // null check.
        Native.Value = RecordJson.Read<AndroidNativeInfo>(NativeUtils.GetCompleteAndroidDeviceInfo()) ?? new AndroidNativeInfo();
        AdvertisingId.Value = NativeUtils.GetGoogleAdvertisingIdSynchronous();
        // If the SDK has already started, this runs at once, so both values must be filled before
        // it.
        SDK.Started.OnTrue(SetScrapedData);
    }

    public static void SetScrapedData()
    {
        var properties = SDK.Properties;
        SetDeviceProperties(properties);
        SetGameProperties(properties);

        // Removing the handler first keeps it subscribed just once when this method runs again.
        SDK.OnConsentsChanged -= SetConsentProperties;
        SDK.OnConsentsChanged += SetConsentProperties;
        // Consents given before the subscription raise no further event for it, so they are copied
        // here.
        if (SDK.AreConsentsSet)
        {
            SetConsentProperties(SDK.DataConsent, SDK.AdTargetingConsent);
        }

        // With no readable date, DaysSinceLastPurchase keeps its value.
        if (ParseDate(properties.LastPurchaseDate) is { } lastPurchase)
        {
            properties.DaysSinceLastPurchase = WholeDaysSince(lastPurchase);
        }

        InstallRecord.SetProperties(properties);
    }

    /// <summary>
    /// Null, empty or unreadable text gives null rather than an exception.
    /// </summary>
    internal static DateTime? ParseDate(string? text) => DateTime.TryParse(text, CultureInfo.InvariantCulture, out var date) ? date : null;

    /// <summary>
    /// Full 24-hour periods are counted, not calendar days: 47 hours give 1. Floor rounds down, so
    /// a time one hour ahead of the clock gives -1.
    /// </summary>
    internal static int WholeDaysSince(DateTime utc) => (int)Math.Floor((Clock.UtcNow - utc).TotalDays);

    private static void SetDeviceProperties(Properties properties)
    {
        properties.DeviceLanguage = Device.Language;
        properties.DeviceLocale = Locale;
        properties.DeviceCountry = Country;
        properties.DeviceModel = Device.Model;
        properties.DeviceMake = Make;
        properties.DeviceFamily = Family;
        properties.DeviceVendorId = AndroidId;
        properties.DeviceAdvertisingId = Gaid;
        properties.PlatformName = Platform;
        properties.PlatformVersion = OSVersion;
    }

    private static void SetGameProperties(Properties properties)
    {
        properties.GameVersionName = GameVersion;
        properties.GameVersionCode = GameBuildNumber;
        properties.GameBundleId = BundleId;
        properties.GameIsTestflight = IsTestflightBuild;
        properties.GameInstallMode = Device.IsDevelopmentBuild ? "developerbuild" : "store";
        properties.GameEnvironment = Config.SandboxMode ? "sandbox" : "production";
        properties.GameName = Config.CvGameName;
        properties.GameId = Config.CvGameId;
        properties.GameSourceStore = Store;
        // This is the version of the .NET runtime.
        properties.GameEngineVersion = Environment.Version.ToString();
        // The id belongs to the compiled module that holds this class, and "N" writes it as 32 hex
        // digits without hyphens.
        properties.GameBuildId = typeof(DeviceInfo).Module.ModuleVersionId.ToString("N");
    }

    /// <summary>
    /// Serves both as the event handler and as the direct call in SetScrapedData, so the two paths
    /// write the same properties.
    /// </summary>
    private static void SetConsentProperties(bool dataSharing, bool adTargeting)
    {
        SDK.Properties.ConsentData = dataSharing;
        SDK.Properties.ConsentAds = adTargeting;
    }
}
