/*
 * Carries a tracked event to one outside service, leaving the sending itself to derived trackers.
 * EventTracked drops the event if the tracker is stopped, and otherwise has Deliver wait until
 * TrackerReady is true. Deliver passes on changed properties first, then gives the event to a
 * custom handler or flattens its properties for OnEvent. Flatten and RevenueProperties both use
 * SerializeEconomyChange, so an economy change gets the same keys in ordinary events and in
 * purchases.
 */
using Corvalin.Events;
using Corvalin.Events.Purchasing;
using Corvalin.Tools;

namespace Corvalin.Data;

/// <summary>Turns the SDK's events into names and flat snake_case properties for one outside service.</summary>
public abstract class BaseTracker
{
    /// <summary>
    /// The blacklist is asked about this concrete class name, so renaming a tracker changes which
    /// mutes apply to it.
    /// </summary>
    public string Identifier => GetType().Name;

    public bool DataTrackingAllowed { get; private set; }

    public bool AdsTargetingAllowed { get; private set; }

    /// <summary>A measurement partner may run only with data consent.</summary>
    public abstract bool IsMmp { get; }

    public abstract bool IsStopped { get; }

    /// <summary>True when the tracker can take events, false when it never will.</summary>
    public abstract IBinOnce TrackerReady { get; }

    /// <summary>Must be completed inside <see cref="Start"/>, or the tracker would be started twice.</summary>
    public abstract IBinOnce TrackerStarted { get; }

    public static bool IsMmpAllowed => SDK.DataConsent;

    public bool IsAllowed => !IsMmp || IsMmpAllowed;

    /// <summary>Events that go to a handler of their own; one listed without a handler is dropped.</summary>
    protected abstract IReadOnlyDictionary<Type, Action<Event>?>? CustomEventDelegates { get; }

    public static void RegisterTracker(BaseTracker tracker) => TrackersManager.RegisterTracker(tracker);

    public static void SerializeEconomyChange(Dictionary<string, object?> data, EconomyChange change)
    {
        if (!string.IsNullOrEmpty(change.OfferId))
        {
            data["economy_offer_id"] = change.OfferId;
        }

        foreach (var (name, item) in change.ItemChanges)
        {
            // An item named gold of type currency with value 50 gives economy_change.currency_gold
            // = 50, and its custom entry source is added as economy_change.currency_gold.source.
            // Only the custom key is put in snake case; type and name are used as they stand.
            var prefix = $"economy_change.{item.Type}_{name}";
            data[prefix] = item.Value;
            foreach (var (key, detail) in item.CustomData)
            {
                data[$"{prefix}.{key.ToSnakeCase()}"] = detail;
            }
        }

        // One type per item, with repeats kept: two items of type currency list it twice.
        data["economy_types"] = change.ItemChanges.Values.Select(item => item.Type).ToList();
        data["economy_names"] = change.ItemChanges.Keys.ToList();
    }

    public abstract void Start(string? userId, bool canCollectData, bool adTargeting);

    public abstract void SetPrivacy(bool canCollectData, bool adTargeting);

    public abstract void Stop();

    public abstract void SetUserId(string? id);

    internal void RecordConsents(bool canCollectData, bool adTargeting) =>
        (DataTrackingAllowed, AdsTargetingAllowed) = (canCollectData, adTargeting);

    internal void EventTracked(Event trackedEvent, IReadOnlyDictionary<string, object?> changedProps)
    {
        if (!IsStopped)
        {
            TrackerReady.OnTrue(() => Deliver(trackedEvent, changedProps));
        }
    }

    protected static Dictionary<TKey, TValue>? ToRegularDictionary<TKey, TValue>(IReadOnlyDictionary<TKey, TValue>? source)
        where TKey : notnull => source?.Copy();

    protected static Dictionary<string, object?> RevenueProperties(IapTransactionDidSucceed purchase)
    {
        var properties = new Dictionary<string, object?>();
        if (purchase.EconomyChange is { } change)
        {
            SerializeEconomyChange(properties, change);
        }

        if (!string.IsNullOrEmpty(purchase.OfferSku))
        {
            properties["iap_offer_id"] = purchase.OfferSku;
        }

        properties["iap_is_featured"] = purchase.Featured;
        properties["iap_is_test"] = purchase.IsTest;
        return properties;
    }

    protected static void LogSending(string eventName, string service)
    {
        if (Config.LocalSettings.Log.trackEvents)
        {
            Log.Info($"event {eventName} will send to {service}");
        }
    }

    protected abstract void OnChangedProps(IReadOnlyDictionary<string, object?> changedProps);

    protected abstract void OnEvent(string name, Dictionary<string, object?> data);

    private void Deliver(Event trackedEvent, IReadOnlyDictionary<string, object?> changedProps)
    {
        // Done before the mute check, so a muted event still passes its property changes to the
        // service.
        if (changedProps.Count > 0)
        {
            OnChangedProps(changedProps);
        }

        if (EventsBlacklist.IsMutedForTracker(trackedEvent.Identifier, Identifier))
        {
            return;
        }

        // The lookup uses the exact runtime type, so an event class derived from a listed one
        // takes the ordinary path. It also comes before the name check, so an event with a blank
        // name can still reach its own handler.
        if (CustomEventDelegates is { } handlers && handlers.TryGetValue(trackedEvent.GetType(), out var handler))
        {
            handler?.Invoke(trackedEvent);
        }
        else if (string.IsNullOrWhiteSpace(trackedEvent.Identifier))
        {
            Log.Error("Event with empty name will not be tracked.");
        }
        else
        {
            OnEvent(trackedEvent.Identifier, Flatten(trackedEvent.GetAllProperties()));
        }
    }

    private static Dictionary<string, object?> Flatten(Dictionary<string, object?> properties)
    {
        var data = new Dictionary<string, object?>();
        foreach (var (key, value) in properties)
        {
            // A change can also arrive in another form under the name EconomyChange in any casing;
            // it is then rebuilt through JSON. A null under that name is copied as a plain null
            // property.
            var namesEconomyChange = value is not null && key.Equals("economychange", StringComparison.OrdinalIgnoreCase);
            if (value is not EconomyChange && !namesEconomyChange)
            {
                data[key.ToSnakeCase()] = value;
            }
            else if ((value as EconomyChange ?? RecordJson.Read<EconomyChange>(LooseJson.Write(value))) is { } change)
            {
                SerializeEconomyChange(data, change);
            }
            else
            {
                // Only this property is left out; the rest of the event still goes to OnEvent.
                Log.Error("Error tracking event's EconomyChange");
            }
        }

        return data;
    }
}
