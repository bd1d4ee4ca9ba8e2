/*
 * Walks through building as a player does: the grid of types, the sheet of one type, the checks
 * behind its build button, and the bar that turns, zooms, snaps and cancels the ghost. A test that
 * needs a city opens its own game with the stock or facilities it wants, taps controls by their
 * text and reads the screens. Rotation is stored as a fraction of a full turn, so 24 times it
 * gives steps of 15 degrees.
 */
using Pelmarch.Engine.Testing;
using Pelmarch.Game.Scenes.Cameras;
using Pelmarch.Game.Scenes.Colony;
using Pelmarch.Game.Screens.Construction;
using Pelmarch.Game.Screens.Inspector;
using Pelmarch.Game.Screens.Theme;
using Pelmarch.Model;
using Pelmarch.Model.Facilities;
using Pelmarch.Model.Gear;
using Pelmarch.Testing;
using static Pelmarch.Model.Facilities.FacilityType;

namespace Pelmarch.Game.Tests.Hud;

public sealed class ConstructionMenuTests
{
    /// <summary>
    /// Sign and fraction are dropped. The limits belong to the lower unit: 10,000 is still written
    /// out, and 1,000,000 is still 1000K.
    /// </summary>
    [Theory]
    [InlineData(-2.5, "2")]
    [InlineData(10_000, "10000")]
    [InlineData(10_001, "10K")]
    [InlineData(1_000_000, "1000K")]
    [InlineData(1_000_001, "1M")]
    public void FiguresAreShortAndUnsigned(double value, string text) => Assert.Equal(text, BuildFigures.ValuePrep(value));

    [Fact]
    public void UnlockedTypesComeFirstAndTheRestKeepTheirSecret()
    {
        using var game = HeadlessGame.AfterTutorial(city => city.Add(Junction));
        game.City.facilityManager.unlockedFacilityTypes = [CommandCenter, Junction, HabTower];

        var cells = game.Tap("Construction").Find<FacilityTypesGridTable>().Owner.AllInChildren<FacilityTypeGridCell>().ToList();

        // The unlocked three keep the list's order. The command center is unavailable since the
        // city already has its one, and the fourth cell is the first locked type.
        Assert.Equal(
            [("Command Center", Colors.Unavailable), ("Junction", Colors.Text), ("Hab Tower", Colors.Warning), ("???", Colors.Unavailable)],
            cells.Take(4).Select(cell => (cell.facilityName.Text, cell.icon.Color)));
        game.Tap(cells[3].cellButton).Expect("Unknown Facility").Tap("Ok");

        // The sheets go round among the unlocked types only: from the tower Next wraps to the
        // command center, and Previous twice leads back past the tower to the junction.
        game.Tap("Hab Tower").Tap("Next").Expect("Max 1 per City").Tap("Previous").Tap("Previous");
        Assert.Equal("Junction", game.Find<BuildFacilityUI>().header.Text);
    }

    [Fact]
    public void TheMenuReopensOnTheListOfFacilitiesWhichLeadsToTheInspector()
    {
        using var game = HeadlessGame.AfterTutorial();
        // The colony has no junction, so the absence of that name shows the list of facilities and
        // not the grid of types.
        game.Tap("Construction").Tap("Current Facilities").Tap("Close").Tap("Construction").ExpectNo("Junction");

        game.Tap("Command Center").Settle().ExpectNo("Current Facilities");

        Assert.Equal(CommandCenter, FacilityInfoPanel.currentInfoPanel?.facility.type);
    }

    [Fact]
    public void TheBuildButtonNamesTheFirstThingInTheWay()
    {
        using var game = HeadlessGame.AfterTutorial();
        var (city, research) = (game.City, HabTower.Info.researchRequired);
        // The obstacles are set up together and then lifted one by one, so each step shows which
        // comes first: the limit per city, the tutorial's override, research, supplies and
        // credits.
        city.gearManager.ClearInventory();
        city.money = 0;
        city.facilityManager.constructionOverrides.Add(Junction);
        Assert.False(game.Tap("Construction").Tap("Command Center").CanTap("Max 1 per City"));
        Assert.False(Reopen().Expect("Unavailable During Tutorial").CanTap("Build Button"));

        city.facilityManager.constructionOverrides.Clear();
        Reopen().Tap($"Requires {research.Info.name}").Expect("Missing Research", "Go to Research Menu").Tap("Ok");

        city.researchManager.completedResearch.Add(research);
        Reopen().Tap("Insufficient Supplies").Tap("Go to Production Menu").Expect("No Production Facilities").Tap("Ok");

        city.gearManager.inventory = new GearInventory(HabTower.Info.ingredients);
        Reopen().Tap("Build").Expect("Not Enough Credits").Tap("Ok");

        city.money = 2 * HabTower.Info.buildCost;
        // The sheet is not reopened here, as money is checked when the button is pressed.
        game.Tap("Build").Settle().Expect("BUILD MODE: Hab Tower").ExpectNo("Window");
        Assert.Equal(GameSceneState.Construction, GameSceneViewController.instance?.state);

        // Closes the sheet and opens the tower's again, so that the button is worked out anew from
        // the changed city.
        HeadlessGame Reopen() => game.Tap("Close").Tap("Hab Tower");
    }

