namespace Pelmarch.Model.Events;

/// <summary>The one door for short notices. A notice that no screen is listening for is dropped.</summary>
public sealed class NotificationCenter
{
    private static readonly RunLocal<NotificationCenter> Shared = new(() => new NotificationCenter());

    private NotificationCenter()
    {
    }

    /// <summary>A notice for the event ticker to queue.</summary>
    public event Action<Notification>? OnTickerNotice;

    /// <summary>A title for the bubble of the section button at that location.</summary>
    public event Action<NotificationLocation, LocalizedString>? OnButtonNotice;

    /// <summary>The colony has changed: the ticker's queue must be emptied, whether or not a ticker is on screen.</summary>
    public event Action? OnCleared;

    public static NotificationCenter instance => Shared.Value;

    public void AddNotification(
        LocalizedString title,
        NotificationPriority priority = NotificationPriority.Normal,
        Action? action = null,
        NotificationLocation location = NotificationLocation.Ticker)
    {
        if (location is >= NotificationLocation.RocketButton and <= NotificationLocation.SurfaceButton)
        {
            OnButtonNotice?.Invoke(location, title);
        }
        else
        {
            OnTickerNotice?.Invoke(new Notification(title, action, priority));
        }
    }

    public void Clear() => OnCleared?.Invoke();
}
