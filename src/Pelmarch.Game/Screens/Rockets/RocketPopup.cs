/*
 * Shows the player's fleet as a list and the selected rocket beside it. Everything visible is
 * rebuilt by Refresh, which stores the selection, remakes the list and buttons, and fills the
 * right pane through ShowFlight or ShowOnGround. Those two also add the buttons that fit the
 * rocket's state, so they must run after the old buttons are cleared. Taps, purchases and the
 * rocket events subscribed to in OnStart all lead back to Refresh. The selection is static and so
 * outlives any single popup.
 */
namespace Pelmarch.Game.Screens.Rockets;

/// <summary>The fleet at the left, and at the right the chosen rocket: to load, to launch or to follow in flight.</summary>
[Template("UI/Popup_RocketManagement")]
public sealed partial class RocketPopup : PelmarchPopup
{
    private static readonly RunLocal<Rocket?> Selected = new();

    private readonly Element rocketsTable;
    private readonly Element screen;

    public RocketPopup() : base(PopupFrame.Full("Rockets", Atlases.Main("Rocket"))) =>
        Content.With(Panes(
            Column(
                Scroll(Column().Gap(6).Out(out rocketsTable), SecondaryButton("New Rocket", NewRocketTapped, Glyph.Plus)).Grow(),
                SecondaryButton("Emergency Rocket", AddEmergencyRocket, Glyph.AlarmLight)).Width(220),
            VerticalDivider(),
            Column().Grow().Out(out screen)).Grow());

    /// <summary>Null while the popup is closed.</summary>
    public static RocketPopup? instance => Stage.Find<RocketPopup>();

    /// <summary>Remembered between openings; set it before opening the popup to choose what it shows.</summary>
    public static Rocket? selectedRocket { get => Selected.Value; set => Selected.Value = value; }

    /// <summary>
    /// Builds a new list on each call, without the rockets run by the AI.
    /// </summary>
    public static List<Rocket> rockets => [.. RocketManager.instance.rockets.Values.Where(rocket => !rocket.isAI)];

    /// <summary>
    /// Both buttons are replaced on every Refresh and are null when the rocket's state doesn't
    /// offer them, so look them up again instead of holding on to them.
    /// </summary>
    public Button? launchButton { get; private set; }
    public Button? hurryButton { get; private set; }

    /// <summary>
    /// Null when no loading row of that type is on screen. Gear rows carry SettlerType.None, so ask
    /// only for a real settler type.
    /// </summary>
    public RocketLoadingRow? RowFor(SettlerType type) =>
        screen.AllInChildren<RocketLoadingRow>().FirstOrDefault(row => row.settlerType == type);

    /// <summary>
    /// Keeps the remembered rocket only if it is still in the player's fleet; otherwise takes the
    /// first one, or null when the fleet is empty.
    /// </summary>
    public void CheckForSelectedRocket() => Refresh(rockets.Find(rocket => rocket == selectedRocket) ?? rockets.FirstOrDefault());

    public void Refresh(Rocket? selection)
    {
        selectedRocket = selection;
        rocketsTable.SetChildren(rockets.Select(rocket => new RocketListCell(rocket, rocket == selection, RocketTapped).Mount()));
        ClearButtons();
        // Cleared here because only one of the two Show methods runs below, and it may add no
        // button; a stale reference would point to a button already removed.
        launchButton = hurryButton = null;
        screen.DestroyChildrenNow();
        // With no selection, or a scuttled rocket, the right pane stays empty and no action is
        // offered.
        if (selection is { hasBeenScuttled: false })
        {
            screen.Append((selection.isFlying ? ShowFlight(selection) : ShowOnGround(selection)).Grow());
        }
    }

    /// <summary>A question about a rocket, for the caller to add the answers to.</summary>
    internal static PelmarchPopup Ask(LocalizedString title, LocalizedString text)
    {
        var popup = NewRocketPopup();
        popup.SetTitle(title);
        popup.SetSummary(Atlases.Main("Rocket"), text);
        return popup;
    }

    protected override void OnStart()
    {
        base.OnStart();
        AddCurrenciesToHeader();
        CheckForSelectedRocket();
        Rocket.OnAnyRocketLanding += RefreshIfSelected;
        Rocket.OnAnyRocketChanged += RefreshIfSelected;
        // The events are static, so without this they would keep calling Refresh on a popup that
        // is gone.
        WhenDestroyed(() =>
        {
            Rocket.OnAnyRocketLanding -= RefreshIfSelected;
            Rocket.OnAnyRocketChanged -= RefreshIfSelected;
        });
        TutorialController.instance.ShowStep(TutorialStep.CallRocket);
    }

    private void RefreshIfSelected(Rocket rocket)
    {
        if (rocket == selectedRocket)
        {
            Refresh(rocket);
        }
    }

    private Element ShowFlight(Rocket rocket)
    {
        // A single-use rocket on its way to Earth is the one flight that can't be hurried.
        if (rocket is not { isSingleUse: true, location: RocketLocation.HeadedToEarth })
        {
            // The popup stays open behind the question because the answer calls back into it to
            // refresh or dismiss.
            hurryButton = AddButton("Hurry", () => OfferHurry(rocket), shouldDismiss: false).Styled(ButtonStyle.Premium);
        }

        return new InFlightScreen(rocket);
    }

    private Element ShowOnGround(Rocket rocket)
    {
        if (rocket is { isAutomated: false, isAI: false, isSingleUse: false } && rocket.levelMax < rocket.MaximumUpgradableLevel)
        {
            AddSecondaryButton("Upgrade", () => OfferUpgrade(rocket), shouldDismiss: false);
        }

        // An automated rocket can be sent off by hand only from World; on Earth it gets no Launch
        // button and shows the briefing instead of the loading screen.
        if (rocket.location == RocketLocation.World || !rocket.isAutomated)
        {
            launchButton = AddButton("Launch", new RocketLaunch(rocket).Request, shouldDismiss: false);
        }

        return rocket is { location: RocketLocation.Earth, isAutomated: false } ? new EarthLoadingScreen(rocket) : RocketBriefing.For(rocket);
    }

    /// <summary>
    /// Rockets on Earth or in flight can be selected from any city. One on the ground at another
    /// site can't, so the selection stays as it was and the player is offered the way there.
    /// </summary>
    private void RocketTapped(Rocket rocket)
    {
        if (rocket.location != RocketLocation.World || rocket.citySite == City.Current.citySite)
        {
            Refresh(rocket);
            return;
        }

        var site = rocket.citySite.Info;
        var popup = Ask("Cannot Launch", new LocalizedString(
            "This rocket is on the ground at {0}, but we are currently overseeing {1}.\n\nRockets cannot be launched remotely. "
            + "To launch this rocket, please return to {2} on {3} and launch from there.",
            site.name, City.Current.citySite.Info.name, site.name, site.worldName));
        popup.AddButton("Switch Cities", () => SceneLoader.Load(SceneNames.Planet));
        popup.AddButton("Ok");
    }
}
