using System.Numerics;

namespace QuorvelSDK.Palette.Kit.Tables;

/// <summary>Spaces a table's cells.</summary>
public interface IPaletteTableSpacingController
{
    /// <summary>A list has one spacing: its last section's.</summary>
    float CellSpacing(PaletteTable table, int section);

    Vector2 GridCellSpacing(PaletteTable table, int section);

    /// <summary>Left, right, top and bottom; lists only.</summary>
    Vector4 TablePadding();
}
