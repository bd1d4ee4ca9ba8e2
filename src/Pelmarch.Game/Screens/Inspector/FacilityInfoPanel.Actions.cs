/*
 * Carries out what the inspector's buttons ask of its facility. Renaming, disabling, upgrading and
 * demolishing ask in a popup first and act in its callback, by which time the colony may have
 * changed. Afterwards a rename redraws the whole panel, a toggle redraws the status alone and a
 * demolition closes the panel. The section jumps go through SectionButtonsManager, so the guards
 * of its tap methods apply to them too.
 */
using Pelmarch.Game.Screens.Hud;

namespace Pelmarch.Game.Screens.Inspector;

// What the inspector's buttons do.
public sealed partial class FacilityInfoPanel
{
    private bool IsCommandCenter => facility.type == FacilityType.CommandCenter;

    private IEnumerable<Element> SectionJumps()
    {
        var progress = ProgressTracker.instance;
        var researches = progress.hasUnlockedResearch && facility.ResearchRate(true, true) > 0;
        var produces = progress.hasUnlockedProduction && facility.GearProductionRate(true, true) > 0;
        var takesRockets = progress.hasUnlockedRockets && facility.allowsRocketLandings;
        var exports = progress.hasUnlockedExports && facility.type == FacilityType.ExportHub;
        // Unlike the other jumps, this one asks for no unlock; AdminTapped itself refuses while
        // the tutorial is unfinished.
        var governs = facility.type == FacilityType.AdministrationOffice || facility.ProductionAdminPoints() > 0;
        (bool IsShown, string Name, Glyph Icon, Action<SectionButtonsManager> Open)[] jumps =
        [
            (researches, "Research", Glyph.Flask, it => it.ResearchTapped()),
            (produces, "Production", Glyph.Factory, it => it.ProductionTapped()),
            (takesRockets, "Rockets", Glyph.RocketLaunch, it => it.RocketsTapped()),
            (exports, "Exports", Glyph.PackageUp, it => it.ExportTapped()),
            (governs, "Laws", Glyph.ScaleBalance, it => it.AdminTapped()),
        ];
        // Dismiss is added to each jump's own action, so the inspector closes even when the
        // section then refuses to open.
        return jumps.Where(jump => jump.IsShown)
            .Select(jump => SecondaryButton(jump.Name, () => SectionButtonsManager.InCity(jump.Open), jump.Icon).OnClick(Dismiss).Grow());
    }

    private void StepBy(int step)
    {
        var all = FacilityManager.instance.facilities.Values.ToList();
        // The count is added because % keeps the sign of a negative left side in C#. With 5
        // facilities, stepping back from index 0 gives (0 - 1 + 5) % 5 = 4, and stepping on from 4
        // gives 10 % 5 = 0. A lone facility leads back to itself.
        ShowFacilityInfoPanel(all[(all.IndexOf(facility) + step + all.Count) % all.Count]);
    }

    private void RenameTapped()
    {
        var popup = PelmarchPopup.NewBasicPopup(
            "Rename Facility", "What would you like to call this facility?", facility.info.sprite, addOkButton: false);
        var field = popup.inputField;
        field.CharacterLimit = NameLength;
        popup.SetInputField(facility.name, "Facility Name");
        // The field is read when the button is pressed, so Rename gets the text as it stands then.
        var confirm = popup.AddButton("Confirm", () => Rename(field.Text));
        field.Changed += typed => confirm.Interactable = !IsBlank(typed);
        field.Submitted += _ =>
        {
            if (confirm.Interactable)
            {
                // Enter goes through the button, so keyboard and tap share one path to Rename.
                confirm.Click();
            }
            else
            {
                // Enter lets go of the keyboard; a blank name is refused, so the field takes it back for the letters that follow.
                field.Focus();
            }
        };
        // The handler above hears just the edits that follow it, so the state for the name already
        // in the field is set by hand.
        confirm.Interactable = !IsBlank(field.Text);
    }

