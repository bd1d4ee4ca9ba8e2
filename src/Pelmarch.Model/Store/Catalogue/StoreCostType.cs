namespace Pelmarch.Model.Store;

/// <summary>What an item is paid with. The names are also those of the remote cost strings.</summary>
public enum StoreCostType
{
    cash,
    kp,
    credits,
    free,
    ads,
}
