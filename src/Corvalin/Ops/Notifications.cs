/*
 * Sends and cancels local notifications through the device's notification service. Initialize
 * registers the one channel, and ScheduleLocalNotification sends to it by id. Where the service is
 * absent, sending and cancelling do nothing, but ids are still handed out. The last id is held in
 * Preferences, so counting continues from the stored number.
 */
using Pelmarch.Platform.Services.Notifications;

namespace Corvalin.Ops;

/// <summary>Local notifications on one channel, with ids that are never reused.</summary>
public static class Notifications
{
    private const string LastIdKey = "corvalin.sdk.last_local_notif_id";

    private static readonly NotificationChannel _defaultChannel =
        new("default", "Default", "Local Notification Channel", NotificationImportance.High) { Vibrates = true, IsPublicOnLockScreen = true };

    /// <summary>
    /// A missing setting reads as 1, so notifications are on unless 0 was stored.
    /// </summary>
    public static bool SuppressionStatus => Preferences.GetInt("CVPushNotificationOn", 1) == 0;

    public static int LastNotificationId
    {
        get => Preferences.GetInt(LastIdKey);
        private set => Preferences.SetInt(LastIdKey, value);
    }

    private static IDeviceNotifications? Center => OutsideServices.Find<IDeviceNotifications>();

    /// <summary>Returns the notification's id. This platform shows no subtitle.</summary>
    public static int ScheduleLocalNotification(
        string title, string message, int delayInSeconds, int badgeIconNumber, string? subtitle = null, string? groupId = null)
    {
        var notification = new DeviceNotification(title, message, Clock.Now.AddSeconds(delayInSeconds))
        {
            Number = badgeIconNumber,
            Group = string.IsNullOrEmpty(groupId) ? Device.AppId : groupId,
            SmallIcon = Center?.SmallIconName is { Length: > 0 } icon ? icon : null,
        };
        // The setter stores the new id before the notification is sent, so a failed send uses up
        // its id and the next call gets another.
        var id = ++LastNotificationId;
        Center?.Send(notification, _defaultChannel.Id, id);
        return id;
    }

    public static void CancelLocalNotification(int notificationId) => Center?.Cancel(notificationId);

    /// <summary>The channel shows no badge on this platform, so there is none to clear.</summary>
    public static void ClearBadgeNumber()
    {
    }

    internal static void Initialize()
    {
        // Suppression lowers the channel's importance and does not stop notifications from being
        // sent. The setting is read just here, so a later change waits for the next Initialize.
        // The copy made by "with" keeps the same channel id, which sending relies on.
        Center?.RegisterChannel(SuppressionStatus ? _defaultChannel with { Importance = NotificationImportance.None } : _defaultChannel);
    }
}
