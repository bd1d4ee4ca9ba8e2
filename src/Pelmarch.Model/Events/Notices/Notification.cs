namespace Pelmarch.Model.Events;

/// <summary>A short in-game notice, with the state that the ticker keeps while it shows it.</summary>
public sealed class Notification(LocalizedString title, Action? action, NotificationPriority priority) : QVObject
{
    public LocalizedString title { get; } = title;

    public Action? action { get; } = action;

    public NotificationPriority priority { get; } = priority;

    public int remainingDisplays { get; set; }

    public bool isActiveOnTicker { get; set; }

    public float tickerPosition { get; set; }

    /// <summary>Runs the notice's action: the player has tapped it.</summary>
    public void DisplayNotification() => action?.Invoke();
}
