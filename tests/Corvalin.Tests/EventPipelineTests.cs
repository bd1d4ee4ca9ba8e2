using System.Runtime.CompilerServices;
using Corvalin.Events;
using Pelmarch.LocalServices.Analytics;

namespace Corvalin.Tests;

/// <summary>
/// Follows events from SDK.Track to the trackers' journals: how names and properties are rewritten,
/// which properties travel along and which events are held back. Settings that a test overrides are
/// set before Launch, so that the trackers start with them.
/// </summary>
public sealed class EventPipelineTests : SdkTest
{
    /// <summary>
    /// A capital starts a new word, so "KP" becomes "k_p", while digits stay with their word. Runs
    /// of spaces and underscores shrink to one underscore and vanish at the ends; hyphens and dots
    /// stay.
    /// </summary>
    [Theory]
    [InlineData("AdWatch10", "ad_watch10")]
    [InlineData("_ Rocket  Launch_", "rocket_launch")]
    [InlineData("a__b c", "a_b_c")]
    [InlineData("KP-pack.v2", "k_p-pack.v2")]
    [InlineData(" _ ", "")]
    public void Names_become_snake_case(string name, string expected) => Assert.Equal(expected, name.ToSnakeCase());

    [Fact]
    public void An_event_reaches_the_service_flattened()
    {
        Launch();
        var change = new EconomyChange("offer", "Currency", "Soft", 500);
        change.Add(new EconomyItem("item", "apple", -2, new Dictionary<string, string> { ["BoughtAt"] = "shop" }));

        SDK.Track(new CustomEvent("Big Buy") { EventProperties = new() { ["CityLevel"] = 3, ["rate"] = double.NaN, ["what"] = change } });

        var line = Lines(LocalProductAnalytics.JournalName)[^1];
        Assert.Equal("big_buy", $"{line["subject"]}");
        // The key "what" disappears: an EconomyChange spreads into economy_ entries named by type
        // and item. NaN becomes text because JSON has no such number. The second literal opens
        // with a space, since a quote there would merge with its delimiter, and Trim removes it.
        Assert.Equal(
            """{"city_level":3,"rate":"NaN","economy_offer_id":"offer","economy_change.currency_soft":500,"economy_change.item_apple":-2,"""
            + """ "economy_change.item_apple.bought_at":"shop","economy_types":["currency","item"],"economy_names":["soft","apple"]}""".Trim(),
            line["data"]!.ToJsonString());
    }

    [Fact]
    public void A_changed_property_travels_with_the_next_event_only()
    {
        Launch();
        var carried = new List<string>();
        SDK.OnEventTracked += (_, changed) => carried.Add(string.Join(',', changed.Keys));

        // Setting 20 again is no change, so the second event carries nothing.
        foreach (var wallet in new[] { 20, 20, 25 })
        {
            SDK.Properties.Set("KpWallet", wallet);
            SDK.Track(new CustomEvent("tick"));
        }

        Assert.Equal(["kp_wallet", "", "kp_wallet"], carried);
    }

    [Fact]
    public void Events_can_be_muted_for_all_trackers_or_for_one()
    {
        // A bare name mutes the event everywhere, and a tracker's name after the hyphen limits
        // that to one tracker. The lone "-" must do no harm.
        Settings.Override("corvalin.blackListedEvents", "x_all, x_one-AmplitudeTracker,-");
        Launch();
        SDK.SetConsents(true, true);

        SDK.Track(new CustomEvent("x_all"));
        SDK.Track(new CustomEvent("x_one"));

        Assert.Equal(["x_one"], EventsIn(LocalAttribution.JournalName));
        Assert.DoesNotContain(EventsIn(LocalProductAnalytics.JournalName), name => name.StartsWith("x_"));
    }

    [Fact]
    public void Without_a_key_the_analytics_tracker_drops_events_instead_of_hoarding_them()
    {
        Machine.Log.ExpectError("AmplitudeApiKey not found");
        Settings.Override("corvalin.analytics.amplitude.api_key", "");
        Launch();

        var tracked = TrackAndLetGo();
        // Tracked holds the event too, so it is emptied before the collection; otherwise the weak
        // reference would stay alive.
        Tracked.Clear();
        GC.Collect();

        Assert.False(tracked.IsAlive);
        Assert.Empty(Lines(LocalProductAnalytics.JournalName));
    }

    /// <summary>
    /// Kept out of line so that its local, a strong reference to the event, is gone when the caller
    /// collects.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference TrackAndLetGo()
    {
        var tracked = new CustomEvent("dropped");
        SDK.Track(tracked);
        return new WeakReference(tracked);
    }
}
