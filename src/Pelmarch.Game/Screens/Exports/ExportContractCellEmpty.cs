namespace Pelmarch.Game.Screens.Exports;

/// <summary>The free slot: the wait for the next contract, which Kordal Points can end.</summary>
public sealed class ExportContractCellEmpty : View
{
    private readonly Label countdown;

    public ExportContractCellEmpty() =>
        Root = Well(Row(
            Icon(Glyph.TimerSand, 28).Tint(Colors.AccentDim),
            Body(out countdown).Grow(),
            PrimaryButton("Hurry", HurryTapped, Glyph.FastForward).Styled(ButtonStyle.Premium).Width(170))).Pad(12);

    public static void HurryTapped()
    {
        var cost = (int)Math.Ceiling(ExportManager.instance.newContractCountdown / (double)Constants.instance.HurryIncrementsPerKP);
        if (!PelmarchPopup.CanAffordKP(cost))
        {
            return;
        }

        var text = new LocalizedString(
            "If we want to call in a new export contract right now, it will cost us {0} KP.\n\nAre you sure you want to do that?", cost);
        PelmarchPopup.NewBasicPopup("Hurry Export Contract", text, Atlases.Store("Currency_KP"), addOkButton: false)
            .AddButton("Confirm", () => CallInContract(cost));
    }

    protected override void OnCreate() => this.RefreshEachTick(() =>
        countdown.SetText("New contract in {0}", ExportManager.instance.newContractCountdown.ToDuration(DurationStyle.Abbreviated)));

    private static void CallInContract(int cost)
    {
        AppData.instance.ChangeKP(-cost);
        var contract = new ExportContract();
        contract.Randomize();
        ExportManager.instance.newContractCountdown = Constants.instance.IncrementsUntilNewExportContract;
        ExportManager.instance.AddContract(contract, shouldNotify: false);
    }
}
