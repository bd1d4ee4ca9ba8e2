/*
 * Builds the row for one contract from its state at construction and passes the player's choice
 * back to that contract. The cell has no tick refresh of its own, so its label and enabled button
 * stay as built until ExportPopup makes new cells. Delivery runs through CompleteTapped, which
 * completes the contract and then sends the reward trail to the header.
 */
using Pelmarch.Game.Screens.Hud;
using Pelmarch.Game.Screens.Trails;

namespace Pelmarch.Game.Screens.Exports;

/// <summary>One contract: who wants what, what it pays, and the buttons that deliver or decline it.</summary>
public sealed class ExportContractCell : View
{
    private readonly ExportContract contract;
    private readonly Button confirmButton;

    public ExportContractCell(ExportContract contract)
    {
        this.contract = contract;
        var canComplete = contract.CanComplete();
        Root = Card(Row(
            Column(
                Body(contract.description),
                Panes(
                    Well(Caption("Requirements"), Strong(contract.gearRequired.GearDescription(", ", highlightDeficienciesRed: true))).Gap(2).Grow(),
                    Well(Caption("Reward"), Strong(new LocalizedString("{0} [credits]", contract.RewardCredits())).Tint(Colors.Good))
                        .Gap(2).Width(150)).Gap(Space)).Grow(),
            Column(
                PrimaryButton(canComplete ? "Deliver" : "Insufficient Supplies", CompleteTapped).Out(out confirmButton),
                SecondaryButton("Decline", contract.Decline)).Width(170)).Gap(16)).Pad(12);
        confirmButton.Interactable = canComplete;
    }

    public void CompleteTapped()
    {
        // Supplies can change after the cell is built, so the state is asked for again instead of
        // trusting the button.
        if (!contract.CanComplete())
        {
            PelmarchPopup.NewBasicPopup("Contract Incomplete", "We can't complete this contract until we have all the required gear quantities.");
            return;
        }

        // Read before Complete, because ExportPopup replaces its cells when a completion is
        // announced and this button would go with them.
        var start = confirmButton.ScreenRect.Center;
        contract.Complete();
        HeaderBar.instance?.currenciesDisplay.PlayCurrencyFx(start, ResourceTrailFx.ResourceType.Credits, (int)contract.RewardCredits());
    }
}
