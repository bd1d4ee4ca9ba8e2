/*
 * Chooses a table's layout from its type and alignment; the caller still has to place the table
 * and reload it.
 */
using Pelmarch.Engine.UI;

namespace QuorvelSDK.Palette.Kit.Tables;

/// <summary>Makes an empty table that is not yet placed.</summary>
public static class TableFactory
{
    public static PaletteTable AddTable(
        IPaletteTableDataController dataSource, IPaletteTableResponder? responder,
        bool childControlsSizeWidth, bool childControlsSizeHeight, TableType tableType, Anchor childAlignment)
    {
        // Relies on Anchor being numbered in rows of three, in the order of Align: 5 gives 2
        // across and 1 down. A grid table gets the column, which stacks its sections.
        var (horizontal, vertical) = ((Align)((int)childAlignment % 3), (Align)((int)childAlignment / 3));
        StackLayout layout = tableType == TableType.Horizontal
            ? new RowLayout { Align = childControlsSizeHeight ? Align.Stretch : vertical, Justify = horizontal }
            : new ColumnLayout { Align = childControlsSizeWidth ? Align.Stretch : horizontal, Justify = vertical };
        return new PaletteTable(dataSource, tableType, layout) { responder = responder };
    }
}
