/*
 * Carries the revenue details of one impression as event properties. It derives from Event
 * directly, not from AdEvent, so it has no PlacementId, Type or Mediator.
 */
namespace Corvalin.Events.Advertisement;

/// <summary>A shown ad earned money.</summary>
public sealed class AdOnImpression : Event
{
    public string? AuctionId;
    public string? AdUnit;
    public string? Country;
    public string? Ab;
    public string? SegmentName;
    public string? Placement;
    public string? AdNetwork;
    public string? InstanceName;
    public string? InstanceId;
    public double Revenue;
    public string? Precision;
    public double LifetimeRevenue;
    public string? EncryptedCPM;
}
