/*
 * Holds the registered trackers and passes consent and user id changes on to them.
 * PreInitialisation subscribes to both kinds of change; RegisterTracker adds a tracker and tries
 * to start it with the current consents. On a consent change, each tracker whose recorded consents
 * differ is stopped, started or given the new settings, depending on how far its start has come.
 */
namespace Corvalin.Data;

/// <summary>Starts each tracker when consent allows it, and keeps it in line with the consents and the user id.</summary>
public static class TrackersManager
{
    private static readonly RunLocal<List<BaseTracker>> _allTrackers = new(() => []);

    public static string? GetUserId => SDK.Properties.UserId;

    public static void PreInitialisation()
    {
        SDK.OnConsentsChanged += UpdatePrivacySettings;
        // A value that is not a string reaches the trackers as null.
        SDK.Properties.SubscribeToPropertyChange(nameof(Properties.UserId), id => UpdateUserId(id as string));
    }

    public static void RegisterTracker(BaseTracker tracker)
    {
        DevelopmentLog.Info($"Registered '{tracker.Identifier}' tracker.");
        _allTrackers.Value.Add(tracker);
        StartTracker(tracker, SDK.DataConsent, SDK.AdTargetingConsent);
    }

    private static void StartTracker(BaseTracker tracker, bool canCollectData, bool adTargeting)
    {
        // A tracker that is not allowed stays in the list with no consents recorded, so a later
        // consent change can try it again.
        if (!tracker.IsAllowed)
        {
            return;
        }

        DevelopmentLog.Info($"Start '{tracker.Identifier}' tracker:  canCollectData = {canCollectData}, adTargeting = {adTargeting}.");
        // Events are connected before Start, so those tracked while the tracker is starting reach
        // it too.
        SDK.OnEventTracked += tracker.EventTracked;
        tracker.RecordConsents(canCollectData, adTargeting);
        tracker.Start(GetUserId, canCollectData, adTargeting);
    }

    private static void UpdateUserId(string? id)
    {
        // Trackers that are not ready are passed over; StartTracker hands them the current id
        // through Start.
        foreach (var tracker in _allTrackers.Value.Where(tracker => tracker.TrackerReady.True))
        {
            tracker.SetUserId(id);
        }
    }

    private static void UpdatePrivacySettings(bool dataSharing, bool adTargeting)
    {
        foreach (var tracker in _allTrackers.Value)
        {
            // Consents equal to the recorded ones need no work, so repeating the same answer
            // neither restarts nor reconfigures a tracker.
            if (tracker.DataTrackingAllowed == dataSharing && tracker.AdsTargetingAllowed == adTargeting)
            {
                continue;
            }

            // Losing data consent stops a running MMP tracker outright, without SetPrivacy. Other
            // started trackers keep going and are told of the change instead.
            if (!dataSharing && IsRunningMmp(tracker))
            {
                tracker.Stop();
                tracker.RecordConsents(dataSharing, adTargeting);
            }
            else if (!tracker.TrackerStarted.IsComplete)
            {
                StartTracker(tracker, dataSharing, adTargeting);
            }
            else if (tracker.TrackerStarted.True)
            {
                // A tracker whose start completed as false matches no branch and is left alone.
                UpdatePrivacySettings(tracker, dataSharing, adTargeting);
            }
        }
    }

    private static void UpdatePrivacySettings(BaseTracker tracker, bool canCollectData, bool adTargeting)
    {
        DevelopmentLog.Info($"SetPrivacy for '{tracker.Identifier}' tracker: canCollectData = {canCollectData}, adTargeting = {adTargeting}.");
        tracker.SetPrivacy(canCollectData, adTargeting);
        tracker.RecordConsents(canCollectData, adTargeting);
        // SetPrivacy comes first, so an MMP tracker has received the refusal of ad targeting
        // before it is stopped.
        if (!adTargeting && IsRunningMmp(tracker))
        {
            DevelopmentLog.Info($"Stop '{tracker.Identifier}' tracker.");
            tracker.Stop();
        }
    }

    /// <summary>
    /// IsComplete says only that the start has ended, with either outcome.
    /// </summary>
    private static bool IsRunningMmp(BaseTracker tracker) => tracker is { IsMmp: true, TrackerStarted.IsComplete: true, IsStopped: false };
}
