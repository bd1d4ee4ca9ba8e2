namespace Pelmarch.Platform.Services.Advertising;

/// <summary>The network's record of one shown ad and what it earned, in US dollars.</summary>
public sealed record AdImpression
{
    public string? AuctionId { get; init; }
    public string? AdUnit { get; init; }
    public string? Country { get; init; }
    public string? Ab { get; init; }
    public string? SegmentName { get; init; }
    public string? Placement { get; init; }
    public string? AdNetwork { get; init; }
    public string? InstanceName { get; init; }
    public string? InstanceId { get; init; }
    public double? Revenue { get; init; }
    public string? Precision { get; init; }
    public double? LifetimeRevenue { get; init; }
    public string? EncryptedCPM { get; init; }
}