    [Fact]
    public void TheSheetGivesRatesPerMinuteAndMarksWhatIsLacking()
    {
        using var game = HeadlessGame.AfterTutorial(city => city.gearManager.inventory = new() { [GearType.Steel] = 30 });
        var cafeteria = new BuildFigures(Cafeteria.Info);

        Assert.Equal(["20/min", "60/min", "120 dirtied/min", "-1/60s"], cafeteria.Consumes().Select(item => item.Value.ToString()));
        // The stock holds 30 of one ingredient and nothing else: 30 asked of 30 is enough, while
        // the 3 of another is lacking.
        Assert.Equal(
            [("30", false), ("3", true), ("5000", false), ("4m", false)],
            cafeteria.Costs().Select(item => ($"{item.Value}", item.IsLacking)));
    }

    [Fact]
    public void TheBarTurnsTheGhostOnlyWhileItsSliderIsHeldAndItZoomsSnapsAndCancels()
    {
        using var game = HeadlessGame.AfterTutorial(city => city.gearManager.inventory = new(Laboratory.Info.ingredients));
        game.Tap("Construction").Tap("Laboratory").Tap("Build").TapGround(55, 0);
        var (ghost, slider) = (game.Facility(Laboratory), game.Find<ConstructionUI>().rotationJoystick);

        // Held at its end for one second the slider gives a quarter turn; on release it springs
        // back to 0, and the second wait must add nothing.
        game.PressAt(slider.ScreenPointOf(1)).Wait(1).Release().Wait(1);
        Assert.Equal(0, slider.Value);
        Assert.Equal(0.25, ghost.rotation, tolerance: 0.02);

        game.Tap("Zoom").Tap("Snap to Grid").Wait(2);
        Assert.Equal(250, CameraSwitcher.instance!.constructionCamera.Owner.Position.Y, tolerance: 1);
        Assert.True(game.AppData.enableFacilityPlacementSnapping);
        Assert.Empty(game.Blemishes());

        game.Tap("Cancel").Settle().ExpectNo("BUILD MODE");
        Assert.True(ghost.hasBeenDestroyed);
    }

    [Fact]
    public void TheTurnIconsTurnTheGhostInSnappedStepsOnlyWhilePressed()
    {
        using var game = HeadlessGame.AfterTutorial(city => city.gearManager.inventory = new(Laboratory.Info.ingredients));
        game.AppData.enableFacilityPlacementSnapping = true;
        game.Tap("Construction").Tap("Laboratory").Tap("Build").TapGround(55, 0);
        var (ghost, slider) = (game.Facility(Laboratory), game.Find<ConstructionUI>().rotationJoystick);
        double Steps() => Math.Round(ghost.rotation * 24, 3);

        game.PressAt(game.Reach(game.Find("Rotate Right"))!.Value).Wait(1.2);
        Assert.Equal(1, slider.Value);
        var turned = Steps();
        game.Release().Wait(1);
        Assert.Equal((0, turned), (slider.Value, Steps()));
        Assert.InRange(turned, 1, 3);
        Assert.Equal(Math.Round(turned), turned);

        game.Hold("Rotate Left", 2.2).Wait(1);
        Assert.Equal(0, slider.Value);
        Assert.Equal(Math.Round(Steps()), Steps());
        // Turning left past 0 wraps to just under 24. From 3 steps, 2.2 seconds give five steps
        // left, at 0, 0.5, 1, 1.5 and 2 seconds, which makes -2 and so 22.
        Assert.InRange(Steps(), 24 - 4, 23);
    }

    [Theory]
    [InlineData(true, 2)] // three steps, at once and every half second
    [InlineData(false, 4.2)] // one step, and from half a second on a quarter turn a second
    public void AClickOnATurnIconTurnsOneStepAtOnceAndHoldingGoesOn(bool snaps, double stepsAfterHolding)
    {
        using var game = HeadlessGame.AfterTutorial(city => city.gearManager.inventory = new(Laboratory.Info.ingredients));
        game.AppData.enableFacilityPlacementSnapping = snaps;
        game.Tap("Construction").Tap("Laboratory").Tap("Build").TapGround(55, 0);
        var ghost = game.Facility(Laboratory);
        double Steps() => Math.Round(ghost.rotation * 24, 3);

        game.Tap("Rotate Right");
        Assert.Equal(1, Steps());
        game.Tap("Rotate Left").Tap("Rotate Left").Wait(1);
        Assert.Equal(23, Steps());

        game.Hold("Rotate Right", 1.2).Wait(1);
        // Both rows start from 23. Snapped, three steps make 26, which wraps to 2. Unsnapped, one
        // step and then 0.7 seconds at 6 steps a second make 28.2, which wraps to 4.2.
        Assert.Equal(stepsAfterHolding, Steps(), tolerance: 0.25);
    }

    [Fact]
    public void EverySheetFitsItsWindow()
    {
        using var game = HeadlessGame.AfterTutorial().Tap("Construction").Tap("Junction");
        // The types serve only as a count, one tap of Next for each.
        foreach (var _ in FacilityTypesGridTable.StandAloneTypes())
        {
            Assert.Empty(game.Tap("Next").Blemishes());
        }
    }
}
