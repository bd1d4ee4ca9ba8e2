/*
 * Checks the stock of repair kits first, and opens either a notice of the shortage or a
 * confirmation. Both repair buttons end in the local `Repair`, which tells the caller once it is
 * done.
 */
using Pelmarch.Game.Screens.Hud;

namespace Pelmarch.Game.Screens.Inspector;

/// <summary>Asks whether to spend a repair kit on a facility, or one on each that is broken.</summary>
internal static class RepairPrompt
{
    public static void Show(Facility facility, Action onRepaired)
    {
        var gear = GearManager.instance;
        if (!gear.HasGear(GearType.RepairKit, 1))
        {
            Popup("Not Enough Gear",
                "Repairing this facility would require 1x Repair Kit, which we don't have.\n\nWe can try producing it locally, or we can "
                + "bring some over on the next resupply rocket.").AddSupplyButtons();
            return;
        }

        var popup = Popup("Are You Sure?", "Repairing this facility will require 1x Repair Kit.\n\nAre you sure you want to continue?");
        // Listed when the popup opens, so the button's count, its kit check and the repair all use
        // the same facilities.
        var broken = FacilityManager.instance.facilities.Values.Where(other => other.NeedsRepair).ToList();
        // With only one broken, Confirm already covers it.
        if (broken.Count > 1)
        {
            popup.AddSecondaryButton(new LocalizedString("Repair {0}x Facilities", broken.Count), () => Repair(broken))
                .Interactable = gear.HasGear(GearType.RepairKit, broken.Count);
        }

        popup.AddSecondaryButton("Cancel");
        popup.AddButton("Confirm", () => Repair([facility]));

        // The callback runs once after the whole list, not once for each facility.
        void Repair(List<Facility> facilities)
        {
            facilities.ForEach(each => each.Repair());
            onRepaired();
        }
    }

    /// <summary>
    /// Leaves out the OK button, so each caller adds its own buttons.
    /// </summary>
    private static PelmarchPopup Popup(LocalizedString title, LocalizedString text) =>
        PelmarchPopup.NewBasicPopup(title, text, Atlases.Main("Maintenance"), addOkButton: false);
}
