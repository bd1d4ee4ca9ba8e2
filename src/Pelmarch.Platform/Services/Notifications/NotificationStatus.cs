namespace Pelmarch.Platform.Services.Notifications;

/// <summary>What the device knows of a notification id.</summary>
public enum NotificationStatus
{
    Unknown,
    Scheduled,
    Delivered,
}
