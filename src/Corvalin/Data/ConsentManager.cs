/*
 * Loads the stored answers on first use through Current, answers consent queries from memory, and
 * saves and announces new ones. SetConsents stores an accepted change, tracks it, then calls the
 * handlers; ResetConsents clears both the answers and the preferences. Answers is null until the
 * consents are known, which is not the same as a refusal, although DataConsent and
 * AdTargetingConsent return false for both.
 */
using Corvalin.Events;

namespace Corvalin;

/// <summary>The player's two consents, kept across runs. Data consent, once given, is withdrawn only by a reset.</summary>
public static class ConsentManager
{
    private const string AgeKey = "cv.coppa";
    private const string DataKey = "cv.data";
    private const string AdsKey = "cv.ads";

    private static readonly RunLocal<State> Run = new(() => new State());

    /// <summary>Raised when the consents become known; a handler added after that is called at once.</summary>
    public static event ConsentsDelegate? OnConsentsSet
    {
        // Reading AreConsentsSet loads the stored answers, so a handler added after a restart is
        // called here; Load itself does not raise the event. The handler is also kept, to be
        // called again if the consents are reset and answered anew.
        add
        {
            if (AreConsentsSet)
            {
                value?.Invoke(DataConsent, AdTargetingConsent);
            }

            Current.OnSet += value;
        }
        remove => Current.OnSet -= value;
    }

    public static event ConsentsDelegate? OnConsentsChanged
    {
        add => Run.Value.OnChanged += value;
        remove => Run.Value.OnChanged -= value;
    }

    public static bool AreConsentsSet => Current.Answers is not null;

    public static bool DataConsent => Current.Answers is { Data: true };

    public static bool AdTargetingConsent => Current.Answers is { Data: true, Ads: true };

    private static State Current
    {
        get
        {
            var state = Run.Value;
            if (!state.IsLoaded)
            {
                // Set first: loading tracks events, whose trackers may ask for the consents.
                state.IsLoaded = true;
                Load();
            }

            return state;
        }
    }

    public static void SetConsents(bool dataSharing, bool adTargeting)
    {
        var before = Current.Answers;
        // A first answer always counts. After that, with data consent given only a different ad
        // answer counts, and without it only giving data consent does: from (true, false), a call
        // with (false, false) changes nothing.
        var changes = before is not { } known || (known.Data ? known.Ads != adTargeting : dataSharing);
        if (!changes)
        {
            return;
        }

        // An earlier data consent survives a false here: (true, false) followed by (false, true)
        // is stored as (true, true).
        Store(DataConsent || dataSharing, adTargeting);
        SDK.Track(new ConsentsSet { DataConsent = dataSharing, AdTargetingConsent = adTargeting });
        if (before is null)
        {
            Current.OnSet?.Invoke(DataConsent, AdTargetingConsent);
        }

        Current.OnChanged?.Invoke(DataConsent, AdTargetingConsent);
    }

    public static void ResetConsents()
    {
        Current.Answers = null;
        Preferences.DeleteKey(AgeKey);
        Preferences.DeleteKey(DataKey);
        Preferences.DeleteKey(AdsKey);
        Preferences.Save();
        Current.OnChanged?.Invoke(false, false);
    }

    private static void Load()
    {
        if (!Preferences.HasKey(AgeKey))
        {
            return;
        }

        var (age, data, ads) = (Read(AgeKey), Read(DataKey), Read(AdsKey));
        // The age entry decides. Age 1, data 0, ads 1 becomes (true, true); age 0, data 0, ads 1
        // becomes (false, false).
        if (age != data || (ads && !age))
        {
            Store(age, ads && age);
        }
        else if (Preferences.HasKey(DataKey) && Preferences.HasKey(AdsKey))
        {
            // Unless both entries exist, Answers stays null and the consents count as not yet set.
            Current.Answers = (data, ads);
        }

        // Reports wait until the corrected answers are stored, because trackers may ask for them
        // while the event is tracked.
        if (age != data)
        {
            ReportCorrection($"Data consent will be set to '{age}' because age consent is '{age}'.");
        }

        if (ads && !age)
        {
            ReportCorrection("AdTargeting consent set to 'false' because data consent is 'false'.");
        }
    }

    private static void ReportCorrection(string info)
    {
        Log.Error($"[{nameof(ConsentManager)}] {info}");
        SDK.Track(new ConsentUpdatedBySdk { Info = info });
    }

    private static bool Read(string key) => Preferences.GetInt(key) != 0;

    private static void Store(bool data, bool ads)
    {
        Preferences.SetInt(AgeKey, data ? 1 : 0);
        Preferences.SetInt(DataKey, data ? 1 : 0);
        Preferences.SetInt(AdsKey, ads ? 1 : 0);
        Preferences.Save();
        Current.Answers = (data, ads);
    }

    private sealed class State
    {
        public bool IsLoaded;
        public (bool Data, bool Ads)? Answers;
        public ConsentsDelegate? OnSet;
        public ConsentsDelegate? OnChanged;
    }
}
