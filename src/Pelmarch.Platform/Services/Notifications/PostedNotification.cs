namespace Pelmarch.Platform.Services.Notifications;

/// <summary>A notification that was handed to the device, with its id and channel.</summary>
public sealed record PostedNotification(int Id, string ChannelId, DeviceNotification Notification);
