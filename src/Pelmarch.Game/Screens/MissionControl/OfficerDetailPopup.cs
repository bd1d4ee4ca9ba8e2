/*
 * Shows one officer's portrait, progress, story and effects, and lets the player leaf to others or
 * change the assignment. Which officer is shown rests on shownType alone: Setup sets it, and the
 * officer property looks it up in the roster on each use. Leafing calls Setup again in the same
 * popup, while level changes call only Refresh. Unassigning goes straight through when it is
 * allowed; otherwise the player may pay, and Hurry sets back the assignment time before it takes
 * the same Unassign path.
 */
namespace Pelmarch.Game.Screens.MissionControl;

/// <summary>One officer's story, level and effects, from which the player can leaf through all the others.</summary>
[Template(Template)]
public sealed class OfficerDetailPopup : PelmarchPopup
{
    private const string Template = "UI/Popup_OfficerDetail";
    private const string Unknown = "???";

    private readonly OfficerRosterCell officerCell;
    private readonly Label nameField, tier, bio, levelLabel, levelProgressLabel, effectsList;
    private readonly Image levelProgressBar;
    private readonly Button unassignButton, assignButton;
    private OfficerType shownType;

    public OfficerDetailPopup() : base(PopupFrame.Dialog("Officer", Atlases.Main("MissionControl"), 640, 430)) =>
        Content.With(
            Panes(
                Column(
                    new OfficerRosterCell(176).Out(out officerCell),
                    Row(Strong(out levelLabel).Grow(), Small(out levelProgressLabel).Unbroken()),
                    Bar(out levelProgressBar, 8)).Width(176),
                Column(
                    Column(Title(out nameField), Small(out tier)).Gap(0),
                    Scroll(Body(out bio)).Grow(),
                    Well(Body(out effectsList))).Grow()).Gap(16).Grow(),
            Row(
                SecondaryButton("Previous", () => Leaf(-1), Glyph.ChevronLeft),
                SecondaryButton("Next", () => Leaf(1)).With(Icon(Glyph.ChevronRight, 18)).Styled(ButtonStyle.Secondary),
                Spacer(),
                SecondaryButton("Unassign", UnassignTapped).Out(out unassignButton),
                PrimaryButton("Assign", AssignTapped).Out(out assignButton)));

    /// <summary>
    /// Setup has to store shownType before anything reads this; until then the field holds only its
    /// type's default value.
    /// </summary>
    private MissionControlOfficer officer => MissionControlManager.instance.officerRoster[shownType];

    /// <summary>Opens the details, unless some are open already or a victory is playing.</summary>
    public static void Show(MissionControlOfficer officer)
    {
        // The portrait inside this popup also calls Show on a tap when no upgrade is possible, and
        // this check keeps that from opening a second popup.
        if (Stage.Find<OfficerDetailPopup>() is null && !ProgressTracker.instance.isPlayingVictoryAnimation)
        {
            NewModalWindow<OfficerDetailPopup>(Template).Setup(officer.type);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        MissionControlOfficer.OnAnyLevelChanged += Refresh;
        WhenDestroyed(() => MissionControlOfficer.OnAnyLevelChanged -= Refresh);
    }

    private void Setup(OfficerType type)
    {
        shownType = type;
        officerCell.Setup(officer);
        Refresh();
    }

    private void Refresh()
    {
        // Level 0 means that the player does not have the officer yet: name and story become
        // "???", while tier, level, progress and effects are still written.
        var isKnown = officer.level > 0;
        nameField.Text = isKnown ? officer.name : Unknown;
        tier.Tint(OfficerRosterCell.ColorOf(officer)).SetText(officer.tier.ToString());
        bio.SetText(isKnown ? officer.description : Unknown);
        levelLabel.SetText("Level {0}", officer.level);
        // At the top level the bar is simply full, and neither the progress nor the next threshold
        // is asked for.
        var isAtTop = officer.level >= MissionControlOfficer.MaxLevel;
        levelProgressBar.FillAmount = isAtTop ? 1 : officer.ProgressToNextLevel();
        levelProgressLabel.SetText(
            isAtTop ? "Max Level" : new LocalizedString("{0} / {1}", officer.ShardsAboveThreshold(), officer.ShardsNeededForNextThreshold()));
        effectsList.SetTextWithIcons(officer.EffectDescription());
        effectsList.Alignment = isKnown ? Anchor.Left : Anchor.Center;
        unassignButton.Interactable = officer.HasBeenAssigned();
        assignButton.Interactable = !officer.HasBeenAssigned();
    }

    private void Leaf(int step)
    {
        var types = OfficerInfo.AllOfficers().Order().ToList();
        // Adding the count before the remainder keeps the index from going negative. With 10
        // types, stepping back from index 0 gives (0 - 1 + 10) % 10 = 9, and stepping on from 9
        // gives 20 % 10 = 0.
        Setup(types[(types.IndexOf(shownType) + step + types.Count) % types.Count]);
    }

    private void AssignTapped()
    {
        // Assigns nothing itself: it turns mission control, if that is open, to the control room,
        // where the player picks a slot.
        MissionControlPopup.instance?.tabController.TabTapped(MissionControlPopup.ControlRoomTab);
        Dismiss();
    }

    private void UnassignTapped()
    {
        if (officer.CanBeUnassigned())
        {
            Unassign();
            return;
        }

        var secondsLeft = officer.SecondsUntilUnassignmentIsAvailable();
        // Worked out once, so the text, the button and the charge agree even if the countdown runs
        // on while the question is open.
        var hurryCost = Constants.instance.HurryPrice(secondsLeft);
        var text = new LocalizedString(
            "Once an officer has been assigned to a slot, it cannot be unassigned for a short period of time. Right now, this officer "
            + "has {0} remaining.\n\nWould you like to hurry the countdown for {1} KP?",
            secondsLeft.ToDuration(DurationStyle.Abbreviated), hurryCost);
        var popup = NewBasicPopup("Cannot Unassign", text, addOkButton: false);
        popup.AddSecondaryButton("Cancel");
        popup.AddButton(new LocalizedString("{0} [kp]", hurryCost), () => Hurry(hurryCost)).Styled(ButtonStyle.Premium).Named("Hurry");
    }

    private void Hurry(int cost)
    {
        // The balance is checked at the tap and before anything is changed; a balance equal to the
        // cost is enough.
        if (AppData.instance.kordalPoints < cost)
        {
            ShowInsufficientKPPopup(cost);
            return;
        }

        AppData.instance.ChangeKP(-cost);
        officer.assigned = QVDateTime.MinValue;
        Unassign();
        // The popup is already dismissed here, but officer still resolves, as it depends only on
        // shownType and the roster.
        GameContext.Current.Analytics.LogCustom("officer_speedup", new()
        {
            ["officer_id"] = (int)officer.type,
            ["officer_level"] = officer.level,
            ["slot_type"] = officer.block.ToString().ToLowerInvariant(),
            ["hc_change"] = cost,
        });
    }

    private void Unassign()
    {
        MissionControlManager.instance.UnassignOfficer(officer);
        Dismiss();
    }
}
