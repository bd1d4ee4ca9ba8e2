/*
 * Draws an officer's portrait with badge, level, assigned mark and countdown, or a plus or lock
 * for an empty slot. Setup stores the officer and the tap action and calls RefreshContent, which
 * works out from them what is visible; calling it again puts another officer into the same cell.
 * Once created, the cell also follows assignment and level changes by itself and updates the
 * countdown on each tick. A tap runs the caller's action if there is one, and CellTapped if not.
 */
namespace Pelmarch.Game.Screens.MissionControl;

/// <summary>An officer's portrait with level and state, or an empty slot.</summary>
public sealed class OfficerRosterCell : View
{
    public readonly Button button;

    private readonly Image profilePic, placeholder, badge, badgeIcon, level, assignedIndicator, unassignCountdown;
    private readonly Label nameLabel, levelLabel, countdownLabel;
    private readonly Button unlockButton;
    private bool showUpgradeBanner;
    private Action? buttonAction;

    /// <param name="hasFooter">Whether there is a line under the portrait, for the name or the upgrade button.</param>
    public OfficerRosterCell(float size, bool hasFooter = true) =>
        Root = Column(
            new Button(Skin.Field).Sized(size, size).OnClick(() => (buttonAction ?? CellTapped)()).Out(out button).With(
                Picture(null).Fill(2).Out(out profilePic),
                Icon(Glyph.Plus, size * 0.4f).Tint(Colors.AccentDim).At(Anchor.Center).Out(out placeholder),
                Tag(Icon(out badgeIcon, 14)).At(Anchor.TopLeft, 4, 4).Out(out badge),
                Tag(Icon(Glyph.CheckBold, 14).Tint(Colors.Good)).At(Anchor.TopRight, 4, 4).Out(out assignedIndicator),
                Row(
                    Tag(Caption(out levelLabel).Tint(Colors.Text).Unbroken()).Out(out level),
                    Tag(Caption(out countdownLabel).Tint(Colors.Warning).Unbroken()).Out(out unassignCountdown))
                    .Gap(2).At(Anchor.Bottom, 0, 4)),
            Layers(
                Small(out nameLabel).OneLine().Centered(),
                PrimaryButton("Unlock", UnlockTapped).Styled(ButtonStyle.Premium).Compact().Out(out unlockButton))
                .Height(26).Shown(hasFooter))
            .Gap(3).Width(size);

    public MissionControlOfficer? officer { get; private set; }

    /// <summary>
    /// A block without a case of its own gets the water icon.
    /// </summary>
    public static Sprite IconOf(OfficerBlock block) => block switch
    {
        OfficerBlock.Facility => Glyph.Factory,
        OfficerBlock.Region => Glyph.Map,
        OfficerBlock.Research => Glyph.Flask,
        _ => Glyph.Water,
    };

    /// <summary>
    /// Moves the tier colour 35% of the way to white: a channel of 0.2 becomes 0.2 + 0.8 * 0.35 =
    /// 0.48.
    /// </summary>
    public static Color ColorOf(MissionControlOfficer officer) =>
        Color.Lerp(new Color(officer.tierColor.X, officer.tierColor.Y, officer.tierColor.Z), Color.White, 0.35f);

    /// <param name="buttonAction">What a tap does, in place of upgrading the officer or showing the details.</param>
    public OfficerRosterCell Setup(MissionControlOfficer? officer, bool showUpgradeBanner = true, Action? buttonAction = null)
    {
        (this.officer, this.showUpgradeBanner, this.buttonAction) = (officer, showUpgradeBanner, buttonAction);
        button.Name = officer?.ToString() ?? "Empty Slot";
        RefreshContent();
        return this;
    }

    /// <summary>
    /// The icon lasts through later Setup calls, because RefreshContent only shows or hides the
    /// placeholder.
    /// </summary>
    public void ShowLock(bool isLocked) => placeholder.Sprite = isLocked ? Glyph.Lock : Glyph.Plus;

    protected override void OnCreate()
    {
        // Held in a local so that the handler is removed from the same manager it was added to,
        // whatever instance returns by then.
        var missionControl = MissionControlManager.instance;
        missionControl.OnAssignmentChanged += RefreshContent;
        MissionControlOfficer.OnAnyLevelChanged += RefreshContent;
        WhenDestroyed(() => missionControl.OnAssignmentChanged -= RefreshContent);
        WhenDestroyed(() => MissionControlOfficer.OnAnyLevelChanged -= RefreshContent);
        this.RefreshEachTick(RefreshUnassignmentCountdown);
    }

    private static Image Tag(Element content) => Surface(Skin.Tag, content).Pad(4, 2).PassThrough();

    private void RefreshContent()
    {
        // With no officer the call yields null, and the comparison with true turns that into
        // false.
        var offersUpgrade = showUpgradeBanner && officer?.CanBeUpgraded() == true;
        placeholder.SetActive(officer is null);
        profilePic.SetActive(officer is not null);
        badge.SetActive(officer is not null);
        level.SetActive(officer is { level: > 0 });
        assignedIndicator.SetActive(officer?.HasBeenAssigned() == true);
        unlockButton.SetActive(offersUpgrade);
        // The name shares its place with the unlock button, so it is blank while an upgrade is
        // offered. Otherwise level 0 reads "???" and higher levels show the name.
        nameLabel.Text = officer is null || offersUpgrade ? "" : officer.level > 0 ? officer.name : "???";
        RefreshUnassignmentCountdown();
        // The parts filled in below are already hidden for an empty slot, so their old content can
        // stay.
        if (officer is null)
        {
            return;
        }

        profilePic.Sprite = Sprites.Get(OfficerInfo.SpriteAtlas, officer.level > 0 ? officer.icon : officer.iconFogged);
        badgeIcon.Tint(ColorOf(officer)).Sprite = IconOf(officer.block);
        levelLabel.SetText("Lvl. {0}", officer.level);
        unlockButton.Label.SetText(officer.level > 0 ? "Upgrade" : "Unlock");
    }

    private void RefreshUnassignmentCountdown()
    {
        // An empty slot yields null here, not false, so the countdown is hidden. That is also why
        // officer cannot be null in the branch below.
        unassignCountdown.SetActive(officer?.CanBeUnassigned() == false);
        if (unassignCountdown.IsActive)
        {
            countdownLabel.Text = officer!.SecondsUntilUnassignmentIsAvailable().ToDuration(DurationStyle.Clock);
        }
    }

    private void CellTapped()
    {
        // The default tap ignores showUpgradeBanner: an officer who can be upgraded is upgraded
        // even where the button is not offered.
        if (officer?.CanBeUpgraded() == true)
        {
            UnlockTapped();
        }
        else if (officer is not null)
        {
            OfficerDetailPopup.Show(officer);
        }
    }

    private void UnlockTapped()
    {
        officer?.Upgrade();
        button.PunchScale(new Vector3(0.12f), 0.3f);
    }
}
