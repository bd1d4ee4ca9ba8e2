namespace Pelmarch.Model.Colony;

/// <summary>When a store product was first offered, and whether its offer has come back since.</summary>
public sealed class StoreDataSaved
{
    public string productID = "";
    public QVDateTime startDate = QVDateTime.MinValue;
    public bool hasReappeared;
}
