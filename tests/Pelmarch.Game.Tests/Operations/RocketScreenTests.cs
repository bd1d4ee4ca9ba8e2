/*
 * Plays the rocket screen through a headless game: loading and launching, hurrying a flight,
 * buying and upgrading. Every test starts from OpenRockets, which leaves the screen open, and
 * takes its rocket from the static RocketPopup.selectedRocket. Taps and expected texts act for the
 * player, while the asserts read money, points and settlers from the model.
 */
using Pelmarch.Engine.Testing;
using Pelmarch.Game.Screens.Rockets;
using Pelmarch.Game.Tests.Facilities;
using Pelmarch.Model.Gear;
using Pelmarch.Model.Population;
using Pelmarch.Model.Vehicles;
using Pelmarch.Testing;

namespace Pelmarch.Game.Tests.Operations;

public sealed class RocketScreenTests
{
    /// <summary>
    /// Ten engineers fill the rocket, so an eleventh gives 110% and blocks the launch until it is
    /// taken off again. The 55,000 quoted at 100% must be exactly what the launch deducts.
    /// </summary>
    [Fact]
    public void AFullRocketIsChargedForAndUnloadsOnItsPad()
    {
        using var game = OpenRockets();
        var rocket = RocketPopup.selectedRocket!;
        var engineers = game.City.populationManager.GetSettlerCount(SettlerType.Engineer);

        game.Tap("++", near: "Engineer").Expect("100% full // 55,000")
            .Tap("+", near: "Engineer").Expect("110% full // CANNOT LAUNCH").Tap("Launch").Expect("Too Heavy").Tap("Ok")
            .Tap("-", near: "Engineer");
        Assert.Empty(game.Blemishes());
        var credits = game.City.money;
        game.Tap("Launch").Expect("Resource Deficit Warning").Tap("Launch", near: "Cancel").Expect("Arrives at Mars");
        Assert.Equal(credits - 55_000, game.City.money);

        game.Skip(rocket.IncrementsBetweenWorlds + 1).WaitUntil(() => rocket.isEmpty);
        Assert.NotNull(rocket.landingPad);
        Assert.Equal(engineers + 10, game.City.populationManager.GetSettlerCount(SettlerType.Engineer));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHurryIsPaidForOnlyWhileTheFlightLasts(bool landsMeanwhile)
    {
        using var game = OpenRockets();
        var rocket = RocketPopup.selectedRocket!;
        game.Tap("+", near: "Steel").Tap("Launch").Tap("Hurry");
        // Points and cost are read while the hurry dialog is open, before the rocket can arrive.
        // If it lands under the open dialog, Confirm must charge nothing and leave the popup open.
        var (points, cost) = (game.AppData.kordalPoints, rocket.hurryFlightCost);
        Assert.Equal(1, rocket.gearManager.AmountOfGear(GearType.Steel));
        if (landsMeanwhile)
        {
            rocket.Arrive();
        }

        game.Tap("Confirm");

        Assert.True(cost > 0);
        Assert.Equal(RocketLocation.World, rocket.location);
        Assert.Equal(landsMeanwhile ? points : points - cost, game.AppData.kordalPoints);
        Assert.Equal(landsMeanwhile, RocketPopup.instance is not null);
    }

    [Fact]
    public void RocketsAreBoughtAndUpgradedWhileTheMoneyLasts()
    {
        using var game = OpenRockets();
        var first = RocketPopup.selectedRocket!;
        var points = game.AppData.kordalPoints;
        game.City.money = 1_600_000;

        // The upgrade and the second rocket together take 1,500,000, so 100,000 is left and a
        // further rocket is refused.
        game.Tap("Upgrade").Tap("Confirm").Tap("New Rocket").Tap("Confirm").Tap("New Rocket").Expect("Not Enough Credits").Tap("Ok");
        Assert.Equal(100_000, game.City.money);
        // An upgrade still under construction counts as one level, so the sum is 2 whether or not
        // the work is done.
        Assert.Equal(2, first.level + (first.IsUnderConstruction ? 1 : 0));

        game.Tap("Emergency Rocket").Tap("Confirm").ExpectNo("Upgrade");
        Assert.True(RocketPopup.selectedRocket!.isSingleUse);
        Assert.Equal((3, points - 10), (RocketPopup.rockets.Count, game.AppData.kordalPoints));
    }

    [Fact]
    public void ARocketAtTheTopLevelOffersNoUpgradeWhateverTheMoney()
    {
        using var game = OpenRockets();
        var rocket = RocketPopup.selectedRocket!;
        // Even without money the button shows one level below the top, so its absence at the top
        // is due to the level alone.
        game.City.money = 0;
        rocket.level = rocket.levelMax = rocket.MaximumUpgradableLevel;
        RocketPopup.instance!.Refresh(rocket);
        game.Frames().ExpectNo("Upgrade").Expect("Launch");

        rocket.level = rocket.levelMax = rocket.MaximumUpgradableLevel - 1;
        RocketPopup.instance.Refresh(rocket);
        game.Frames().Tap("Upgrade").Expect("Not Enough Credits");
    }

    /// <summary>
    /// Money and rocket are set before the tap, so the screen opens on them. The caller disposes
    /// the game.
    /// </summary>
    private static HeadlessGame OpenRockets()
    {
        var game = Building.GrownColony();
        game.City.money = 200_000;
        game.City.rocketManager.AddRocket();
        return game.Tap("Rockets");
    }
}
