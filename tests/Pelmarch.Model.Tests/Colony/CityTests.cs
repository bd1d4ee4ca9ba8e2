/*
 * Pins separate rules of the colony model: level by population, local time of day, calendar dates,
 * the KP balance and the settling of water. The tests share no state; those that need a colony
 * make their own, set an input and read the result directly.
 */
namespace Pelmarch.Model.Tests.Colony;

public class CityTests
{
    /// <summary>
    /// The fraction is the way covered between two thresholds. Level 1 runs from 1 to 15, so 14
    /// settlers give 1 + (14 - 1) / (15 - 1). Level 25 is the top, where the next threshold stays
    /// at 1,000,000.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(14, 1 + 13.0 / 14, 15)]
    [InlineData(15, 2, 25)]
    [InlineData(999_999, 24 + 399_999.0 / 400_000, 1_000_000)]
    [InlineData(2_000_000, 25, 1_000_000)]
    public void TheLevelFollowsThePopulation(int population, double level, int populationForNextLevel)
    {
        using var colony = new TestColony();
        colony.City.populationManager.AddSettler(SettlerType.Worker, population);

        Assert.Equal(level, colony.City.CityLevelExact, precision: 9);
        Assert.Equal(populationForNextLevel, colony.City.PopulationForNextLevel);
    }

    [Fact]
    public void EachColonyKeepsItsOwnTimeOfDayAcrossALoad()
    {
        using var colony = new TestColony();
        float hourAtFounding = colony.City.environmentManager.HourOfDayLocal24;
        colony.City.incrementOffset = Calendar.incrementsPerMarsDay / 2;
        colony.SaveAndRelaunch();

        // Half a Mars day is 12 hours on the local clock, and the remainder wraps it past
        // midnight.
        Assert.Equal((hourAtFounding + 12) % 24, colony.City.environmentManager.HourOfDayLocal24, tolerance: 0.001);
        // A city made afterwards must not pick up the first one's offset.
        Assert.Equal(hourAtFounding, new City(CitySite.Mars_KaseiValles).environmentManager.HourOfDayLocal24);
    }

    /// <summary>
    /// An increment is one minute on the Moon: 194 days of 1440 lead from June 21 to January 1, and
    /// 90 more turn 12:00 into 13:30.
    /// </summary>
    [Theory]
    [InlineData(World.Moon, 0, "June 21, 2035 - 12:00")]
    [InlineData(World.Moon, 194 * 1440 + 90, "January 1, 2036 - 13:30")]
    [InlineData(World.Mars, 0, "Pisces 5, 426 - 12:00")]
    public void ACalendarTurnsIncrementsIntoItsWorldsDate(World world, int increments, string expected) =>
        Assert.Equal(expected, new Calendar(world).DateAndTime(increments));

    [Fact]
    public void KordalPointsCannotBeOverdrawn()
    {
        using var colony = new TestColony();
        colony.Platform.Log.ExpectError("Trying to deduct -21 KP when the player only has 20");

        // An overdraft is refused whole, not cut down to the balance, while spending exactly 20 is
        // allowed.
        colony.AppData.ChangeKP(-21);
        Assert.Equal(20, colony.AppData.kordalPoints);

        colony.AppData.ChangeKP(-20);
        Assert.Equal(0, colony.AppData.kordalPoints);
    }

    [Theory]
    [InlineData(-30, 100, 0, 70)]
    [InlineData(50, -20, 30, 0)]
    [InlineData(40, 80, 20, 80)]
    [InlineData(-10, 5, 0, 0)]
    public void WaterSettlesWithoutBeingMadeUpAndDirtyWaterTakesTheTanksFirst(double clean, double dirty, double endClean, double endDirty)
    {
        using var colony = new TestColony();
        // With tanks of 100, a clean shortfall of 30 comes out of the dirty 100, leaving 70, and a
        // dirty shortfall of 20 comes out of the clean 50. Holdings of 40 and 80 are 20 too many,
        // and clean water gives way. At -10 and 5 the uncovered 5 is dropped, not carried as debt.
        var ledger = new ResourceManager { waterStorageMax = 100, cleanWater = clean, dirtyWater = dirty };

        ledger.EndIncrement(colony.City);

        Assert.Equal((endClean, endDirty), (ledger.cleanWater, ledger.dirtyWater));
    }
}
