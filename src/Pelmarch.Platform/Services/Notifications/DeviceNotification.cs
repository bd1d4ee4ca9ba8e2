namespace Pelmarch.Platform.Services.Notifications;

/// <summary>A message for the player, due at a local time.</summary>
public sealed record DeviceNotification(string Title, string Text, DateTime FireTime)
{
    public int Number { get; init; }

    public string? Group { get; init; }

    public string? SmallIcon { get; init; }
}
