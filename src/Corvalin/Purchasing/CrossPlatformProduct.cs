using Pelmarch.Platform.Services.Billing;

namespace Corvalin.Purchasing;

/// <summary>A product for sale: the name that the game knows it by, and its id in each store.</summary>
public sealed record CrossPlatformProduct(
    ProductType ProductType,
    string ReferenceName,
    string? IosId,
    string? AndroidId,
    string? AmazonId = null,
    string? WindowsId = null,
    string? UdpId = null)
{
    /// <summary>What a store that keeps no price list of its own charges.</summary>
    public decimal? ListPriceUsd { get; init; }
}
