/*
 * Checks how remotely configured values override the game's built-in constants and site data.
 * Fetch writes a configuration file, starts the services and applies the values; the tests then
 * compare Constants and the site infos with what the file said. Overrides last for one run, and
 * unusable numbers leave the defaults in place.
 */
using Corvalin;
using Pelmarch.LocalServices;

namespace Pelmarch.Model.Tests.Tuning;

public sealed class RemoteTuningTests : IDisposable
{
    private readonly TestPlatform platform = new();

    public void Dispose() => platform.Dispose();

    [Fact]
    public void RemoteValuesReplaceTheDefaultsForOneRun()
    {
        var constants = Fetch("""
            {
              "RandomEvents": { "event_frequency_max": 600.5 },
              "IncomingTransmission": { "credit_chance": -20, "kp_chance": "150" },
              "Victory": { "mars1_victory_population": 5000, "venus2_rewards": "kp.1" },
              "Limited_Time_Events": { "event_visible": "TRUE", "milestone_7_enabled": true, "leaderboard_10_range": 7 },
              "GameSetup": { "tos_version": "2" }
            }
            """);

        // The minimum is not in the file and keeps its default of 120.
        Assert.Equal((120f, 600.5f), (constants.eventFrequencyMin, constants.eventFrequencyMax));
        // Chances are held within 0 to 100: -20 becomes 0 and 150 becomes 100. The latter is sent
        // as text, which is accepted for a number.
        Assert.Equal((0, 100), (constants.chanceSC, constants.chanceHC));
        Assert.Equal((5000, "kp.1"), (CitySite.Mars_KaseiValles.Info.victoryPopulation, CitySite.Venus_IshtarTerra.Info.rewards));
        Assert.Equal((true, true, 7), (constants.LTEEventVisible, constants.LTEMilestoneEnabled(7), constants.LTELeaderboardRange(10)));
        // Milestone numbers 0 and 11 must be answered without an exception.
        Assert.Equal(("", ""), (constants.LTEMilestoneType(0), constants.LTEMilestoneType(11)));
        Assert.Equal("2", constants.GameSetupVariables?.Value["tos_version"]);

        platform.Relaunch();
        Assert.Equal((240f, 60), (Constants.instance.eventFrequencyMax, CitySite.Mars_KaseiValles.Info.victoryPopulation));
    }

    [Theory]
    [InlineData("lots")]
    [InlineData("1,5")]
    [InlineData("NaN")]
    public void ANumberThatDoesNotParseIsLoggedAndChangesNothing(string text)
    {
        var constants = Fetch(
            $$"""{ "Skip": { "skip_seconds_1_KP": "{{text}}" }, "Victory": { "mars1_victory_population": "{{text}}" } }""");

        Assert.Equal((60f, 60), (constants.HurryIncrementsPerKP, CitySite.Mars_KaseiValles.Info.victoryPopulation));
        platform.Log.ExpectError("Skip.skip_seconds_1_KP");
        platform.Log.ExpectError("Victory.mars1_victory_population");
    }

    /// <summary>
    /// The order matters: the file must exist before the services start, and the variables must be
    /// defined before time advances and their values are read back.
    /// </summary>
    private Constants Fetch(string json)
    {
        platform.WriteFile("remote-config.json", json);
        StandIns.Install();
        CorvalinBootstrap.Start();
        Constants.instance.DefineVariables();
        platform.Advance(1);
        Constants.instance.OnValueChanged();
        return Constants.instance;
    }
}
