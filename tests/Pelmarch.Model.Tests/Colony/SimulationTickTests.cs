/*
 * Checks how elapsed clock time becomes increments of the city, in ordinary ticks, in long
 * catch-ups and across pauses. The tests move the platform's clock, directly or with Tick and
 * Away, and compare City.increments before and after. StepRecorder takes the place of the city's
 * weather controller and works out each step's size from that counter, so it has to be installed
 * before the time away is played.
 */
namespace Pelmarch.Model.Tests.Colony;

public class SimulationTickTests
{
    /// <summary>
    /// Halves go to the even neighbour, so 0.5 gives 0 and both 1.5 and 2.5 give 2. A clock set
    /// back by 3 seconds counts as 3 increments, not as none.
    /// </summary>
    [Theory]
    [InlineData(0.4, 0)]
    [InlineData(0.5, 0)]
    [InlineData(1.5, 2)]
    [InlineData(2.5, 2)]
    [InlineData(2.6, 3)]
    [InlineData(-3, 3)]
    public void ElapsedTimeRoundsHalvesToEvenAndCountsAClockSetBack(double seconds, int expected)
    {
        using var colony = TestColony.WithCommandCenter();
        int before = colony.City.increments;

        colony.Platform.Clock.UtcNow += TimeSpan.FromSeconds(seconds);
        colony.Context.IncrementGame();

        Assert.Equal(expected, colony.City.increments - before);
    }

    /// <summary>
    /// With 150 batches, 1200 seconds divide into steps of 8, and 301 into steps of 2 with one
    /// second left for a single step. 100 seconds are too few to give each batch even one, so they
    /// run as 100 single steps.
    /// </summary>
    [Theory]
    [InlineData(1200, 150, 8, 0)]
    [InlineData(301, 150, 2, 1)]
    [InlineData(100, 0, 0, 100)]
    public void ACatchUpRunsEqualBatchesAndThenSingleSteps(int seconds, int batches, int batchSize, int singles)
    {
        using var colony = TestColony.WithCommandCenter();
        var steps = new StepRecorder(colony.City);
        // Starts as null so that the last assertion also fails if the event is never raised.
        bool? wasCatchingUpAtEnd = null;
        colony.Context.OnIncrementerEnded += () => wasCatchingUpAtEnd = colony.Context.isCatchingUp;

        colony.Away(seconds);

        Assert.Equal([.. Enumerable.Repeat(batchSize, batches), .. Enumerable.Repeat(1, singles)], steps.Sizes);
        Assert.False(wasCatchingUpAtEnd);
    }

    /// <summary>
    /// 899 seconds away leave the count at 150. At 1200 seconds, 150 steps of 0.006 s take 0.9 s
    /// and raise it to 161, while steps of a whole second push it down to 1.
    /// </summary>
    [Theory]
    [InlineData(899, 0, 150)]
    [InlineData(1200, 0.006, 161)]
    [InlineData(1200, 1, 1)]
    public void OnlyALongCatchUpTunesTheBatchCountToItsDuration(int secondsAway, double secondsPerStep, int expectedLoops)
    {
        using var colony = TestColony.WithCommandCenter();
        // Advancing the clock inside each step makes the catch-up itself seem to take time, which
        // is what the tuning measures.
        _ = new StepRecorder(colony.City, () => colony.Platform.Clock.Advance(secondsPerStep));

        colony.Away(secondsAway);

        Assert.Equal(expectedLoops, colony.AppData.catchupLoops);
    }

    [Fact]
    public void PausedTimeIsNeverCaughtUp()
    {
        using var colony = TestColony.WithCommandCenter();
        int before = colony.City.increments;
        // The debt is a marker for whether a step ran: it stays at -5 through the pause and
        // becomes 0 with the first tick after it. That tick adds 1 increment, not 601.
        colony.City.money = -5;

        colony.AppData.IsPaused = true;
        colony.Away(600);
        Assert.Equal((before, -5), (colony.City.increments, colony.City.money));

        colony.AppData.IsPaused = false;
        colony.Tick();
        Assert.Equal((before + 1, 0), (colony.City.increments, colony.City.money));
    }

    [Fact]
    public void ACompletionDuringACatchUpIsSavedOnceWithAllTheTimeAway()
    {
        using var colony = TestColony.WithCommandCenter();
        colony.Place(FacilityType.Junction).BeginConstruction(false, false);
        colony.Place(FacilityType.HabUnit).BeginConstruction(false, false);
        int savesBefore = colony.Platform.Log.Count("Appdata About to save");

        // Both constructions end within the 3000 seconds, yet one save is logged. The relaunch
        // then shows that this save holds the final increment count, not the count at the moment
        // of a completion.
        colony.Away(3000);
        int increments = colony.City.increments;
        Assert.Equal(savesBefore + 1, colony.Platform.Log.Count("Appdata About to save"));

        colony.Relaunch();
        Assert.Equal(increments, colony.City.increments);
        Assert.Empty(colony.City.facilityManager.FacilitiesUnderConstruction());
    }

    /// <summary>Stands in for the sky, which is told of every step.</summary>
    private sealed class StepRecorder : IWeather
    {
        private readonly City city;
        private readonly Action? onStep;
        private int previous;

        /// <summary>
        /// Takes the current count as its starting point, so that increments made before it was
        /// installed are not part of the first size.
        /// </summary>
        public StepRecorder(City city, Action? onStep = null)
        {
            (this.city, this.onStep, previous) = (city, onStep, city.increments);
            city.environmentManager.weatherController = this;
        }

        public List<int> Sizes { get; } = [];

        public bool IsAlive => true;

        /// <summary>
        /// The size is the counter's growth since the last call. It is recorded before onStep runs,
        /// so a callback cannot disturb it.
        /// </summary>
        public void Increment()
        {
            Sizes.Add(city.increments - previous);
            previous = city.increments;
            onStep?.Invoke();
        }
    }
}
