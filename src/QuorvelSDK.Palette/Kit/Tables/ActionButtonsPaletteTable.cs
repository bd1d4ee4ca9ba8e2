/*
 * Serves as the data source, responder and spacing of a table that it makes itself. RefreshTable
 * stores the buttons and reloads the table, which then calls back here for the number, size and
 * content of its cells. A tap runs the button's action and reloads once more, so titles or states
 * that the action changed are shown.
 */
using System.Numerics;
using Pelmarch.Engine.UI;

namespace QuorvelSDK.Palette.Kit.Tables;

/// <summary>A row of buttons that is rebuilt after each tap.</summary>
public sealed class ActionButtonsPaletteTable : IPaletteTableDataController, IPaletteTableResponder, IPaletteTableSpacingController
{
    public ActionButtonsPaletteTable(Placement place, Element? parent = null) => table = Palette.AddHorizontalTable(place, this, this, parent);

    public PaletteTable table { get; }
    public IReadOnlyList<ActionButton> actionButtons { get; private set; } = [];

    public void RefreshTable(IReadOnlyList<ActionButton> buttons)
    {
        actionButtons = buttons;
        table.ReloadTable();
    }

    public int NumberOfSections(PaletteTable table) => 1;

    public int NumberOfCellsInSection(PaletteTable table, int section) => actionButtons.Count;

    public Vector2 SizeOfCells(PaletteTable table, int section) => new(100, table.Height());

    /// <summary>
    /// A header without size is dropped by the table, so the one returned below is not shown.
    /// </summary>
    public Vector2 SizeOfHeader(PaletteTable table, int section) => Vector2.Zero;

    public PaletteTableCell PopulateHeaderForSection(PaletteTable table, int section, PaletteTableCell header) => header;

    public PaletteTableCell PopulateCellAtIndexPath(PaletteTable table, IndexPath indexPath, PaletteTableCell cell)
    {
        cell.AddTitle(actionButtons[indexPath.id].name, bestFit: true);
        cell.SetTitleTextAlignment(Anchor.Center);
        return cell;
    }

    public float CellSpacing(PaletteTable table, int section) => 10;

    public Vector2 GridCellSpacing(PaletteTable table, int section) => Vector2.Zero;

    public Vector4 TablePadding() => Vector4.Zero;

    public void DidSelectCellAtIndexPath(PaletteTable table, IndexPath indexPath)
    {
        actionButtons[indexPath.id].action();
        // The property is read again after the action, so a list that the action itself passed to
        // RefreshTable is kept.
        RefreshTable(actionButtons);
    }
}
