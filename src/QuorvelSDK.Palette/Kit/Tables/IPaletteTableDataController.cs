using System.Numerics;

namespace QuorvelSDK.Palette.Kit.Tables;

/// <summary>Says what a table holds.</summary>
public interface IPaletteTableDataController
{
    int NumberOfSections(PaletteTable table);

    int NumberOfCellsInSection(PaletteTable table, int section);

    Vector2 SizeOfCells(PaletteTable table, int section);

    /// <summary>A header without width or height is left out.</summary>
    Vector2 SizeOfHeader(PaletteTable table, int section);

    /// <summary>Fills the header in and returns it, or nothing to leave it out.</summary>
    PaletteTableCell? PopulateHeaderForSection(PaletteTable table, int section, PaletteTableCell header);

    /// <summary>Fills the cell in and returns it, or nothing to leave it out.</summary>
    PaletteTableCell? PopulateCellAtIndexPath(PaletteTable table, IndexPath indexPath, PaletteTableCell cell);
}
