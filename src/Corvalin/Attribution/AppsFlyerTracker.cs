/*
 * Sends events and purchases to the attribution service, with their values turned into text. Setup
 * registers one instance; Start initialises the service, raises OnConfigured, starts the service
 * and then publishes the install id. Later consent changes reach SetPrivacy, which stops or
 * restarts the service. Purchases have their own path, TrackIAP, which adds the "af_" fields.
 */
using System.Globalization;
using Corvalin.Data;
using Corvalin.Events;
using Corvalin.Events.Attribution;
using Corvalin.Events.Purchasing;
using Pelmarch.Platform.Services.Analytics;

namespace Corvalin.Attribution;

/// <summary>Feeds the attribution service. As a measurement partner it runs only with data consent.</summary>
public sealed class AppsFlyerTracker : BaseTracker
{
    private static readonly CultureInfo _culture = CultureInfo.InvariantCulture;
    private static readonly RunLocal<AppsFlyerTracker?> _instance = new();

    private readonly IAttributionService _service = OutsideServices.Get<IAttributionService>();
    private readonly BinOnce _ready = new();
    private readonly BinOnce _started = new();

    /// <summary>
    /// Without this, subscribers of the static event would outlive a reset.
    /// </summary>
    static AppsFlyerTracker() => Runtime.OnReset(() => OnConfigured = null);

    private AppsFlyerTracker() => CustomEventDelegates = new Dictionary<Type, Action<Event>?>
    {
        [typeof(IapTransactionDidSucceed)] = purchase => TrackIAP((IapTransactionDidSucceed)purchase),
        [typeof(AttributionFailed)] = null,
        [typeof(ConversionFailed)] = null,
        [typeof(InviteLinkGenerationFailed)] = null,
        [typeof(AppsFlyerResponseError)] = null,
    };

    /// <summary>Raised after the service was initialised, before it is started.</summary>
    public static event Action? OnConfigured;

    public override bool IsMmp => true;

    public override bool IsStopped => _service.IsStopped;

    public override IBinOnce TrackerReady => _ready;

    public override IBinOnce TrackerStarted => _started;

    protected override IReadOnlyDictionary<Type, Action<Event>?> CustomEventDelegates { get; }

    /// <summary>
    /// The key for the store the game came from is preferred: "googleplay" gives "dev_key_google".
    /// If that is missing or empty, "dev_key" is used.
    /// </summary>
    private static string? DeveloperKey =>
        Key($"dev_key_{StoreName(SDK.Properties.GameSourceStore)}") is { Length: > 0 } storeKey ? storeKey : Key("dev_key");

    /// <summary>
    /// A store of "appstore" gives "ios_appstore_id"; an unlisted or null store gives
    /// "android_appstore_id".
    /// </summary>
    private static string? AppId => Key($"{StoreName(DeviceInfo.Store)}_appstore_id");

    public static void Setup()
    {
        if (_instance.Value is null)
        {
            RegisterTracker(_instance.Value = new AppsFlyerTracker());
        }
    }

    /// <summary>
    /// A null source gives an empty dictionary. Two keys with the same text would make ToDictionary
    /// throw.
    /// </summary>
    public static Dictionary<string, string?> ToStrings<TKey, TValue>(IReadOnlyDictionary<TKey, TValue>? source) =>
        source?.ToDictionary(pair => $"{pair.Key}", pair => ValueToString(pair.Value)) ?? [];

    /// <summary>
    /// The invariant culture keeps the decimal point whatever the device's language. An int 5 gives
    /// "5", a double 2 gives "2.0" and 0.5 gives "0.5"; at most nine decimals are kept.
    /// </summary>
    public static string? ValueToString(object? value) => value switch
    {
        int or long or byte => ((IFormattable)value).ToString("D", _culture),
        float or double => ((IFormattable)value).ToString("0.0########", _culture),
        _ => DictionaryExtension.TextOf(value),
    };

    public override void Start(string? userId, bool canCollectData, bool adTargeting)
    {
        if (_started.IsComplete)
        {
            return;
        }

        // Completed before the service is touched, so a second Start returns at the guard and the
        // response handler is subscribed once.
        _started.CompleteTrue(null);
        _service.SetDebug(Config.SandboxMode || SDK.Properties.DeviceIsTest);
        if (!string.IsNullOrEmpty(userId))
        {
            SetUserId(userId);
        }

        _service.RequestAnswered += HandleAppsFlyerResponse;
        _service.Initialize(DeveloperKey, AppId, SingletonExtension.GetSingleton<AppsFlyerCallbacks>());
        OnConfigured?.Invoke();
        FinishStart();
    }

    public override void SetPrivacy(bool canCollectData, bool adTargeting)
    {
        // Before Start there is nothing to stop or resume.
        if (!_started.True)
        {
            return;
        }

        // Decides from IsAllowed and not from the arguments, so that must already reflect the new
        // consents. When the service is in the wanted state, neither branch runs.
        if (!IsAllowed && !IsStopped)
        {
            Stop();
        }
        else if (IsAllowed && IsStopped)
        {
            // The stop flag has to be lifted before the service is started again.
            _service.SetStopped(false);
            _service.Start();
        }
    }

    public override void Stop() => _service.SetStopped(true);

    public override void SetUserId(string? id) => _service.SetCustomerUserId(id);

    /// <summary>The service keeps no user properties.</summary>
    protected override void OnChangedProps(IReadOnlyDictionary<string, object?> changedProps)
    {
    }

    protected override void OnEvent(string name, Dictionary<string, object?> data) => Send(name, data.ToStringValues());

    private static string? Key(string name) => Config.GetKey(ConfigKeys.Attribution, "appsflyer", name);

    /// <summary>How a store is spelled in the names of its keys.</summary>
    private static string StoreName(string? store) => store switch
    {
        "facebookcloud" or "amazon" or "udp" or "samsung" => store,
        "googleplay" => "google",
        "appstore" => "ios",
        "microsoft" => "uwp",
        _ => "android",
    };

    private static void HandleAppsFlyerResponse(int statusCode, string? errorDescription)
    {
        // Failed answers are tracked in development builds only; 200 counts as success.
        if (Device.IsDevelopmentBuild && statusCode != 200)
        {
            SDK.Track(new AppsFlyerResponseError { ErrorMessage = errorDescription });
        }
    }

    private void FinishStart()
    {
        _service.Start();
        SDK.Properties.AppsflyerId = _service.InstallId;
        _ready.CompleteTrue(null);
    }

    private void TrackIAP(IapTransactionDidSucceed purchase)
    {
        var values = ToStrings(RevenueProperties(purchase));
        // Set after the general properties, so these win over equal keys. Unlike in
        // AmplitudeTracker, the price stays in the purchase's own currency: 4.99 euros go out as
        // "4.99" with "EUR".
        values["af_currency"] = purchase.CurrencyCode;
        values["af_revenue"] = purchase.Price.ToString("0.0#########", _culture);
        values["af_quantity"] = "1";
        values["af_content_type"] = "category_a";
        Send("af_purchase", values);
    }

    private void Send(string name, Dictionary<string, string?> values)
    {
        LogSending(name, "appsflyer");
        _service.SendEvent(name, values);
    }
}
