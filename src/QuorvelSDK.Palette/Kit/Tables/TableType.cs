namespace QuorvelSDK.Palette.Kit.Tables;

/// <summary>How a table lays out its cells.</summary>
public enum TableType
{
    Vertical,
    Horizontal,
    Grid,
}
