/*
 * Lists the contracts held by ExportManager and rebuilds the whole table whenever one is added,
 * completed or declined. OnStart subscribes to those events and then fills the table once; the
 * subscriptions end with the popup.
 */
namespace Pelmarch.Game.Screens.Exports;

/// <summary>The colony's open export contracts, and the slot in which the next one will arrive.</summary>
[Template("UI/Popup_Export")]
public sealed class ExportPopup : PelmarchPopup
{
    private readonly Element table;

    public ExportPopup() : base(PopupFrame.Dialog("Exports", Glyph.PackageUp, 800)) => Content.With(Scroll(Column().Out(out table)));

    public void Refresh()
    {
        // Each refresh marks the listed contracts as seen, including one that arrives while the
        // popup is open.
        var contracts = ExportManager.instance.contracts;
        contracts.ForEach(contract => contract.hasBeenSeen = true);
        table.SetChildren(contracts.Select(contract => new ExportContractCell(contract).Mount()));
        // The free slot takes a place within the maximum: with a limit of 3, two contracts give
        // two cells and one slot, and three give no slot.
        if (contracts.Count < Constants.instance.MaximumSimultaneousExportContracts)
        {
            table.Append(new ExportContractCellEmpty().Mount());
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        AddCurrenciesToHeader();
        // Held in a local so that the cleanup unsubscribes from the same object that was
        // subscribed to.
        var exports = ExportManager.instance;
        exports.OnContractAdded += Refresh;
        ExportContract.OnAnyContractCompleted += Refresh;
        ExportContract.OnAnyContractDeclined += Refresh;
        WhenDestroyed(() =>
        {
            exports.OnContractAdded -= Refresh;
            ExportContract.OnAnyContractCompleted -= Refresh;
            ExportContract.OnAnyContractDeclined -= Refresh;
        });
        Refresh();
    }

    private void Refresh(ExportContract changed) => Refresh();
}
