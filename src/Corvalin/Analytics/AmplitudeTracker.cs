/*
 * Sends events, user properties and purchase revenue to the product analytics service. Setup
 * registers a single instance; Start then looks up the key, sets the privacy switches, initialises
 * the service and completes the two signals. A successful purchase takes its own path: TrackIAP
 * converts the price to US dollars and, depending on the outcome, logs revenue or tracks a failed
 * conversion.
 */
using Corvalin.Data;
using Corvalin.Events;
using Corvalin.Events.Purchasing;
using Corvalin.Tools;
using Corvalin.Tools.CurrencyConversion;
using Corvalin.Tools.Rest;
using Pelmarch.Platform.Services.Analytics;

namespace Corvalin.Analytics;

/// <summary>Feeds the product analytics. It always runs; its privacy switches follow the consents.</summary>
public sealed class AmplitudeTracker : BaseTracker
{
    private static readonly Dictionary<string, bool> _restrictiveTrackingOptions = new() { ["disableIPAddress"] = true, ["disableIDFA"] = true };
    private static readonly RunLocal<AmplitudeTracker?> _instance = new();

    private readonly IProductAnalytics _service = OutsideServices.Get<IProductAnalytics>();
    private readonly BinOnce _ready = new();
    private readonly BinOnce _started = new();

    private AmplitudeTracker() => CustomEventDelegates = new Dictionary<Type, Action<Event>?>
    {
        [typeof(IapTransactionDidSucceed)] = purchase => TrackIAP((IapTransactionDidSucceed)purchase),
    };

    public override bool IsMmp => false;

    public override bool IsStopped => false;

    public override IBinOnce TrackerReady => _ready;

    public override IBinOnce TrackerStarted => _started;

    protected override IReadOnlyDictionary<Type, Action<Event>?> CustomEventDelegates { get; }

    public static void Setup()
    {
        // Repeated calls register nothing new, so events are not sent twice.
        if (_instance.Value is null)
        {
            RegisterTracker(_instance.Value = new AmplitudeTracker());
        }
    }

    public override void Start(string? userId, bool canCollectData, bool adTargeting)
    {
        if (_started.IsComplete)
        {
            return;
        }

        // Sandbox mode reads its own key. With no key both signals end as false, and because
        // _started is then complete, a later Start does not try again.
        if (Config.GetKey("analytics", "amplitude", Config.SandboxMode ? "sandbox_api_key" : "api_key") is not { Length: > 0 } apiKey)
        {
            Log.Error("Amplitude can't be initialized, AmplitudeApiKey not found");
            _started.CompleteFalse(null);
            _ready.CompleteFalse(null);
            return;
        }

        // The switches must hold from the first request on, and initialising may reset them.
        _started.CompleteTrue(null);
        SetPrivacy(canCollectData, adTargeting);
        _service.Initialize(apiKey, string.IsNullOrEmpty(userId) ? null : userId);
        SetPrivacy(canCollectData, adTargeting);
        _ready.CompleteTrue(null);
    }

    /// <summary>
    /// Without data consent the child switch goes on and the tracking options stay as they were.
    /// With it, the options are the restrictive ones if ad targeting is refused and an empty set if
    /// it is granted.
    /// </summary>
    public override void SetPrivacy(bool canCollectData, bool adTargeting)
    {
        _service.SetChildPrivacy(!canCollectData);
        if (canCollectData)
        {
            _service.SetTrackingOptions(adTargeting ? [] : _restrictiveTrackingOptions);
        }
    }

    /// <summary>Only measurement partners are ever stopped.</summary>
    public override void Stop()
    {
    }

    public override void SetUserId(string? id) => _service.SetUserId(id);

    protected override void OnChangedProps(IReadOnlyDictionary<string, object?> changedProps) =>
        _service.SetUserProperties(ToRegularDictionary(changedProps) ?? []);

    protected override void OnEvent(string name, Dictionary<string, object?> data)
    {
        LogSending(name, "amplitude");
        _service.LogEvent(name, data);
    }

    /// <summary>
    /// A Google Play receipt is read as an object holding "json" and "signature", either of which
    /// comes back null if missing. For other stores, and when the receipt can't be read, the raw
    /// receipt is used with the transaction id in the signature's place.
    /// </summary>
    private static (string? Receipt, string? Signature) ReceiptOf(IapTransactionDidSucceed purchase) =>
        SDK.Properties.GameSourceStore == "googleplay" && LooseJson.ReadObject(purchase.Receipt) is { } payload
            ? (payload.TryGetString("json"), payload.TryGetString("signature"))
            : (purchase.Receipt, purchase.TransactionId);

    private static void ReportFailedConversion(IapTransactionDidSucceed purchase, object? failure)
    {
        // A RequestError keeps the purchase in the event; any other failure is reported as text
        // alone.
        if (failure is RequestError error)
        {
            Log.Error($"Conversion failed. Error message: {error.Message}");
            SDK.Track(new IapConversionRateFail(purchase, error.Message));
        }
        else
        {
            Log.Error($"Conversion failed. Can not read it as RequestError. Error object: {failure}");
            SDK.Track(new IapConversionRateFail($"{failure}"));
        }
    }

    /// <summary>
    /// Revenue is logged once the conversion succeeds; a failed one adds nothing to the totals.
    /// </summary>
    private void TrackIAP(IapTransactionDidSucceed purchase) => CurrencyConversionService.ConvertToUsd(purchase.Price, purchase.CurrencyCode)
        .OnTrue(usd => ReportRevenue(purchase, usd))
        .OnFalse(failure => ReportFailedConversion(purchase, failure));

    private void ReportRevenue(IapTransactionDidSucceed purchase, double usd)
    {
        if (SDK.IsTestMode || Device.IsDevelopmentBuild)
        {
            Log.Info($"Conversion success. USD Value: {usd}");
        }

        var (receipt, signature) = ReceiptOf(purchase);
        _service.LogRevenue(new Revenue(purchase.PriceSku, 1, usd, receipt, signature, "USD", RevenueProperties(purchase)));
        // Adds to the stored totals rather than replacing them: a purchase worth 4.99 dollars
        // raises total_spend by 4.99 and total_purchases by 1.
        _service.AddToUserProperty("total_spend", usd);
        _service.AddToUserProperty("total_purchases", 1);
    }
}
