/*
 * Sends reminders through the device's notification service, and replaces those that are still
 * scheduled or already delivered. A message becomes a notification with a fixed due time and goes
 * out through SendChecked, which looks at its status and lets Supersede cancel it or send it again
 * under the same id. The sends do not register any channel themselves, so
 * SetupDefaultAndroidNotificationChannel has to be called separately.
 */
using Pelmarch.Platform.Services.Notifications;

namespace Pelmarch.Game.App.Reminders;

/// <summary>Registers the game's notification channel with the device, and sends plain messages on it.</summary>
public sealed class MobileNotificationsController
{
    private static readonly NotificationChannel DefaultChannel =
        new("channel_id", "Notifications Channel", "Reminder notifications", NotificationImportance.Default);

    private static readonly RunLocal<MobileNotificationsController> Shared = new(() => new MobileNotificationsController());

    private readonly IDeviceNotifications device = OutsideServices.Get<IDeviceNotifications>();

    /// <summary>
    /// The event is read at each delivery, so handlers added after construction are called too, and
    /// a delivery without handlers does nothing.
    /// </summary>
    private MobileNotificationsController() => device.Delivered += posted => OnNotificationDeliveredAndroid?.Invoke(posted.Id);

    public event Action<int>? OnNotificationDeliveredAndroid;

    public static MobileNotificationsController instance => Shared.Value;

    /// <summary>In order of registration.</summary>
    public List<NotificationChannel> androidChannels { get; } = [];

    public void SetupDefaultAndroidNotificationChannel() => CreateAndroidNotificationChannel(DefaultChannel);

    public void CreateAndroidNotificationChannel(NotificationChannel channel)
    {
        // Registration comes first, so a channel whose registration throws is not listed.
        device.RegisterChannel(channel);
        androidChannels.Add(channel);
    }

    /// <summary>Returns the notification's id.</summary>
    public int SendAndroidNotificationMessageOnDefaultChannel(string title, string body, TimeSpan delay) =>
        SendChecked(Due(title, body, delay), DefaultChannel.Id);

    /// <summary>If it stays scheduled it then replaces every other notification, on the default channel.</summary>
    public void SendAndroidNotificationMessage(string title, string body, TimeSpan delay, string channel)
    {
        var notification = Due(title, body, delay);
        if (device.GetStatus(SendChecked(notification, channel)) == NotificationStatus.Scheduled)
        {
            // The notification just sent is still scheduled too, so it has to go before the copy
            // on the default channel is sent; the other order would cancel the copy as well.
            device.CancelAll();
            device.Send(notification, DefaultChannel.Id);
        }
    }

    public void CheckForScheduledNotificationsAndReplaceAndroid(int idToCheck, string title, string body, TimeSpan delay)
    {
        var notification = Due(title, body, delay);
        Supersede(idToCheck, notification, DefaultChannel.Id);
        device.Send(notification, DefaultChannel.Id);
    }

    /// <summary>The notification through which the player opened the app, if any.</summary>
    public PostedNotification? GetLastNotificationDataAndroid() => device.OpenedBy;

    public void CancelAllNotificationsAndroid() => device.CancelAllDisplayed();

    private static DeviceNotification Due(string title, string body, TimeSpan delay) => new(title, body, Clock.Now + delay);

    /// <summary>
    /// An unknown status leads to one more send, and the id of that second send is returned.
    /// Otherwise the first id is returned, even when Supersede has just cancelled it.
    /// </summary>
    private int SendChecked(DeviceNotification notification, string channel)
    {
        var id = device.Send(notification, channel);
        if (device.GetStatus(id) == NotificationStatus.Unknown)
        {
            return device.Send(notification, channel);
        }

        Supersede(id, notification, channel);
        return id;
    }

    /// <summary>
    /// A scheduled notification is sent again under its own id, so an id that a caller holds stays
    /// in use. Statuses other than these two change nothing.
    /// </summary>
    private void Supersede(int id, DeviceNotification notification, string channel)
    {
        switch (device.GetStatus(id))
        {
            case NotificationStatus.Delivered:
                device.Cancel(id);
                break;
            case NotificationStatus.Scheduled:
                device.Send(notification, channel, id);
                break;
        }
    }
}
