namespace Pelmarch.Platform.Services.Notifications;

/// <summary>A category of notifications that the player can silence as a whole.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance)
{
    public bool Vibrates { get; init; }

    public bool IsPublicOnLockScreen { get; init; }
}