    // A facility always has a name to show, so a blank one is refused as the promo code's is: "Confirm" waits for a letter.
    private static bool IsBlank(string typed) => string.IsNullOrWhiteSpace(typed);

    private void Rename(string typed)
    {
        // Tested on confirmation and not while typing; a refused name leaves the facility's
        // present one untouched.
        if (typed.ContainsProfanity())
        {
            PelmarchPopup.NewBasicPopup("Invalid Name", "This name contains invalid terms. Please input another option.");
            return;
        }

        facility.Rename(typed);
        RefreshPanel();
    }

    private void ToggleTapped()
    {
        if (IsCommandCenter)
        {
            PelmarchPopup.NewBasicPopup("Cannot Disable", "The Command Center is vital to your mission's operations, you cannot disable it.");
        }
        else if (facility.IsManuallyDisabled)
        {
            // Switching back on happens at once; switching off is what has to be confirmed.
            SetDisabled(false);
        }
        else
        {
            PelmarchPopup.Confirm("Are you sure you want to disable this facility?", () => SetDisabled(true));
        }
    }

    private void SetDisabled(bool isDisabled)
    {
        facility.IsManuallyDisabled = isDisabled;
        RefreshStatus();
    }

    private void UpgradeTapped()
    {
        // Tested before the question, so that the player is not asked to agree to a price that
        // can't be paid.
        if (!RefusesUpgrade())
        {
            var question = new LocalizedString(
                "Upgrading this facility will increase all its effects (and consumption) by +50%, and will cost {0} [credits] and {1}."
                + "\n\nAre you sure you want to upgrade this facility?",
                facility.BuildCost, facility.BuildIngredients.GearDescription(", "));
            PelmarchPopup.Confirm(question, Upgrade);
        }
    }

    // The price is tested again, since the colony lives on while the question is open.
    private void Upgrade()
    {
        // The facility may have been destroyed while the question was open, and that is tested
        // first so that no popup about its price appears.
        if (!facility.hasBeenDestroyed && !RefusesUpgrade())
        {
            facility.BeginConstruction(deductMoney: true, deductIngredients: true);
        }
    }

    /// <summary>
    /// True means that the player has already been told why, so callers just stop. Credits come
    /// first: when both credits and gear are short, the credits popup alone appears. Having exactly
    /// the cost passes.
    /// </summary>
    private bool RefusesUpgrade()
    {
        if (City.Current.money < facility.BuildCost)
        {
            PelmarchPopup.ShowInsufficientCreditsPopup(facility.BuildCost);
            return true;
        }

        if (!GearManager.instance.HasIngredients(facility.BuildIngredients))
        {
            PelmarchPopup.NewBasicPopup("Not Enough Supplies", new LocalizedString(
                "You don't have enough supplies to upgrade this facility: {0}.\n\nCurrent Inventory: {1}",
                facility.BuildIngredients.GearDescription(", "), GearManager.instance.InventoryDescription(", ")));
            return true;
        }

        return false;
    }

    /// <summary>
    /// The full refresh after a repair reads NeedsRepair again, which decides whether the button
    /// stays.
    /// </summary>
    private void RepairTapped() => RepairPrompt.Show(facility, onRepaired: RefreshPanel);

    private void DemolishTapped()
    {
        if (IsCommandCenter)
        {
            PelmarchPopup.NewBasicPopup("Cannot Demolish", "The Command Center is required, you cannot demolish it.");
            return;
        }

        PelmarchPopup.Confirm(
            "Are you sure you want to demolish this facility?\n\nYou will recover 50% of the cost and gear that went into its construction.",
            Demolish);
    }

    private void Demolish()
    {
        facility.Salvage();
        // Closing lets ReleaseSelection give up the selection and the camera, so the salvaged
        // facility does not stay selected.
        Dismiss();
    }
}
