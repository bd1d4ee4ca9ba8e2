namespace Pelmarch.Platform.Services.Notifications;

/// <summary>The device's local notifications.</summary>
public interface IDeviceNotifications
{
    event Action<PostedNotification>? Delivered;

    /// <summary>The notification through which the player opened the app, if any.</summary>
    PostedNotification? OpenedBy { get; }

    /// <summary>The name of the app's small icon, or an empty text.</summary>
    string SmallIconName { get; }

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Schedules a notification and returns its id. An explicit id replaces the notification that holds it.</summary>
    int Send(DeviceNotification notification, string channelId, int? id = null);

    NotificationStatus GetStatus(int id);

    void Cancel(int id);

    void CancelAll();

    void CancelAllDisplayed();
}
