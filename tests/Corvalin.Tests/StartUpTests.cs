/*
 * Checks what the SDK does from its start onward: launch events, sessions, device registration,
 * log reporting and links. Each test sets its overrides and network answers first, calls Launch,
 * then moves simulated time on by frames or seconds. Results are read from the tracked events, the
 * journal, and the requests and dialogs that the machine recorded.
 */
using System.Text;
using Corvalin.Data;
using Corvalin.Events;
using Corvalin.Events.AppInitialization;
using Corvalin.Events.Diagnostics;
using Corvalin.Ops;
using Pelmarch.LocalServices.Analytics;

namespace Corvalin.Tests;

public sealed class StartUpTests : SdkTest
{
    [Fact]
    public void A_fresh_profile_starts_offline_and_keeps_its_identity_across_launches()
    {
        // Tracked before Start, this event must be kept and still come first in the journal.
        Launch(() => SDK.Track(new CustomEvent("Too Early")));
        Assert.True(SDK.Started.True);
        Machine.Frames(3);

        Assert.Equal(
            ["too_early", "app_launch", "package_versions", "service_will_init", "session_start"],
            EventsIn(LocalProductAnalytics.JournalName));
        Assert.Contains("com.corvalin.core", Tracked[2].GetAllProperties().Keys);
        Assert.True(DeviceRegistration.DeviceRegistered.False);
        var first = Tracked.OfType<AppLaunch>().Single();

        // Two and a half days give an install age of 2, as the half day is not counted; the second
        // launch also makes the session total 2.
        Relaunch(TimeSpan.FromDays(2.5).TotalSeconds);
        Machine.Advance(60, step: 1);

        var second = Tracked.OfType<AppLaunch>().Single();
        Assert.Equal((true, false), (first.FirstLaunch, second.FirstLaunch));
        Assert.Equal(Guid.Parse(first.InstallId!), Guid.Parse(second.InstallId!));
        Assert.Equal((2, 2), (SDK.Properties.UserTotalSessions, SDK.Properties.InstallAge));
        Assert.Empty(Machine.Network.Requests);
        Assert.Empty(Machine.Dialogs.Shown);
    }

    /// <summary>
    /// After 600 seconds the first session goes on; after 180001, just over 50 hours, session_start
    /// comes in place of focus_in and the total rises to 2.
    /// </summary>
    [Theory]
    [InlineData(600, "focus_in", 1)]
    [InlineData(180001, "session_start", 2)]
    public void Only_a_long_absence_starts_a_new_session(double secondsAway, string onReturn, int sessions)
    {
        Launch();
        Machine.Frames();
        // Drops the launch events, so that the exact list below holds only what leaving and
        // returning tracked.
        Tracked.Clear();

        AppLifecycle.SetFocus(false);
        Machine.Clock.Advance(secondsAway);
        AppLifecycle.SetFocus(true);

        Assert.Equal(["focus_out", onReturn], TrackedNames(""));
        Assert.Equal(sessions, SDK.Properties.UserTotalSessions);
    }

