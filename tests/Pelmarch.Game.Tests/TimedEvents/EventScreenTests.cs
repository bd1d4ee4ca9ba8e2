/*
 * Takes timed events through their screens, from the announcement to the reward for rank. The
 * longer test runs the example configuration with the clock set an hour before its event ends. It
 * records balances before the milestone is claimed and compares them after the claim and again
 * after a relaunch, so a reward paid twice would show.
 */
using Pelmarch.Engine.Input;
using Pelmarch.Engine.Testing;
using Pelmarch.Game.Tests.Facilities;
using Pelmarch.Model.Facilities;
using Pelmarch.Model.Gear;
using Pelmarch.Model.Officers;
using Pelmarch.Testing;

namespace Pelmarch.Game.Tests.TimedEvents;

public sealed class EventScreenTests
{
    /// <summary>
    /// Has to agree with the end given in the example configuration, because the clock is set from
    /// it.
    /// </summary>
    private static readonly DateTime ExampleEventEnd = new(2035, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void TheButtonAnnouncesTheEventAndThenOpensItsOverlay()
    {
        using var game = HeadlessGame.Installed().WithTimedEvent(startsIn: 1, endsIn: 3).WithSave(null).Launch().WaitForColony();
        // The event starts in an hour. The same button gives a notice before the 3,600 seconds are
        // skipped and opens the overlay after.
        game.Tap("Event Button").Expect("starting soon").Tap("Ok").Skip(3600)
            .Tap("Event Button").Wait(1).Expect("Begin").Expect("No scores yet");
        Assert.Empty(game.Blemishes());
        // One press must close the overlay and go no further: "Quit" on screen would mean that it
        // had opened the menu too.
        game.Press(Key.Escape).Wait(1).ExpectNo("Begin").ExpectNo("Quit");
    }

    [Fact]
    public void TheExampleEventIsBegunPaysItsMilestoneOnceAndEndsWithTheRankReward()
    {
        var example = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "remote-config.example.json"));
        using var game = HeadlessGame.Installed().WithRemoteConfig(example);
        game.Restart((ExampleEventEnd.AddHours(-1) - Clock.UtcNow).TotalSeconds).WithSave(null).Launch().WaitForColony();
        var home = game.City.id;
        game.Tap("Event Button").Wait(1).Expect("Steel Rush").Tap("Begin").WaitUntil(() => game.City.isLTE);
        game.Wait(1).WaitForColony().Wait(2, step: 0.1);

        foreach (var (i, type) in Enum.GetValues<FacilityType>().Where(type => type != FacilityType.None).Take(8).Index())
        {
            // Spaced 40 apart, the eight facilities run from 200 to 480.
            game.Put(type, 200 + 40 * i, 200);
        }

        // The founding rocket brings steel of its own.
        game.WaitUntil(() => Steel() > 0).Wait(2, step: 0.1);
        // Read once the rocket's steel is in, or that steel would be taken for part of the reward.
        var (credits, steel) = (game.City.money, Steel());
        game.Tap("Done").Wait(2, step: 0.1).Press(Key.Escape).Wait(2, step: 0.1);
        AssertPaidOnce();
        game.Quit().Relaunch().Wait(20, step: 1).ExpectNo("Done");
        AssertPaidOnce();

        game.Tap("Event Button").Wait(1).Shot("event-running").Expect($"{steel + 60}x").ExpectNo("Resume");
        game.Tap("Close").Wait(1).Skip(3600).WaitFor("Limited Time Event Over").Expect("#1 rank");
        // The rank reward is not paid when the event ends but on the return home, where the count
        // goes from 0 to 30. The relaunch must leave it at 30.
        Assert.Equal(0, PrizeCards());
        game.Tap("Return to Normal Game").WaitUntil(() => game.City.id == home).Wait(1).WaitForColony();
        Assert.Equal(30, PrizeCards());
        game.Relaunch();
        Assert.Equal((home, 30), (game.City.id, PrizeCards()));

        int Steel() => game.City.gearManager.AmountOfGear(GearType.Steel, false);

        static int PrizeCards() => MissionControlOfficer.Find(OfficerType.Epic1)!.shards;

        void AssertPaidOnce()
        {
            // The milestone pays 30,000 credits and 60 steel; a second payment would break both
            // checks.
            Assert.Equal(credits + 30_000, game.City.money, tolerance: 100);
            Assert.Equal(steel + 60, Steel());
        }
    }
}
