/*
 * Runs a single instance behind static members. Track queues events on Started; Start loads the
 * stored id, gathers device data, queues the launch event, begins device registration and then
 * completes Started, which releases the queue into Process. Process does the purchase bookkeeping
 * and hands the event, with the properties changed since the last one, to the subscribers of
 * OnEventTracked. Trackers need to subscribe before StartSDK to get the queued events, which are
 * not repeated. Consent members pass through to ConsentManager.
 */
using System.Diagnostics.CodeAnalysis;
using Corvalin.Core.Tools;
using Corvalin.Data;
using Corvalin.Events;
using Corvalin.Events.AppInitialization;
using Corvalin.Events.Purchasing;

namespace Corvalin;

/// <summary>The publisher SDK's front door: its start, its event pipeline, its properties and the player's consents.</summary>
public sealed class SDK
{
    private const string CvdidKey = "cv.did";

    private static readonly RunLocal<SDK> _instance = new(() => new SDK());

    private readonly Properties _properties = new();
    private readonly BinOnce _started = new();
    private EventDelegate? _onEventTracked;

    private SDK()
    {
    }

    public static event EventDelegate? OnEventTracked
    {
        add => Instance._onEventTracked += value;
        remove => Instance._onEventTracked -= value;
    }

    /// <inheritdoc cref="ConsentManager.OnConsentsSet"/>
    public static event ConsentsDelegate? OnConsentsSet
    {
        add => ConsentManager.OnConsentsSet += value;
        remove => ConsentManager.OnConsentsSet -= value;
    }

    public static event ConsentsDelegate? OnConsentsChanged
    {
        add => ConsentManager.OnConsentsChanged += value;
        remove => ConsentManager.OnConsentsChanged -= value;
    }

    public static SDK Instance => _instance.Value;

    public static IBinOnce Started => Instance._started;

    public static Properties Properties => Instance._properties;

    public static bool IsTestMode => Config.SandboxMode || Properties.DeviceIsTest;

    public static bool DataConsent => ConsentManager.DataConsent;

    public static bool AdTargetingConsent => ConsentManager.AdTargetingConsent;

    public static bool AreConsentsSet => ConsentManager.AreConsentsSet;

    public static void SetConsents(bool dataSharing, bool adTargeting) => ConsentManager.SetConsents(dataSharing, adTargeting);

    public static void SetAdTargetingConsent(bool adTargeting) => SetConsents(DataConsent, adTargeting);

    public static void ResetAllConsents() => ConsentManager.ResetConsents();

    public static void StartSDK() => Instance.Start();

    /// <summary>Hands an event to the trackers; before the start it waits, in order.</summary>
    public static void Track(Event? trackedEvent)
    {
        if (trackedEvent is not null && !EventsBlacklist.IsMutedForAll(trackedEvent.Identifier))
        {
            Started.OnTrue(() => Instance.Process(trackedEvent));
        }
    }

    /// <summary>
    /// Shortens the pre-release label: "1.2.0-preview.3" becomes "1.2.0p.3", and null stays null.
    /// </summary>
    [return: NotNullIfNotNull(nameof(version))]
    public static string? GetShortenVersion(string? version) => version?.Replace("-preview", "p").Replace("-alpha", "a").Replace("-beta", "b");

    private void Start()
    {
        if (_started.IsComplete)
        {
            return;
        }

        Log.Info("CV SDK core is starting");
        LoadCvDId();
        DeviceInfo.ScrapeDeviceData();
        OnConsentsChanged += (_, _) => DeviceInfo.ScrapeDeviceData();
        // Tracked while Started is still open, so it waits behind events tracked before the start
        // and goes out ahead of package_versions.
        Track(new AppLaunch { InstallId = DeviceInfo.InstallId, FirstLaunch = DeviceInfo.IsFirstLaunch });
        // Both callbacks are in place before RegisterDevice runs; the save takes whatever id the
        // properties hold once registration has ended.
        DeviceRegistration.DeviceRegistered.OnComplete(TestDeviceNotice.ShowSandboxPopup);
        DeviceRegistration.DeviceRegistered.OnComplete(SaveCvDId);
        DeviceRegistration.RegisterDevice();
        SingletonExtension.GetSingleton<SessionController>();
        _started.CompleteTrue(null);
        TrackPackageVersions();
    }

    private void Process(Event trackedEvent)
    {
        if (trackedEvent is IapTransactionDidSucceed purchase)
        {
            // Done before the changed properties are copied, so whatever this adds to ChangedProps
            // leaves with the purchase event itself.
            PurchaseBookkeeping.Record(purchase, _properties);
        }

        // Checked again because the event may have waited since Track, and the blacklist can have
        // changed in the meantime.
        if (EventsBlacklist.IsMutedForAll(trackedEvent.Identifier))
        {
            return;
        }

        // Emptied first, so that what a tracker changes or tracks in turn is neither lost nor sent twice.
        var changedProps = PropertyStorage.ChangedProps.Copy();
        PropertyStorage.ChangedProps.Clear();
        _onEventTracked?.Invoke(trackedEvent, changedProps);
    }

    private void LoadCvDId()
    {
        if (Preferences.GetString(CvdidKey) is { Length: > 0 } cvdid)
        {
            _properties.Cvdid = cvdid;
            DevelopmentLog.Info($"Loaded CVDID: {cvdid}");
        }
    }

    private void SaveCvDId()
    {
        // An empty id is not written, so one stored earlier stays.
        if (_properties.Cvdid is { Length: > 0 } cvdid)
        {
            Preferences.SetString(CvdidKey, cvdid);
            Preferences.Save();
        }
    }

    /// <summary>
    /// Reports the packages under two name prefixes, with shortened versions. Their names must stay
    /// distinct in snake case, as ToDictionary throws on a duplicate key.
    /// </summary>
    private static void TrackPackageVersions() => Track(new CustomEvent("package_versions")
    {
        EventProperties = PackageVersionsCollector.GetVersionsDictionary(["com.corvalin", "com.pelmarch.billing"])
            .ToDictionary(package => package.Key.ToSnakeCase(), object? (package) => GetShortenVersion(package.Value)),
    });
}
