/*
 * Picks one objective by a fixed ranking and shows its picture, title, progress and button, above
 * a count that opens the full list. RefreshUI does the picking and the drawing, on each tick and
 * whenever the list changes, a construction completes, or a rocket launches or lands. A press goes
 * through the handler in ChallengeModel, which acts on the objective picked last.
 */
namespace Pelmarch.Game.Screens.Challenges;

/// <summary>The HUD's strip with the one objective that the player should look at next.</summary>
public sealed class ChallengeTracker : ChallengeModel
{
    /// <summary>
    /// Counted in increments and exclusive: a townhall objective with 43,199 left is urgent, one
    /// with 43,200 is not.
    /// </summary>
    private const int UrgentTownhallIncrements = 43_200;

    private static readonly RunLocal<ChallengeTracker?> Live = new(() => null);

    public readonly Button challengeButton;
    public readonly Button challengeListButton;

    private readonly Image icon, percentBarBg, percentBar;
    private readonly Label title, challengeCountText;

    public ChallengeTracker() =>
        Root = Panel(
            Row(
                IconTile(Icon(out icon), 40),
                Column(Strong(out title).Shrinking().MaxSize(height: 38), Bar(out percentBar).Out(out percentBarBg)).Gap(4).Grow(),
                SecondaryButton("--", ChallengeButtonPressed).Named("Challenge Button").Pad(4).Width(68).Out(out challengeButton)),
            ClickArea(
                "Challenge List", OpenChallengeScreen,
                Icon(Glyph.FormatListChecks, 14).Tint(Colors.Accent),
                Small(out challengeCountText).Grow(),
                Icon(Glyph.ChevronRight, 14).Tint(Colors.TextMuted)).Out(out challengeListButton))
            .Named("Challenge Tracker").Gap(4).Pad(Space, Space, Space, 4).Width(288);

    /// <summary>
    /// Live is not cleared when a tracker is destroyed, so the check for life keeps a dead one from
    /// being handed out.
    /// </summary>
    public static ChallengeTracker? instance => Live.Value is { IsAlive: true } tracker ? tracker : null;

    /// <summary>
    /// Each key only settles ties in the keys before it, and true sorts first. A gold objective at
    /// 10% thus goes before an ordinary one at 90%, but after anything ready to collect. With equal
    /// progress the smallest remaining quantity wins, and an empty list gives null.
    /// </summary>
    public static Challenge? GetTrackedChallenge() => ChallengeManager.instance.challenges
        .OrderByDescending(each => each.CanBeCompleted)
        .ThenByDescending(each => each is { isTownhallChallenge: true, countdown: < UrgentTownhallIncrements })
        .ThenByDescending(each => each.isLTEMilestone)
        .ThenByDescending(each => each.isGoldChallenge)
        .ThenByDescending(each => each.ProgressRatio)
        .ThenBy(each => each.QuantityRemaining())
        .FirstOrDefault();

    public override void RefreshUI()
    {
        challenge = GetTrackedChallenge();
        if (challenge is { CanBeCompleted: true, HasReward: false })
        {
            // The change of the list redraws the tracker with the next objective.
            ChallengeManager.instance.CompleteChallenge(challenge);
            return;
        }

        challengeCountText.SetText("Challenges: {0}", ChallengeManager.instance.challenges.Count);
        icon.Sprite = challenge is null ? Atlases.Main("Checkmark") : challenge.Picture;
        title.SetText(challenge is null ? "No Challenges" : TitleOf(challenge));
        // Without an objective the bar is empty and keeps the ordinary colors.
        percentBar.FillAmount = challenge?.BarFill ?? 0;
        var ordinary = ChallengeLooks.OrdinaryBar;
        (percentBarBg.Color, percentBar.Color) = challenge?.BarColors(goldTrack: ordinary.Track) ?? ordinary;
        ChallengeButtonSetup();
    }

    public void ChallengeButtonPressed()
    {
        // Presses are ignored during this tutorial step, so neither a popup nor a completion can
        // come of them.
        if (!ProgressTracker.instance.hasFinishedTutorial && TutorialController.instance.activeStep == TutorialStep.BuildCommandCenter)
        {
            return;
        }

        // Redrawing at once shows the next objective after one is collected. With no objective to
        // handle, the press opens the list, as a tap on the strip below does.
        if (ChallengeButtonHandle())
        {
            RefreshUI();
        }
        else
        {
            OpenChallengeScreen();
        }
    }

    public void OpenChallengeScreen()
    {
        // Until the tutorial is finished, a request for the list does nothing.
        if (ProgressTracker.instance.hasFinishedTutorial)
        {
            ModalWindow.NewModalWindow<ChallengeScreen>(ChallengeScreen.Template);
        }
    }

    protected override void OnCreate()
    {
        Live.Value = this;
        percentBarBg.Sprite = Skin.Pill;
    }

    protected override void OnStart()
    {
        // The manager is kept in a local so that the handler is removed from the same object it
        // was added to. The other events are static and would otherwise keep calling a destroyed
        // tracker.
        var manager = ChallengeManager.instance;
        manager.OnChallengesChanged += RefreshUI;
        UpgradableObject.OnAnyConstructionComplete += Refresh;
        Rocket.OnAnyRocketLaunching += Refresh;
        Rocket.OnAnyRocketLanding += Refresh;
        WhenDestroyed(() =>
        {
            manager.OnChallengesChanged -= RefreshUI;
            UpgradableObject.OnAnyConstructionComplete -= Refresh;
            Rocket.OnAnyRocketLaunching -= Refresh;
            Rocket.OnAnyRocketLanding -= Refresh;
        });
        this.RefreshEachTick(RefreshUI);
    }

    private static LocalizedString TitleOf(Challenge goal)
    {
        // The countdown is in increments, so it is converted first: at 2 seconds per increment, 90
        // left would show as 180 seconds.
        var secondsLeft = (int)Math.Round(Constants.instance.SecondsPerIncrement * goal.countdown);
        return goal.isCountdown ? new("{0}\n<size=10>{1}</size>", goal.name, secondsLeft.ToDuration(DurationStyle.Abbreviated)) : goal.name;
    }

    private void Refresh(UpgradableObject finished, bool wasHurried) => RefreshUI();

    private void Refresh(Rocket rocket) => RefreshUI();

    private void ChallengeButtonSetup()
    {
        challengeButton.ShowCollectable(challenge is { CanBeCompleted: true });
        // The null arm keeps the last arm from reading Percent when there is no objective.
        challengeButton.Label.SetText(challenge switch
        {
            null => "--",
            { CanBeCompleted: true } => "[checkmark] Done",
            _ => new LocalizedString("{0}%", challenge.Percent),
        });
    }
}
