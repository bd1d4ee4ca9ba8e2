namespace Pelmarch.Model.Colony;

/// <summary>One purchase or reward that the store delivered.</summary>
public sealed class PurchaseRecord
{
    public string productID = "";
    public string sku = "";
    public QVDateTime purchaseDateTime = QVDateTime.UtcNow;
    public List<RewardContent> contents = [];
}
