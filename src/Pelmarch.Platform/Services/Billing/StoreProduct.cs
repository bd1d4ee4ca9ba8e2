namespace Pelmarch.Platform.Services.Billing;

/// <summary>A product on sale, with the transaction that bought it when there is one.</summary>
public sealed record StoreProduct(ProductDefinition Definition, ProductPrice Price)
{
    public string TransactionId { get; init; } = "";

    /// <summary>A JSON object with the text members Store, TransactionID and Payload.</summary>
    public string Receipt { get; init; } = "";

    public bool HasReceipt => Receipt.Length > 0;
}
