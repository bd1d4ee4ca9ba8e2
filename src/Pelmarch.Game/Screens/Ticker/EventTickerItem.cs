namespace Pelmarch.Game.Screens.Ticker;

/// <summary>One notice on the ticker. At position zero it waits just beyond the strip's right edge.</summary>
internal sealed class EventTickerItem : View
{
    private readonly Notification notification;

    public EventTickerItem(Notification notification)
    {
        this.notification = notification;
        notification.isActiveOnTicker = true;
        Root = Small(notification.title).Unbroken().At(Anchor.Right).Tint(notification.priority switch
        {
            NotificationPriority.Flavor => Colors.TextMuted,
            NotificationPriority.Yellow => Colors.Warning,
            _ => Colors.Text,
        });
        Root.Pivot = new Vector2(0, 0.5f);
        MoveBy(0);
    }

    public void MoveBy(float distance) => Root.AnchoredPosition = new Vector2(notification.tickerPosition -= distance, 0);

    /// <summary>Whether its last letter is this far from where its first one started.</summary>
    public bool HasTravelled(float distance) => notification.tickerPosition <= -distance - Root.Size.X;

    public void RemoveFromTicker()
    {
        Root.Destroy();
        notification.isActiveOnTicker = false;
        if (--notification.remainingDisplays <= 0)
        {
            TickerQueue.instance.notifications.Remove(notification);
        }
    }
}
