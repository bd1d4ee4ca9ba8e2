/*
 * Turns each analytics call into one journal line, whose kind names the sort of call and whose
 * subject holds the user id, property, event or product concerned. It keeps no user state between
 * calls, so a reader of the journal must combine the lines in order.
 */
using Pelmarch.Platform.Services.Analytics;

namespace Pelmarch.LocalServices.Analytics;

/// <summary>Writes the publisher's analytics to a journal.</summary>
public sealed class LocalProductAnalytics : IProductAnalytics
{
    public const string JournalName = "product-analytics";

    private readonly Journal journal = new(JournalName);

    public void Initialize(string apiKey, string? userId) => journal.Write("start", userId);

    public void SetChildPrivacy(bool enabled) => journal.Write("privacy", "child_privacy", enabled);

    public void SetTrackingOptions(IReadOnlyDictionary<string, bool> options) => journal.Write("privacy", "tracking_options", options);

    public void SetUserId(string? userId) => journal.Write("user", userId);

    public void SetUserProperties(IReadOnlyDictionary<string, object?> properties) => journal.Write("properties", null, properties);

    public void AddToUserProperty(string name, double amount) => journal.Write("add", name, amount);

    public void LogEvent(string name, IReadOnlyDictionary<string, object?> properties) => journal.Write("event", name, properties);

    /// <summary>
    /// The properties are copied, so the caller's are left unchanged. The three named values are
    /// set afterwards and replace properties of the same name, such as a custom "price".
    /// </summary>
    public void LogRevenue(Revenue revenue) => journal.Write("revenue", revenue.ProductId, new Dictionary<string, object?>(revenue.Properties)
    {
        ["quantity"] = revenue.Quantity,
        ["price"] = revenue.Price,
        ["revenue_type"] = revenue.RevenueType,
    });
}
