using Corvalin.Events;
using Pelmarch.LocalServices.Analytics;

namespace Corvalin.Tests;

/// <summary>
/// Checks which data reaches analytics and attribution under each combination of consents. The
/// tests change consents through SDK, then read what the local services wrote to their journals or
/// what the SDK tracked. Consents are kept in Preferences, so one test relaunches and another
/// plants values before the launch.
/// </summary>
public sealed class ConsentTests : SdkTest
{
    /// <summary>
    /// The order matters: the theory takes the first two for data consent alone and all four when
    /// ads are allowed too.
    /// </summary>
    private static readonly string[] LockedProperties = ["device_locale", "device_country", "device_vendor_id", "device_advertising_id"];

    /// <summary>
    /// Intersect keeps the order of LockedProperties and drops repeats, so the journal's own order
    /// has no effect. The query is lazy and reads the journal afresh at each use.
    /// </summary>
    private static IEnumerable<string> SharedLockedProperties => LockedProperties.Intersect(
        Lines(LocalProductAnalytics.JournalName, "properties").SelectMany(line => line["data"]!.AsObject().Select(member => member.Key)));

    /// <summary>
    /// Ads consent without data consent unlocks nothing, as the second case shows.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 2)]
    [InlineData(true, true, 4)]
    public void Trackers_receive_only_what_consent_allows(bool data, bool ads, int unlocked)
    {
        Launch();
        Machine.Frames(3);
        Assert.Empty(SharedLockedProperties);
        Assert.Empty(Lines(LocalAttribution.JournalName));

        SDK.SetConsents(data, ads);
        SDK.Track(new CustomEvent("after"));

        Assert.Equal(LockedProperties.Take(unlocked), SharedLockedProperties);
        // Attribution depends on data consent here: with ads refused from the start it still gets
        // "after".
        Assert.Equal(data ? ["after"] : [], EventsIn(LocalAttribution.JournalName));
        var childPrivacy = Lines(LocalProductAnalytics.JournalName).Last(line => $"{line["subject"]}" == "child_privacy");
        Assert.Equal(!data, (bool)childPrivacy["data"]!);
    }

    [Fact]
    public void Attribution_stops_and_resumes_with_consent()
    {
        Launch();
        (string Name, Action Change)[] steps =
        [
            ("step_given", () => SDK.SetConsents(true, true)),
            ("step_opted_out", () => SDK.SetAdTargetingConsent(false)),
            ("step_opted_in", () => SDK.SetAdTargetingConsent(true)),
            ("step_reset", SDK.ResetAllConsents),
            ("step_given_again", () => SDK.SetConsents(true, true)),
        ];

        foreach (var (name, change) in steps)
        {
            change();
            Machine.Frames();
            SDK.Track(new CustomEvent(name));
        }

        // Opting out of ads after having allowed them does stop attribution, and so does a reset.
        // Events tracked meanwhile are not sent later.
        Assert.Equal(
            ["step_given", "step_opted_in", "step_given_again"],
            EventsIn(LocalAttribution.JournalName).Where(name => name.StartsWith("step")));
        // Attribution resumes twice, yet attribution_set is tracked once.
        Assert.Single(TrackedNames("attribution_set"));
    }

    [Fact]
    public void Data_consent_survives_a_later_refusal_and_a_relaunch()
    {
        var heard = new List<(bool, bool)>();
        SDK.OnConsentsChanged += (data, ads) => heard.Add((data, ads));

        SDK.SetConsents(false, true);
        SDK.SetConsents(false, false);
        SDK.SetConsents(true, true);
        SDK.SetConsents(true, true);
        SDK.SetConsents(false, false);
        Machine.Relaunch();

        // Five calls give three changes. (false, true) is stored as (false, false), so the second
        // call changes nothing; the fourth repeats the third; the last turns off ads but leaves
        // data consent true.
        Assert.Equal([(false, false), (true, true), (true, false)], heard);
        Assert.Equal((true, true, false), (SDK.AreConsentsSet, SDK.DataConsent, SDK.AdTargetingConsent));
    }

    [Fact]
    public void Contradictory_stored_consents_are_corrected_before_any_tracker_starts()
    {
        Machine.Log.ExpectError("[ConsentManager] Data consent will be set to 'False' because age consent is 'False'.");
        Machine.Log.ExpectError("[ConsentManager] AdTargeting consent set to 'false'");
        // The age consent of 0 contradicts the two values below. They are planted before Launch so
        // that startup finds them, and each correction logs an error and tracks one event.
        Preferences.SetInt("cv.coppa", 0);
        Preferences.SetInt("cv.data", 1);
        Preferences.SetInt("cv.ads", 1);

        Launch();

        Assert.Equal(2, TrackedNames("consent_updated_by_sdk").Count);
        Assert.Equal((0, 0), (Preferences.GetInt("cv.data"), Preferences.GetInt("cv.ads")));
        Assert.Empty(Lines(LocalAttribution.JournalName));
    }
}
