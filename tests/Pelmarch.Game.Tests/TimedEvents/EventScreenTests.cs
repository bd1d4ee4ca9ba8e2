using Pelmarch.Engine.Input;
using Pelmarch.Engine.Testing;
using Pelmarch.Model.Gear;
using Pelmarch.Testing;

namespace Pelmarch.Game.Tests.TimedEvents;

public sealed class EventScreenTests
{
    [Fact]
    public void TheButtonAnnouncesTheEventAndThenOpensItsOverlay()
    {
        using var game = HeadlessGame.Installed().WithTimedEvent(startsIn: 1, endsIn: 3).WithSave(null).Launch().WaitForColony();
        game.Tap("Event Button").Expect("starting soon").Tap("Ok").Skip(3600)
            .Tap("Event Button").Wait(1).Expect("Begin").Expect("No scores yet");
        Assert.Empty(game.Blemishes());
        game.Press(Key.Escape).Wait(1).ExpectNo("Begin").ExpectNo("Quit");
    }

    [Fact]
    public void AnEventIsBegunPaysItsMilestoneAndEndsInTheNormalColony()
    {
        using var game = HeadlessGame.Installed().WithTimedEvent(startsIn: -1, endsIn: 1).WithSave(null).Launch().WaitForColony();
        var home = game.City.id;
        game.Tap("Event Button").Wait(1).Tap("Begin").WaitUntil(() => game.City.isLTE).Wait(1).WaitForColony().Wait(2, step: 0.1);

        var credits = game.City.money;
        game.City.gearManager.ChangeGear(GearType.Steel, 350 - game.City.gearManager.AmountOfGear(GearType.Steel, false));
        game.Wait(2, step: 0.1).Tap("Done").Wait(2, step: 0.1).Press(Key.Escape).Wait(2, step: 0.1);
        Assert.Equal(credits + 30_000, game.City.money, tolerance: 100);
        Assert.Equal(410, game.City.gearManager.AmountOfGear(GearType.Steel, false));

        game.Wait(20, step: 1).Tap("Event Button").Wait(1).Shot("event-running").Expect("410x").ExpectNo("Resume");
        game.Tap("Close").Wait(1).Skip(3600).WaitFor("Limited Time Event Over").Tap("Return to Normal Game").WaitUntil(() => game.City.id == home);
    }
}
