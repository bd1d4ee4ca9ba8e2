/*
 * Collects the notices that NotificationCenter announces for the ticker to draw from, while red
 * alerts bypass the list and go straight to the EventTicker on stage.
 */
namespace Pelmarch.Game.Screens.Ticker;

/// <summary>The ticker's notices and its reminder clock, which outlive any one scene.</summary>
internal sealed class TickerQueue
{
    private static readonly RunLocal<TickerQueue> Shared = new(() => new TickerQueue());

    private TickerQueue()
    {
        NotificationCenter.instance.OnTickerNotice += AddTickerItem;
        NotificationCenter.instance.OnCleared += notifications.Clear;
    }

    public static TickerQueue instance => Shared.Value;

    public List<Notification> notifications { get; } = [];

    /// <summary>In scaled seconds.</summary>
    public float reminderCountdown { get; set; }

    private void AddTickerItem(Notification notification)
    {
        if (notification.priority == NotificationPriority.RedAlert)
        {
            // An alert is not stored, so it is lost when no ticker is on stage.
            EventTicker.instance?.ShowRedAlert(notification);
        }
        else
        {
            notifications.AddIfAbsent(notification);
        }
    }
}
