/*
 * Covers the region's scanner: the way to its research when it is missing, a scan that adds a
 * mission, and the price of cutting the cooldown short. The tests start from an equipped colony,
 * work the scanner through its buttons and read the results from RegionManager and the app data.
 */
using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.Testing;
using Pelmarch.Game.App;
using Pelmarch.Game.Screens.Technology;
using Pelmarch.Model;
using Pelmarch.Model.Facilities;
using Pelmarch.Model.Region;
using Pelmarch.Model.Technology;
using Pelmarch.Testing;

namespace Pelmarch.Game.Tests.Exploration;

public sealed class ScannerTests
{
    private static RegionManager Region => RegionManager.instance;

    [Fact]
    public void WithoutAScannerThePlayerIsLedToItsResearch()
    {
        using var game = RegionActions.EquippedColony();
        game.City.facilityManager.GetFacilityOfType(FacilityType.SurfaceScanner, false)!.Salvage();
        var tree = ResearchType.SurfaceScanner.Info.tree;
        // Starts on some other tree, so the final check passes only if the button really switched
        // to the scanner's tree.
        ResearchPopup.currentTree = Enum.GetValues<ResearchTree>().Last(other => other != tree);

        game.GoToRegion().Tap("Scanner").Tap("Go to Research Menu").WaitUntil(() => Stage.Find<ResearchPopup>() is not null);
        Assert.Equal((SceneNames.Colony, tree), (SceneLoader.ActiveScene, ResearchPopup.currentTree));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AScanFindsOneSiteEvenIfThePlayerLeavesMeanwhile(bool leaves)
    {
        using var game = RegionActions.EquippedColony().GoToRegion();
        var known = Region.missions.Count;
        game.Tap("Scanner").Tap("Scan").Expect("No Target Selected").Tap("Ok").Tap("Iron Ore");
        Assert.Empty(game.Blemishes());

        game.Tap("Scan");
        if (leaves)
        {
            game.Tap("City").WaitUntil(() => SceneLoader.ActiveScene == SceneNames.Colony);
        }

        // The wait is the same in both cases, so a scan tied to the region scene would add nothing
        // once the player has left.
        game.Wait(4, step: 0.5);
        Assert.Equal(known + 1, Region.missions.Count);
        Assert.True(Region.scanningCooldownCountdown > 7000);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HurryingTheCooldownCostsNothingOnceItHasRunOut(bool runsOut)
    {
        using var game = RegionActions.EquippedColony().GoToRegion();
        (Region.scanningCooldownCountdown, game.AppData.kordalPoints) = (60, 100);
        // Skipping 600 runs past the 60 that are left, while skipping 1 doesn't. The panel is open
        // throughout, so the Hurry button can still be tapped after the cooldown has ended.
        game.Tap("Scanner").Expect("Next scan available in").Skip(runsOut ? 600 : 1).Tap("Hurry (");

        // The points must be untouched if the time ran out and must have changed if it didn't.
        Assert.Equal(runsOut, game.AppData.kordalPoints == 100);
        game.Tap("Scanner").Expect("Iron Ore");
    }
}
