/*
 * Scrolls notices from the shared TickerQueue leftwards across a clipped strip. OnUpdate moves the
 * items on show, lets a random waiting notice in once there is room behind them, and runs the
 * clock that posts reminders. A red alert interrupts this: ToggleTicker swaps the strip for a
 * banner, and swaps back after a delay. Each notice carries its own position and active flag, so
 * these do not depend on this view.
 */
using Pelmarch.Game.Scenes;

namespace Pelmarch.Game.Screens.Ticker;

/// <summary>The strip through which notices scroll from right to left, and which a red alert takes over for a moment.</summary>
public sealed class EventTicker : View
{
    /// <summary>Seconds that an item takes to travel the strip's width.</summary>
    private const float itemDuration = 5;
    /// <summary>
    /// Free space needed behind every item's last letter before another notice may enter.
    /// </summary>
    private const float bufferSize = 60;
    private const float RedAlertSeconds = 3;

    private readonly TickerQueue queue = TickerQueue.instance;
    private readonly List<EventTickerItem> items = [];
    private readonly Element strip;
    private readonly Image banner;
    private readonly Label redAlertIndicator;

    public EventTicker() =>
        Root = Layers(
            Layers().Clipped().Out(out strip),
            Swatch(Colors.Alarm).With(Strong(out redAlertIndicator).Bold().Centered().Fill()).Hidden().Out(out banner))
            .Named("Ticker").PassThrough();

    public static EventTicker? instance => Stage.Find<EventTicker>();

    /// <summary>
    /// False while a red alert shows, which freezes the items where they are, and also until
    /// OnStart has run.
    /// </summary>
    public bool isTickerAnimating { get; private set; }

    /// <summary>Dropped while another red alert shows.</summary>
    public void ShowRedAlert(Notification notification)
    {
        if (isTickerAnimating)
        {
            redAlertIndicator.Text = $"<<< {notification.title} >>>";
            ToggleTicker(false);
            After(RedAlertSeconds, () => ToggleTicker(true));
        }
    }

    protected override void OnStart()
    {
        ToggleTicker(true);
        // Notices still flagged active go on from their stored position. ShowNextWhenClear passes
        // over flagged ones, so without this step they would stay in the queue unseen.
        queue.notifications.FindAll(notice => notice.isActiveOnTicker).ForEach(ShowTickerItem);
    }

    protected override void OnUpdate()
    {
        if (isTickerAnimating)
        {
            Advance(Root.Size.X);
            ShowNextWhenClear();
        }

        CountDownToReminder();
    }

    private void ToggleTicker(bool enabled)
    {
        isTickerAnimating = enabled;
        strip.SetActive(enabled);
        banner.SetActive(!enabled);
    }

    private void Advance(float width)
    {
        // Runs backwards because RemoveAt shifts the later items down.
        for (var i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            item.MoveBy(width / itemDuration * Scaler.deltaTime);
            if (item.HasTravelled(width))
            {
                items.RemoveAt(i);
                item.RemoveFromTicker();
            }
        }
    }

    private void ShowNextWhenClear()
    {
        // TrueForAll holds for an empty list, so the first notice need not wait.
        if (items.TrueForAll(item => item.HasTravelled(bufferSize))
            && queue.notifications.Where(notice => !notice.isActiveOnTicker).Random() is { } next)
        {
            ShowTickerItem(next);
        }
    }

    private void ShowTickerItem(Notification notification)
    {
        strip.Append(new EventTickerItem(notification).Out(out var item));
        items.Add(item);
    }

    private void CountDownToReminder()
    {
        // The subtraction comes after the progress test, so the clock stands still until both
        // milestones are reached.
        if (ProgressTracker.instance is { hasFinishedTutorial: true, hasBuiltCommandCenter: true }
            && (queue.reminderCountdown -= Scaler.deltaTime) < 0)
        {
            // The pool includes the fixed General texts, so there is something to pick from in any
            // colony.
            NotificationCenter.instance.AddNotification(new LocalizedString("Reminder: {0}", Reminders.Pool().Random()!));
            queue.reminderCountdown = Rng.Range(90, 240);
        }
    }
}
