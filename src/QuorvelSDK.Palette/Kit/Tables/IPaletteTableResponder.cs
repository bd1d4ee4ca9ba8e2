namespace QuorvelSDK.Palette.Kit.Tables;

/// <summary>Hears of taps on a table's cells.</summary>
public interface IPaletteTableResponder
{
    void DidSelectCellAtIndexPath(PaletteTable table, IndexPath indexPath);
}
