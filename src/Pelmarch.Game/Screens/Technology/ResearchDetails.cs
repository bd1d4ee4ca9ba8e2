/*
 * Asks ResearchManager how a technology stands and builds a popup whose text and buttons fit the
 * answer. Open does so afresh at each call: the Wealth law has a popup of its own, and the other
 * states go through AddButtons. While research runs, Follow listens for its end, closes the popup
 * and calls Open again, so the player sees the new state. Actions that lead to a facility or the
 * construction menu also close the research screen.
 */
using Pelmarch.Game.Scenes.Colony;
using Pelmarch.Game.Screens.Hud;

namespace Pelmarch.Game.Screens.Technology;

/// <summary>The popup about one technology, whose button starts it, hurries it or says what is missing.</summary>
internal sealed class ResearchDetails(ResearchGridCell cell, ResearchPopup screen)
{
    private readonly ResearchInfo info = cell.info;

    private static ResearchManager Manager => ResearchManager.instance;

    public void Open()
    {
        var availability = Manager.CanResearch(info.type);
        if (availability == ResearchAvailability.RequiresWealthLaw)
        {
            // Returns before the research popup is created, since ExplainWealthLaw makes its own
            // and a second window would otherwise open with it.
            ExplainWealthLaw();
            return;
        }

        var popup = PelmarchPopup.NewResearchPopup();
        popup.SetTitle(info.name);
        popup.SetSummary(Sprites.Get(info.SpriteAtlas, info.iconName), info.FullDescription().TrimEnd());
        AddButtons(popup, availability);
    }

    private static void AddDisabled(PelmarchPopup popup, LocalizedString text) => popup.AddButton(text).Interactable = false;

    private static void ExplainSupplies() => PelmarchPopup.NewBasicPopup(
        "Insufficient Supplies",
        "We don't have enough supplies to research this tech.\n\nWe can try to produce them ourselves, or we could call them in on a rocket "
        + "if we need them quickly!",
        Atlases.Main("Alert"),
        addOkButton: false).AddSupplyButtons();

    private static void Hurry(Research project)
    {
        // The cost is read again at the tap, so the check uses the price of that moment and not
        // the one printed when the button was made.
        if (PelmarchPopup.CanAffordKP(project.HurryCost))
        {
            project.HurryConstruction(deductKP: true);
        }
    }

    /// <summary>
    /// RequiresWealthLaw does not arrive here, because Open has dealt with it. A state that matches
    /// no case adds no button.
    /// </summary>
    private void AddButtons(PelmarchPopup popup, ResearchAvailability availability)
    {
        switch (availability)
        {
            case ResearchAvailability.Available:
                popup.AddButton("Begin Research", Begin);
                break;
            case ResearchAvailability.NotEnoughMoney:
                popup.AddButton(
                    new LocalizedString("Requires {0} [credits]", info.researchCost),
                    () => PelmarchPopup.ShowInsufficientCreditsPopup(info.researchCost));
                break;
            case ResearchAvailability.NotEnoughGear:
                popup.AddButton("Insufficient Supplies", ExplainSupplies);
                break;
            case ResearchAvailability.AlreadyResearched:
                ShowCompleted(popup);
                break;
            // Follow needs the project itself for its price and its completion event, so this case
            // applies only when the manager returns one.
            case ResearchAvailability.IsResearching when Manager.GetActiveResearch(info.type) is { } project:
                Follow(popup, project);
                break;
            case ResearchAvailability.MissingRequiredTech:
                AddDisabled(popup, new LocalizedString("Requires {0}", info.PrerequisiteDescription()));
                break;
            case ResearchAvailability.MissingRequiredFacility:
                Conceal(popup);
                break;
            case ResearchAvailability.LabsEngaged:
                AddDisabled(popup, "Lab Already Engaged");
                break;
        }
    }

    private void Begin()
    {
        Manager.BeginResearch(info.type);
        // A cell reads its state only when it is built, so the screen has to make new cells before
        // the started research shows.
        screen.Refresh();
    }

    private void ShowCompleted(PelmarchPopup popup)
    {
        // The way to the construction menu is offered only if the technology unlocks at least one
        // facility. The disabled "Research Complete" button is added in either case.
        if (info.FacilitiesUnlocked().Count > 0)
        {
            popup.AddButton("Go to Construction Menu", () =>
            {
                SectionButtonsManager.instance?.ConstructionTapped();
                screen.Dismiss();
            });
        }

        AddDisabled(popup, "Research Complete");
    }

    private void Follow(PelmarchPopup popup, Research project)
    {
        // The grid cell is the data source of the popup's bar, so both show the same ratio.
        popup.SetProgressIndicator(cell);
        popup.AddButton(new LocalizedString("Hurry ({0} [kp])", project.HurryCost), () => Hurry(project)).Styled(ButtonStyle.Premium);
        project.OnResearchComplete += Reopen;
        // The subscription must end with the popup. Otherwise a popup that the player had closed
        // would come back when the research completed.
        popup.WhenDestroyed(() => project.OnResearchComplete -= Reopen);

        void Reopen(Research finished, bool wasHurried)
        {
            popup.Dismiss();
            // Opening again asks the manager anew, so the buttons are chosen from the current
            // availability and not from the one this popup was built with.
            Open();
        }
    }

    /// <summary>
    /// Runs after Open has set the title and summary and replaces both, so the name and description
    /// stay hidden, as they do behind the "???" in the grid.
    /// </summary>
    private void Conceal(PelmarchPopup popup)
    {
        var laboratory = info.facilityRequired.Info.name;
        popup.SetTitle("???");
        popup.SetSummary(new LocalizedString("You cannot research this technology until you have built {0}.", laboratory));
        popup.AddButton(new LocalizedString("Requires {0}", laboratory), VisitLaboratory);
    }

    private void VisitLaboratory()
    {
        var facilities = FacilityManager.instance;
        var site = facilities.FacilitiesOfType(info.facilityRequired, false, false).FirstOrDefault(facility => facility.IsUnderConstruction);
        // A required facility that is already under construction is preferred, so the player lands
        // on that site. Only when there is none is the facility of type Laboratory tapped.
        GameSceneViewController.instance?.FacilityTapped(site ?? facilities.GetFacilityOfType(FacilityType.Laboratory, false));
        screen.Dismiss();
    }

    private void ExplainWealthLaw()
    {
        var text = new LocalizedString(
            "Researching {0} requires us to adopt the Wealth mission, in the Laws section of the Administration popup.", info.name);
        var popup = PelmarchPopup.NewBasicPopup(info.name, text, addOkButton: false);
        // This button leads to the Administration menu, where the law is found, and leaves the
        // research screen open, unlike the visits to a laboratory or the construction menu.
        popup.AddButton("Go to Administration Menu", () => SectionButtonsManager.instance?.AdminTapped());
        popup.AddButton("Ok");
    }
}
