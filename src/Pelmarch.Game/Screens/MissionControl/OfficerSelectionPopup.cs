/*
 * Lets the player choose an officer for one slot of a desk: Setup lists the unassigned officers of
 * the desk's type from level 1 up, and a tap on one fills the slot and closes the popup.
 */
namespace Pelmarch.Game.Screens.MissionControl;

/// <summary>The officers who could take an empty slot.</summary>
[Template(Template)]
public sealed class OfficerSelectionPopup : PelmarchPopup
{
    public const string Template = "UI/Popup_OfficerSelection";

    private readonly ScrollView tableObject;
    private readonly Element noneLabel;

    public OfficerSelectionPopup() : base(PopupFrame.Dialog("Assign an Officer", Atlases.Main("MissionControl"), 520)) =>
        Content.With(
            Scroll().Out(out tableObject),
            EmptyState(Glyph.AccountSearch, "No officer is free for this desk.\nCollect cards and unlock officers in the roster.")
                .Out(out noneLabel));

    public void Setup(MissionControlBlock block, int slotIndex)
    {
        var candidates = MissionControlManager.instance.officerRoster.Values
            .Where(officer => officer.level > 0 && officer.block == block.blockType && !officer.HasBeenAssigned()).ToList();
        tableObject.Shown(candidates.Count > 0).Content.SetChildren(
            candidates.Select(officer => SelectionCell(officer, () => Assign(officer, block, slotIndex))));
        // The list and this notice go by the same count, so exactly one of them is shown.
        noneLabel.SetActive(candidates.Count == 0);
        TutorialController.instance.ShowStep(TutorialStep.OfficerAssignment);
    }

    /// <summary>
    /// The portrait gets the same action as the card around it; without one, a tap on it would
    /// upgrade the officer or open the details instead of choosing.
    /// </summary>
    private static Element SelectionCell(MissionControlOfficer officer, Action choose) => CardButton(choose, Row(
        new OfficerRosterCell(76, hasFooter: false).Setup(officer, showUpgradeBanner: false, choose),
        Column(Strong(officer.name), Small(officer.EffectDescription())).Gap(2).Grow()).Gap(12)).Pad(Space);

    private void Assign(MissionControlOfficer officer, MissionControlBlock block, int slotIndex)
    {
        block.SetOfficerAtIndex(slotIndex, officer);
        Dismiss();
    }
}
