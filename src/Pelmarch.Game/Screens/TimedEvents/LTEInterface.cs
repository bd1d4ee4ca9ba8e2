namespace Pelmarch.Game.Screens.TimedEvents;

/// <summary>The overlay of a limited-time event: the leaderboard slides in from the left, and the event from the right.</summary>
public sealed class LTEInterface : ModalObject
{
    private const float AnimationSeconds = 0.25f;
    private const float SlideDistance = 800;

    private readonly Element leaderboardWindow, eventWindow;
    private Tween? slide;
    private float openness;

    private LTEInterface() : base(Colors.Dimming)
    {
        var hasLeaderboard = Constants.instance.LTELeaderboardEnabled;
        Root.With(
            Column(hasLeaderboard ? [new LTELeaderboardPanel().Mount().Grow()] : []).Shown(hasLeaderboard).Out(out leaderboardWindow),
            Column(new LTEEventPanel(Dismiss).Mount().Grow()).Out(out eventWindow));
        leaderboardWindow.Sized(480, 528).At(Anchor.Center);
        eventWindow.Sized(480, 528).At(Anchor.Center);
        Place(0);
    }

    /// <summary>Whole seconds until the configured event starts; below 1 once it has.</summary>
    internal static int SecondsUntilStart => Mathd.RoundToInt(LimitedTimeEvent.LeanplumStartDate().SecondsFromNow());

    internal static int SecondsUntilEnd => Mathd.RoundToInt(LimitedTimeEvent.LeanplumEndDate().SecondsFromNow());

    /// <summary>Opens the overlay, or says how long it is until the event starts.</summary>
    public static void Open()
    {
        if (SecondsUntilStart < 1)
        {
            CanvasHelper.SafeArea.Append(new LTEInterface().Mount());
            return;
        }

        var title = Constants.instance.LTETitle;
        PelmarchPopup.NewBasicPopup(title, new LocalizedString(
            "A new limited time event is starting soon!\n\nCheck back in {0} for the start of the event ''{1}''.",
            SecondsUntilStart.ToDuration(DurationStyle.Abbreviated), title));
    }

    public override void Dismiss() => SlideTo(0).OnComplete(base.Dismiss);

    /// <summary>The configured event, as it would be if the player joined now.</summary>
    internal static LimitedTimeEvent Preview()
    {
        var preview = new LimitedTimeEvent();
        preview.Setup(null);
        return preview;
    }

    protected override void OnStart()
    {
        base.OnStart();
        SlideTo(1);
    }

    private Tween SlideTo(float target)
    {
        slide?.Kill();
        return slide = Tween.To(this, openness, target, AnimationSeconds, Place);
    }

    private void Place(float value)
    {
        background.Alpha = openness = value;
        var rest = leaderboardWindow.IsActive ? (eventWindow.PreferredWidth.GetValueOrDefault() + Space) / 2 : 0;
        eventWindow.AnchoredPosition = new Vector2(rest + (SlideDistance * (1 - value)), 0);
        leaderboardWindow.AnchoredPosition = -eventWindow.AnchoredPosition;
    }
}
