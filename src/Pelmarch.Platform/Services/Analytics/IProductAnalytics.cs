/*
 * Declares the calls that carry user identity, privacy settings, events and sales to product
 * analytics; a sale travels as its own Revenue record, not as an event's property dictionary.
 */
namespace Pelmarch.Platform.Services.Analytics;

/// <summary>The publisher's analytics service: events, user properties and revenue.</summary>
public interface IProductAnalytics
{
    void Initialize(string apiKey, string? userId);

    void SetChildPrivacy(bool enabled);

    void SetTrackingOptions(IReadOnlyDictionary<string, bool> options);

    void SetUserId(string? userId);

    void SetUserProperties(IReadOnlyDictionary<string, object?> properties);

    void AddToUserProperty(string name, double amount);

    void LogEvent(string name, IReadOnlyDictionary<string, object?> properties);

    void LogRevenue(Revenue revenue);
}