    [Fact]
    public void Registration_backs_off_until_it_is_answered_and_then_keeps_the_device_id()
    {
        Machine.Log.ExpectError("[RESTRequest] FAILED https://devices.test/v3  (0, ");
        Settings.Override("corvalin.registration_address", "https://devices.test");
        var times = new List<double>();
        // Notes the simulated time of each attempt before failing it, so the gaps between attempts
        // can be measured.
        Machine.Network.Respond = _ =>
        {
            times.Add(Scheduler.Time);
            throw new HttpRequestException("down");
        };
        Launch();
        // 26 attempts have 25 gaps, which add up to 284 seconds: 4 × (1+2+4+8+16) + 5 × 32. The
        // limit of 400 leaves room for that.
        Machine.AdvanceUntil(() => times.Count == 26, timeoutSeconds: 400);

        // The wait doubles after every four gaps. The fifth 32 shows that it stops growing there,
        // as a further doubling would give 64.
        int[] waits = [1, 1, 1, 1, 2, 2, 2, 2, 4, 4, 4, 4, 8, 8, 8, 8, 16, 16, 16, 16, 32, 32, 32, 32, 32];
        Assert.Equal(waits, times.Zip(times.Skip(1), (earlier, later) => (int)Math.Round(later - earlier)));

        // The payload is JSON in Base64, inside the data field of an outer JSON object; its
        // test_device flag is what brings up the dialog checked below.
        var answer = Convert.ToBase64String(Encoding.UTF8.GetBytes("""{"cvdid":"d-7","test_device":true}"""));
        Machine.Network.AnswerWith($$"""{"data":"{{answer}}"}""");
        Machine.AdvanceUntil(() => DeviceRegistration.DeviceRegistered.True);
        Machine.Frames();
        Assert.Equal("Test device", Machine.Dialogs.Shown.Single().Title);
        Assert.Contains(DeviceInfo.InstallId, FieldJson.Deserialize<TransmitRegData>(Machine.Network.Requests[0].Body).DecodedDataAsJsonString);

        Relaunch();
        Assert.Equal("d-7", SDK.Properties.Cvdid);
    }

    /// <summary>
    /// These fail at different depths: text that is not JSON, an empty body, and valid JSON whose
    /// data is not Base64.
    /// </summary>
    [Theory]
    [InlineData("<html>")]
    [InlineData("")]
    [InlineData("""{"data":"not base64!"}""")]
    public void An_answer_that_does_not_decode_ends_the_registration(string answer)
    {
        Settings.Override("corvalin.registration_address", "https://devices.test");
        Machine.Network.AnswerWith(answer);
        Launch();
        // An unanswered request is repeated after about a second, so a single request in five
        // seconds shows that a bad answer is not retried.
        Machine.Advance(5);

        Assert.True(DeviceRegistration.DeviceRegistered.False);
        Assert.Single(Machine.Network.Requests);
    }

    [Fact]
    public void Sandbox_mode_announces_itself()
    {
        Settings.IsSandbox = true;
        Launch();
        Machine.Frames(3);

        var notice = Machine.Dialogs.Shown.Single();
        Assert.Equal(("Sandbox mode enabled", "· Device is NOT registered as test device.\n"), (notice.Title, notice.Message));
        Assert.Equal(["Ok"], notice.Buttons);
    }

    [Fact]
    public void Only_errors_are_reported_from_the_log()
    {
        Machine.Log.AllowError("oops");
        Launch();

        Log.Warning("oops");
        // This error is left out of the reports because its text names debug_log; together with
        // the warning that leaves two of the four entries.
        Log.Error("oops in debug_log");
        Log.Error("oops");
        Log.Exception(new InvalidOperationException("oops"));

        Assert.Equal([("Error", 2), ("Exception", 3)], Tracked.OfType<DebugLog>().Select(line => (line.Type, line.Level)));
    }

    [Fact]
    public void A_link_with_a_code_is_consumed_at_once_and_any_other_waits()
    {
        Settings.Override("launchUrl", "app://shop/offers/summer?id=7&bare&src=mail");
        Launch();
        // The escaped %3D must be decoded to find the code ab12. This link is then consumed, which
        // leaves only the launch link in LatestDeepLinks.
        DeepLinks.HandleDeepLink("app://x?link_code%3Dab12&y=1");

        var link = Assert.Single(DeepLinks.LatestDeepLinks);
        Assert.Equal(("app", "shop/offers/summer", "shop", "summer", ""), (link.Scheme, link.Route, link.Domain, link.Action, link.Code));
        // The parameter "bare" has no value and is dropped.
        Assert.Equal(new Dictionary<string, string> { ["id"] = "7", ["src"] = "mail" }, link.Props);
        Assert.Equal(["link_received", "link_received", "link_consumed"], TrackedNames("link"));
        // Text with no scheme or query is taken as the code itself.
        Assert.Equal("ab12", new DeepLink("ab12").Code);
    }
}
