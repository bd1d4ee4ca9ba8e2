/*
 * Checks that an analytics event gets past broken services to the working ones, and which crash
 * reports are sent. The class itself is the working cloud sink and writes down each event as one
 * line of text, which the test then compares.
 */
using Corvalin;
using Pelmarch.Engine.Testing;
using Pelmarch.Game.App.Crashes;
using Pelmarch.Model;
using Pelmarch.Platform.Services.Analytics;
using Pelmarch.Platform.Services.Crashes;
using Pelmarch.Testing;

namespace Pelmarch.Game.Tests.App;

public sealed class ReportingTests : ICloudAnalytics
{
    private readonly List<string> cloudEvents = [];

    [Fact]
    public void AnEventReachesEverySinkThatWorksWithTheStateOfTheGame()
    {
        using var game = HeadlessGame.AfterTutorial();
        // Two of the three services are broken, and the event must still reach the third and the
        // SDK.
        OutsideServices.Provide<IEngineAnalytics>(new BrokenSink());
        OutsideServices.Provide<ISocialAnalytics>(new BrokenSink());
        OutsideServices.Provide<ICloudAnalytics>(this);
        var tracked = new List<string>();
        SDK.OnEventTracked += (report, _) => tracked.Add(report.Identifier);
        game.AppData.kordalPoints = 41;

        GameContext.Current.Analytics.LogCustom("Rocket: Launch", new() { ["cargo mass"] = 5 });
        game.Frames();

        // A run of other characters becomes one underscore, so "Rocket: Launch" turns into
        // "Rocket_Launch". The pair in brackets is how a dictionary entry prints itself.
        Assert.Equal(["Rocket_Launch [cargo_mass, 5]"], cloudEvents);
        // The SDK gets the name in lower case, unlike the cloud sink.
        Assert.Single(tracked, name => name.StartsWith("rocket"));
        Assert.Equal((41, "Mars_KaseiValles"), (SDK.Properties.Get<int>("kp_wallet"), SDK.Properties.Get<string>("current_scenario")));
        Assert.False(game.Platform.Log.Contains("could not be refreshed"));
    }

    /// <summary>
    /// An exception needs a trace to be sent, while a plain message does not. A text that contains
    /// the filter "noise" is dropped, and a missing text passes the filter.
    /// </summary>
    [Theory]
    [InlineData("Boom", true, "at Tick", true)]
    [InlineData("Boom", true, "", false)]
    [InlineData("Boom", false, "", true)]
    [InlineData("Some noise here", false, "", false)]
    [InlineData(null, false, "", true)]
    public void CrashReportsWithoutATraceOrWithAFilteredTextAreDropped(string? message, bool isException, string trace, bool isSent) =>
        Assert.Equal(isSent, new SentryRuntimeConfiguration("noise").OnBeforeSend(new CrashReport(message, isException, trace)) is not null);

    void ICloudAnalytics.SetCollectionEnabled(bool isEnabled) => throw new InvalidOperationException("Nothing here withdraws consent.");

    void ICloudAnalytics.LogEvent(string name, IReadOnlyDictionary<string, string> parameters) =>
        cloudEvents.Add($"{name} {string.Join(" ", parameters)}");
}
