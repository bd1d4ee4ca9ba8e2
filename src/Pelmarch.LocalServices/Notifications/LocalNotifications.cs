/*
 * Simulates device notifications with scheduler timers. Send puts a notification in the scheduled
 * set, and when its timer fires, Deliver moves it to the displayed set and raises Delivered. An id
 * is in at most one of the two sets, and GetStatus answers from them.
 */
using Pelmarch.Platform.Services.Notifications;

namespace Pelmarch.LocalServices.Notifications;

/// <summary>Records and logs notifications. One that falls due while the app runs counts as delivered; none outlives the run.</summary>
public sealed class LocalNotifications : IDeviceNotifications
{
    private readonly Dictionary<string, NotificationChannel> channels = [];
    private readonly OrderedDictionary<int, (PostedNotification Posted, Job Timer)> scheduled = [];
    private readonly HashSet<int> displayed = [];

    // Ids of the device's own choosing count down, clear of those that callers count up.
    private int lastOwnId;

    public event Action<PostedNotification>? Delivered;

    public PostedNotification? OpenedBy => null;

    public string SmallIconName => "";

    public IReadOnlyDictionary<string, NotificationChannel> Channels => channels;

    public IEnumerable<PostedNotification> Scheduled => scheduled.Values.Select(entry => entry.Posted);

    public void RegisterChannel(NotificationChannel channel) => channels[channel.Id] = channel;

    public int Send(DeviceNotification notification, string channelId, int? id = null)
    {
        // Without an id from the caller, the first notification gets -1 and the next -2.
        var posted = new PostedNotification(id ?? --lastOwnId, channelId, notification);
        // Reusing an id replaces the old notification. Its timer must be cancelled, or it would
        // deliver the old text and remove the new entry.
        Cancel(posted.Id);
        scheduled[posted.Id] = (posted, Scheduler.After((notification.FireTime - Clock.Now).TotalSeconds, () => Deliver(posted)));
        Log.Info($"[LocalNotifications] #{posted.Id} due {notification.FireTime:s}: {notification.Title} - {notification.Text}");
        return posted.Id;
    }

    public NotificationStatus GetStatus(int id) =>
        scheduled.ContainsKey(id) ? NotificationStatus.Scheduled
        : displayed.Contains(id) ? NotificationStatus.Delivered
        : NotificationStatus.Unknown;

    public void Cancel(int id)
    {
        displayed.Remove(id);
        if (scheduled.Remove(id, out var entry))
        {
            entry.Timer.Cancel();
        }
    }

    public void CancelAll()
    {
        // The keys are copied first, since Cancel removes entries from the dictionary being
        // walked.
        scheduled.Keys.ToList().ForEach(Cancel);
        CancelAllDisplayed();
    }

    /// <summary>
    /// Timers are untouched, so scheduled notifications still arrive.
    /// </summary>
    public void CancelAllDisplayed() => displayed.Clear();

    private void Deliver(PostedNotification posted)
    {
        // Both sets are updated before the event, so a handler sees the status Delivered and may
        // send the same id again.
        scheduled.Remove(posted.Id);
        displayed.Add(posted.Id);
        Delivered?.Invoke(posted);
    }
}
