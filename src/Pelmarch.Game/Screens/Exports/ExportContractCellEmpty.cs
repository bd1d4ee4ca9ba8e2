/*
 * Shows the wait for the next contract on every tick and sells a way past it. A tap on the button
 * prices the remaining wait and asks for confirmation, and CallInContract then draws the contract,
 * restarts the countdown and charges the points. The countdown lives in ExportManager, so this
 * view only reads it for display and resets it on a purchase.
 */
namespace Pelmarch.Game.Screens.Exports;

/// <summary>The free slot: the wait for the next contract, which Kordal Points can end.</summary>
public sealed class ExportContractCellEmpty : View
{
    private readonly Label countdown;
    private readonly Button hurryButton;

    public ExportContractCellEmpty() =>
        Root = Well(Row(
            Icon(Glyph.TimerSand, 28).Tint(Colors.AccentDim),
            Body(out countdown).Grow(),
            PrimaryButton("Hurry", HurryTapped, Glyph.FastForward).Styled(ButtonStyle.Premium).Width(170).Out(out hurryButton))).Pad(12);

    public static void HurryTapped()
    {
        // The cast to double keeps the fraction so that a started block counts in full: with 60
        // increments per point, a countdown of 601 gives 10.02 and costs 11, while 600 costs 10.
        var cost = (int)Math.Ceiling(ExportManager.instance.newContractCountdown / (double)Constants.instance.HurryIncrementsPerKP);
        if (!ExportContract.CanBeDrawn() || !PelmarchPopup.CanAffordKP(cost))
        {
            return;
        }

        var text = new LocalizedString(
            "If we want to call in a new export contract right now, it will cost us {0} KP.\n\nAre you sure you want to do that?", cost);
        // The lambda captures the cost, so the points charged are those shown in the question even
        // if the countdown has moved on since.
        PelmarchPopup.NewBasicPopup("Hurry Export Contract", text, Atlases.Store("Currency_KP"), addOkButton: false)
            .AddButton("Confirm", () => CallInContract(cost));
    }

    protected override void OnCreate() => this.RefreshEachTick(() =>
    {
        // Without a line that could fill an order no contract can come, so the slot says so and sells none.
        var canBeDrawn = ExportContract.CanBeDrawn();
        hurryButton.Interactable = canBeDrawn;
        if (canBeDrawn)
        {
            countdown.SetText("New contract in {0}", ExportManager.instance.newContractCountdown.ToDuration(DurationStyle.Abbreviated));
        }
        else
        {
            countdown.SetText("No contracts until we produce gear to export");
        }
    });

    /// <summary>The points are spent only on a contract that arrives.</summary>
    private static void CallInContract(int cost)
    {
        var exports = ExportManager.instance;
        if (ExportManager.DrawContract() is not { } contract)
        {
            return;
        }

        // Kept so that a refused contract leaves the player's wait as it was, as well as their
        // points.
        var waited = exports.newContractCountdown;
        exports.newContractCountdown = Constants.instance.IncrementsUntilNewExportContract;
        if (exports.AddContract(contract, shouldNotify: false))
        {
            AppData.instance.ChangeKP(-cost);
        }
        else
        {
            exports.newContractCountdown = waited;
        }
    }
}
