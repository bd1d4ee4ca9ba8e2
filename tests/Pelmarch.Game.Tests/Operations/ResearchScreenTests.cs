/*
 * Checks the research screen in a grown colony: a technology is refused, supplied, started and
 * hurried, and the trees together show the full set of technologies. Both tests compare what the
 * screen offers with the research model.
 */
using Pelmarch.Engine.Testing;
using Pelmarch.Game.Screens.Technology;
using Pelmarch.Game.Tests.Facilities;
using Pelmarch.Model;
using Pelmarch.Model.Technology;

namespace Pelmarch.Game.Tests.Operations;

public sealed class ResearchScreenTests
{
    [Fact]
    public void ATechnologyIsStartedAndHurriedOnceItsSuppliesAreThere()
    {
        using var game = Building.GrownColony();
        // Plenty of credits leave the missing supplies as the reason for the refusal.
        game.City.money = 100_000;
        game.Tap("Research").Tap("Batteries").Tap("Insufficient Supplies").Expect("Go to Rocket Menu").Tap("Close", near: "Insufficient Supplies");

        game.City.gearManager.AddGear(ResearchType.StoragePower.Info.ingredients.MultiplyQuantities(2));
        game.Tap("Batteries").Tap("Begin Research").Tap("Oxygen Tanks");
        // Batteries occupy the laboratory, so a second technology can be looked at but not begun.
        Assert.False(game.CanTap("Lab Already Engaged"));

        var cost = game.City.researchManager.GetActiveResearch(ResearchType.StoragePower)!.HurryCost;
        // Changes the points by the difference, which sets them to exactly the cost; 0 must be
        // left after the hurry.
        game.AppData.ChangeKP(cost - game.AppData.kordalPoints);
        game.Tap("Close", near: "Lab Already Engaged").Tap("Batteries").Expect("Complete in").Tap("Hurry").Expect("Research Complete");
        Assert.Equal(0, game.AppData.kordalPoints);
        Assert.True(game.City.researchManager.HasCompletedResearch(ResearchType.StoragePower));
    }

    [Fact]
    public void EveryTreeShowsEachOfItsTechnologiesInAPlaceOfItsOwn()
    {
        using var game = Building.GrownColony().Tap("Research");
        var shown = new List<ResearchType>();
        foreach (var tree in (string[])["Life Support", "Exploration", "Industry", "Infrastructure", "Commercial"])
        {
            game.Tap(tree);
            var cells = ResearchPopup.instance!.cells;
            // Two cells with the same rectangle would lie on top of each other and hide a
            // technology.
            Assert.Distinct(cells.Select(cell => cell.cellButton.ScreenRect));
            shown.AddRange(cells.Select(cell => cell.type));
        }

        // Both lists are sorted before comparing, so a technology that is missing or shown in two
        // trees fails the test, while the order of the trees does not matter.
        Assert.Equal(ResearchInfo.AllResearchTypes().Order(), shown.Order());
        game.Tap("Close").Tap("Research").Expect("Algae-Grown Meat").Tap("???").Expect("You cannot research this technology until");
    }
}
