/*
 * Steps a colony one increment at a time and demands after each step that exactly the requested
 * number of facilities is active, so that even a brief stoppage fails the run.
 */
using Pelmarch.Model;
using Pelmarch.Testing;

namespace Pelmarch.Game.Tests;

/// <summary>The benchmark's figures mean something only while its colony is really at work.</summary>
public sealed class WorkingColonyTests
{
    [Theory]
    [InlineData(100)]
    [InlineData(400)]
    public void ItKeepsWorkingThroughADayAndANight(int size)
    {
        using var platform = new TestPlatform();
        GameContext.Current.LoadLatestLocalGame();
        var city = WorkingColony.Build(size);

        for (var increment = 0; increment < 1500; increment++)
        {
            city.Increment(1);
            Assert.Equal(size, city.facilityManager.facilities.Values.Count(facility => facility.isActive));
        }

        // Read once, after the last increment, so production must still be running then.
        Assert.True(city.gearManager.CountCurrentlyInProduction() > 0);
    }
}
