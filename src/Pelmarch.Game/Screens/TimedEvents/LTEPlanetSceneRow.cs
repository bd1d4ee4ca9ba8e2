/*
 * Shows a limited-time event's title and a clock that runs to its start and then to its end. The
 * constructor builds a card that opens the event's interface, and RefreshUI rewrites title, colour
 * and clock on each tick.
 */
namespace Pelmarch.Game.Screens.TimedEvents;

/// <summary>The limited-time event at the head of the list of worlds. It stays for as long as the event is offered.</summary>
public sealed class LTEPlanetSceneRow : View
{
    private readonly Button background;
    private readonly Label title, countdown;

    public LTEPlanetSceneRow() =>
        Root = CardButton(LTEInterface.Open, Row(Icon(Glyph.TimerSand, 28), Column(Strong(out title), Small(out countdown)).Gap(0).Grow()))
            .Named("Event Row").Configured(card => card.Sprite = Skin.Tinted).Out(out background);

    protected override void OnCreate() => this.RefreshEachTick(RefreshUI);

    private void RefreshUI()
    {
        // With 1 second left the row still counts to the start; at 0 it turns purple and counts to
        // the end.
        var hasStarted = LTEInterface.SecondsUntilStart < 1;
        var seconds = hasStarted ? LTEInterface.SecondsUntilEnd : LTEInterface.SecondsUntilStart;
        title.SetText(Constants.instance.LTETitle);
        background.Color = hasStarted ? Constants.instance.LTEPurple : Color.Gray;
        countdown.SetText(hasStarted ? "Ends In: {0}" : "Starts In: {0}", seconds.ToDuration(DurationStyle.Clock));
        if (!LimitedTimeEvent.IsOffered())
        {
            Root.Destroy();
        }
    }
}
