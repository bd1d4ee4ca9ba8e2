namespace Pelmarch.Platform.Services.Analytics;

/// <summary>One sale as the product analytics record it.</summary>
public sealed record Revenue(
    string? ProductId,
    int Quantity,
    double Price,
    string? Receipt,
    string? ReceiptSignature,
    string RevenueType,
    IReadOnlyDictionary<string, object?> Properties);
