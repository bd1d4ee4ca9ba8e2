using System.Globalization;
using Pelmarch.LocalServices.RemoteConfig;

namespace Pelmarch.Testing;

/// <summary>Remote configurations for a game that has not been launched yet.</summary>
public static class RemoteSetups
{
    public static HeadlessGame WithRemoteConfig(this HeadlessGame game, string json)
    {
        game.Platform.WriteFile(LocalRemoteConfig.FileName, json);
        return game;
    }

    /// <summary>Offers the event "Steel Rush", whose first milestone is 350 steel, between two times counted in hours from now.</summary>
    public static HeadlessGame WithTimedEvent(this HeadlessGame game, double startsIn, double endsIn) => game.WithRemoteConfig($$"""
        { "Limited_Time_Events": {
            "event_visible": true, "title": "Steel Rush", "start_date": "{{Date(startsIn)}}", "end_date": "{{Date(endsIn)}}",
            "invite_text": "Earth's shipyards have run dry. Found a foundry colony and stockpile all the steel you can." } }
        """);

    private static string Date(double hours) =>
        Clock.UtcNow.AddHours(hours).ToString("yyyy_MM_dd_HH_mm_ss'+0'", CultureInfo.InvariantCulture);
}
