/*
 * Shows a button with the event world's icon and a countdown, which opens the event overlay.
 * UpdateCountdown runs on creation, on a timer and when the remote variables change, and either
 * hides the button or sets its text. OnDestroy has to unsubscribe, because the static event would
 * otherwise keep calling a destroyed view.
 */
using Pelmarch.Game.App.Remote;

namespace Pelmarch.Game.Screens.TimedEvents;

/// <summary>The HUD's way to a limited-time event, with the time until it starts or ends.</summary>
public sealed class LTEButton : View
{
    private readonly Button button;
    private readonly Label countdown;

    public LTEButton() =>
        Root = Column(
            ClickArea(
                "Event Button", LTEInterface.Open,
                Icon(Sprites.Get(WorldInfo.SpriteAtlas, City.Current.citySite.Info.world.Info.icon), 28),
                Strong(out countdown).Unbroken())
                .Styled(ButtonStyle.Glass with { Content = Constants.instance.LTEPurpleHighlight }).Pad(10, 6).Out(out button));

    /// <summary>
    /// Past the tutorial any one of the three is enough, so a player with an event game keeps the
    /// button after the offer ends.
    /// </summary>
    private static bool IsButtonAvailable => ProgressTracker.instance.hasFinishedTutorial
        && ((City.Current.isLTE && LimitedTimeEvent.instance.IsActive())
            || LimitedTimeEvent.IsOffered()
            || AppData.instance.HasLTEGame(City.Current.id));

    protected override void OnCreate()
    {
        LeanplumVariablesManager.OnVariablesValueChanged += UpdateCountdown;
        Every(1, UpdateCountdown);
        UpdateCountdown();
    }

    protected override void OnDestroy() => LeanplumVariablesManager.OnVariablesValueChanged -= UpdateCountdown;

    private void UpdateCountdown()
    {
        if (!button.Shown(IsButtonAvailable).IsActive)
        {
            return;
        }

        // The first matching arm wins: 90 seconds before the start it counts down from 90, and
        // only below 1 does the end time matter.
        countdown.SetText((LTEInterface.SecondsUntilStart, LTEInterface.SecondsUntilEnd) switch
        {
            ( >= 1 and var untilStart, _) => untilStart.ToDuration(DurationStyle.Clock),
            (_, >= 1 and var untilEnd) when !AppData.instance.HasEndedLTEGame() => untilEnd.ToDuration(DurationStyle.Clock),
            _ => "Return to Event",
        });
    }
}
