/*
 * Compares the sky's hour, daylight and fog with the state of the colony beneath it. Each test
 * starts a headless game of its own, lets time pass through it, and then reads the weather
 * controller, so the game has to be running before the sky is looked at.
 */
using Pelmarch.Engine.Testing;
using Pelmarch.Game.Scenes.Weather;
using Pelmarch.Model;
using Pelmarch.Model.Colony;
using Pelmarch.Model.Worlds;
using Pelmarch.Testing;

namespace Pelmarch.Game.Tests.Scenes;

public sealed class WeatherTests
{
    /// <summary>
    /// Looked up at each use and not kept, so it follows the game that the running test has
    /// started.
    /// </summary>
    private static WeatherController Weather => WeatherController.instance!;

    [Theory]
    [InlineData(CitySite.Mars_PavonisMons, 5.95f)]
    [InlineData(CitySite.Moon_ShackletonCrater, 0)]
    [InlineData(CitySite.Mercury_LovecraftCrater, 6)]
    [InlineData(CitySite.Venus_IshtarTerra, 5.61f)]
    public void TheColonyTakesItsSunriseAndSunsetFromTheSitesSky(CitySite site, float sunrise)
    {
        using var game = HeadlessGame.AfterTutorial(site: site);
        Assert.Equal(sunrise, game.City.environmentManager.sunriseTime, tolerance: 0.05);
        // Sunset mirrors sunrise about noon: 5.95 gives 18.05, and a sunrise of 0 gives 24, a day
        // without a night.
        Assert.Equal(24 - sunrise, game.City.environmentManager.sunsetTime, tolerance: 0.05);
    }

    [Fact]
    public void TheSkyKeepsTheColonysHourThroughAPauseAndAnAbsence()
    {
        using var game = HeadlessGame.AfterTutorial().AtHour(9).Wait(10, step: 0.5);
        Assert.Equal(9.18, Weather.sky.Hour, tolerance: 0.04);

        game.AppData.isManuallyPaused = true;
        // The two frames let the pause take hold before the hour is read. After that the hour must
        // stand still, so the comparison has no tolerance.
        var hour = game.Frames(2).City.environmentManager.HourOfDayLocal24;
        game.Wait(10, step: 0.5);
        Assert.Equal(hour, Weather.sky.Hour);

        game.AppData.isManuallyPaused = false;
        game.Wait(1).AtHour(20).Wait(2);
        Assert.Equal(EnvironmentManager.instance.HourOfDayLocal24, Weather.sky.Hour, tolerance: 0.04);
    }

    [Fact]
    public void OverlappingFlaresLeaveTheDaylightAsItWas()
    {
        using var game = HeadlessGame.AfterTutorial();
        GameContext.Current.CameraEffects.SolarFlare(2);
        game.Wait(1);
        Assert.Equal(8, Weather.sky.DayIntensity, tolerance: 0.3);

        // The second flare starts while the first still holds the intensity near 8. If it took
        // that for normal daylight, the sky would end near 8 and not at 1.
        GameContext.Current.CameraEffects.SolarFlare(2);
        game.Wait(2.1);
        Assert.Equal(1, Weather.sky.DayIntensity);
    }

    [Theory]
    [InlineData(3600, 0.5f)]
    [InlineData(20_000, 1)]
    public void TheDustStormGrowsWithTheColonysAge(int increments, float strength)
    {
        using var game = HeadlessGame.AfterTutorial(city => city.increments = increments, CitySite.Mars_XantheTerra);
        Assert.Equal(strength, Weather.sky.Fogginess, tolerance: 0.01);
        // The density is a hundredth of the strength: 0.5 gives 0.005.
        Assert.Equal(strength / 100, Weather.sky.FogDensity, tolerance: 1e-4);
    }
}
