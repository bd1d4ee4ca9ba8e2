/*
 * Gives typed access to values that PropertyStorage holds; this class keeps none of them itself.
 * Each named property passes its own name as the key through CallerMemberName, using either the
 * plain pair Read and Write or the permanent pair ReadKept and Keep. Get and Set reach the same
 * storage with a key chosen by the caller. Listeners can use the PropertyChanged event of this
 * object or register a callback for one property in PropertyStorage.
 */
using System.ComponentModel;
using System.Runtime.CompilerServices;

namespace Corvalin;

/// <summary>The SDK's named user, game and device properties, and access to the game's own. Amounts spent are in US dollars.</summary>
public sealed class Properties : INotifyPropertyChanged
{
    internal Properties()
    {
    }

    public delegate void PropertyChangedDelegate(object value);

    public event PropertyChangedEventHandler? PropertyChanged;

    public string? UserId { get => Read<string>(); set => Write(value); }
    /// <summary>
    /// Getter and setter must use the same pair: what Keep hands to SetPermanent is read back
    /// through GetPermanent. The compiler supplies UserTotalAdsWatched as the key, so renaming a
    /// property changes the key it reads and writes.
    /// </summary>
    public int UserTotalAdsWatched { get => ReadKept<int>(); set => Keep(value); }
    public int UserTotalSessions { get => ReadKept<int>(); set => Keep(value); }
    public double UserTotalSpend { get => ReadKept<double>(); set => Keep(value); }
    public double UserHighestSpend { get => ReadKept<double>(); set => Keep(value); }
    public int UserTotalPurchases { get => ReadKept<int>(); set => Keep(value); }
    public int DaysSinceLastPurchase { get => Read<int>(); set => Write(value); }
    public string? LastPurchaseDate { get => ReadKept<string>(); set => Keep(value); }
    public bool ConsentData { get => Read<bool>(); set => Write(value); }
    public bool ConsentAds { get => Read<bool>(); set => Write(value); }

    public string? GameBundleId { get => Read<string>(); set => Write(value); }
    public string? GameVersionName { get => Read<string>(); set => Write(value); }
    public string? GameVersionCode { get => Read<string>(); set => Write(value); }
    public string? GameEnvironment { get => Read<string>(); set => Write(value); }
    public bool GameIsTestflight { get => Read<bool>(); set => Write(value); }
    public string? GameInstallMode { get => Read<string>(); set => Write(value); }
    public string? GameName { get => Read<string>(); set => Write(value); }
    public string? GameId { get => Read<string>(); set => Write(value); }
    public string? GameEngineVersion { get => Read<string>(); set => Write(value); }
    public string? GameBuildId { get => Read<string>(); set => Write(value); }
    public string? GameSourceStore { get => Read<string>(); set => Write(value); }

    public string? PlatformName { get => Read<string>(); set => Write(value); }
    public string? PlatformVersion { get => Read<string>(); set => Write(value); }
    public string? DeviceLanguage { get => Read<string>(); set => Write(value); }
    /// <summary>
    /// Locale and country are written with a data consent lock, and the vendor and advertising ids
    /// below with an ad targeting lock; the other setters pass None.
    /// </summary>
    public string? DeviceLocale { get => Read<string>(); set => Write(value, ConsentType.DataConsent); }
    public string? DeviceCountry { get => Read<string>(); set => Write(value, ConsentType.DataConsent); }
    public string? DeviceModel { get => Read<string>(); set => Write(value); }
    public bool DeviceIsTest { get => Read<bool>(); set => Write(value); }
    public string? DeviceMake { get => Read<string>(); set => Write(value); }
    public string? DeviceFamily { get => Read<string>(); set => Write(value); }
    public string? DeviceVendorId { get => Read<string>(); set => Write(value, ConsentType.AdTargetingConsent); }
    public string? DeviceAdvertisingId { get => Read<string>(); set => Write(value, ConsentType.AdTargetingConsent); }
    public string? DeviceAppHardwareId => Read<string>();

    public string? Cvdid { get => Read<string>(); set => Write(value); }
    public string? InstallId { get => Read<string>(); set => Write(value); }
    public string? InstallDate { get => ReadKept<string>(); set => Keep(value); }
    public int InstallAge { get => Read<int>(); set => Write(value); }
    public long InstallTimestamp { get => Read<long>(); set => Write(value); }
    public string? AppsflyerId { get => Read<string>(); set => Write(value); }

    /// <summary>
    /// For a value type, T? is just T here, so asking for an int returns an int and cannot report a
    /// missing value as null.
    /// </summary>
    public T? Get<T>(string key, bool permanent = false) => permanent ? ReadKept<T>(key) : Read<T>(key);

    public void Set<T>(string key, T? value, bool permanent = false)
    {
        if (permanent)
        {
            // The key must be passed on; without it CallerMemberName would file the value under
            // the name Set.
            Keep(value, key);
        }
        else
        {
            // A value set by key carries no consent lock, even under the name of a property whose
            // own setter has one.
            Write(value, ConsentType.None, key);
        }
    }

    public void SubscribeToPropertyChange(string? propertyName, PropertyChangedDelegate? callBack)
    {
        if (callBack is not null && !string.IsNullOrEmpty(propertyName))
        {
            // Callbacks are filed under the snake case name: UserTotalSpend becomes
            // user_total_spend.
            var key = propertyName.ToSnakeCase();
            // The first callback for a key is added to null, which gives the callback itself;
            // later ones are combined with it, so one added twice is called twice.
            PropertyStorage.PropertyChangeCallbacks[key] = PropertyStorage.PropertyChangeCallbacks.GetValueOrDefault(key) + callBack;
        }
    }

    /// <summary>
    /// Handlers receive the key exactly as the caller passes it.
    /// </summary>
    internal void NotifyOnPropertyChange(string key) => PropertyChanged?.Invoke(this, new PropertyChangedEventArgs(key));

    private static T? Read<T>([CallerMemberName] string key = "") => PropertyStorage.Get<T>(key);

    private static T? ReadKept<T>([CallerMemberName] string key = "") => PropertyStorage.GetPermanent<T>(key);

    private static void Write<T>(T value, ConsentType lockedBy = ConsentType.None, [CallerMemberName] string key = "") =>
        PropertyStorage.Set(value, lockedBy, key);

    private static void Keep<T>(T value, [CallerMemberName] string key = "") => PropertyStorage.SetPermanent(value, ConsentType.None, key);
}
