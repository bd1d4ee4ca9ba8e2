namespace QuorvelSDK.Palette.Kit.Tables;

/// <summary>A cell's section and its number there. A section's header has the number 0, as its first cell does.</summary>
public readonly record struct IndexPath(int section, int id)
{
    public override string ToString() => $"{{{section}:{id}}}";
}
