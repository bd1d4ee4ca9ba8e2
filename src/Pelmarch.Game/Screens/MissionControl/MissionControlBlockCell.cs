/*
 * Shows one desk of the control room as a card with two officer slots and a text about the bonuses
 * they bring. Refresh fills the slots and the text from the block; it runs once on construction
 * and again whenever a slot of this block or an officer's level changes. The cell gives each slot
 * its own tap action, so a tap assigns, upgrades or shows details according to what the slot
 * holds, while a locked second slot names the victory that opens it.
 */
namespace Pelmarch.Game.Screens.MissionControl;

/// <summary>One desk of the control room: its two slots, and what their officers bring about.</summary>
public sealed class MissionControlBlockCell : View
{
    private const float SlotSize = 96;

    public readonly MissionControlBlock block;
    public readonly OfficerRosterCell majorOfficerCell1, majorOfficerCell2;

    private readonly Label effectDescription;

    public MissionControlBlockCell(MissionControlBlock block)
    {
        this.block = block;
        Root = Card(
            Row(Icon(OfficerRosterCell.IconOf(block.blockType), 22).Tint(Colors.Accent), Heading(block.title)),
            Panes(
                new OfficerRosterCell(SlotSize).Out(out majorOfficerCell1),
                new OfficerRosterCell(SlotSize).Out(out majorOfficerCell2),
                Well(Scroll(Small(out effectDescription))).Height(SlotSize + 26).Grow()).Gap(Space)).Pad(12);
        Refresh();
    }

    protected override void OnCreate()
    {
        block.OnSlotChanged += Refresh;
        MissionControlOfficer.OnAnyLevelChanged += Refresh;
    }

    protected override void OnDestroy()
    {
        // The level event is static and outlives this cell, so a handler left on it would keep the
        // cell alive and refreshing.
        block.OnSlotChanged -= Refresh;
        MissionControlOfficer.OnAnyLevelChanged -= Refresh;
    }

    private void Refresh()
    {
        // Setup names the button after the officer, or "Empty Slot", so the slot's own name has to
        // be set after it.
        majorOfficerCell1.Setup(block.Slot1, true, () => OfficerTapped(0)).button.Name = $"{block.blockType} Slot 1";
        majorOfficerCell2.Setup(block.Slot2, true, MajorOfficer2Tapped).button.Name = $"{block.blockType} Slot 2";
        // Changes only the placeholder icon, which is visible while the slot is empty; the tap is
        // checked separately in MajorOfficer2Tapped.
        majorOfficerCell2.ShowLock(!block.HasUnlockedSecondSlot());
        var effects = MissionControlManager.EffectDescription(block.cachedEffects);
        effectDescription.SetText(effects.Length > 0 ? effects : "Assign an officer to gain a bonus.");
    }

    private void OfficerTapped(int slotIndex)
    {
        if (block.OfficerAtIndex(slotIndex) is not { } officer)
        {
            ModalWindow.NewModalWindow<OfficerSelectionPopup>(OfficerSelectionPopup.Template).Setup(block, slotIndex);
        }
        else if (officer.CanBeUpgraded())
        {
            officer.Upgrade();
        }
        else
        {
            OfficerDetailPopup.Show(officer);
        }
    }

    private void MajorOfficer2Tapped()
    {
        if (block.HasUnlockedSecondSlot())
        {
            OfficerTapped(1);
            return;
        }

        var site = block.VictoryNeededForSecondSlot().Info;
        var text = new LocalizedString(
            "To use this Officer slot, you must first achieve victory in {0}, on {1}", site.name, site.world.Info.name);
        var popup = PelmarchPopup.NewBasicPopup("Slot Locked", text, addOkButton: false);
        popup.AddSecondaryButton("Switch Games", () => Stage.Find<ViewControllerBase>()?.GoToPlanet());
        popup.AddButton("Ok");
    }
}
