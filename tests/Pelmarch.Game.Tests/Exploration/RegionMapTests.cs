/*
 * Plays through the region map: rovers that search missions, shuttles that mine outposts, and the
 * limits on rover teams. Most tests set up the model first, through AtMission or RegionManager,
 * then open the map and tap by position or label, and afterwards compare the model with the map's
 * nodes. Missions and outposts are placed at known coordinates, and the same coordinates are given
 * to TapRegion. Where crewing isn't the subject, Crewed replaces the tapping of slots that
 * FillSlots does.
 */
using Pelmarch.Engine.Input;
using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.Testing;
using Pelmarch.Game.App;
using Pelmarch.Game.Scenes.Region;
using Pelmarch.Game.Screens.Inspector;
using Pelmarch.Model;
using Pelmarch.Model.Gear;
using Pelmarch.Model.Population;
using Pelmarch.Model.Region;
using Pelmarch.Model.Vehicles;
using Pelmarch.Testing;

namespace Pelmarch.Game.Tests.Exploration;

public sealed class RegionMapTests
{
    /// <summary>
    /// Read again at each use, so it follows the manager of the running game; Rover likewise means
    /// whichever team is first in the list now.
    /// </summary>
    private static RegionManager Region => RegionManager.instance;
    private static RoverTeam Rover => Region.roverTeams[0];

    [Fact]
    public void ACrewedRoverFindsADepositAndAShuttleBringsItsOreHome()
    {
        using var game = AtMission(RoverNodeType.IronOreMineSite);
        game.City.populationManager.AddSettler(SettlerType.Engineer, 10);
        // The rover has no crew yet, so the order is refused, and the notice leads to the list
        // where the slots can be filled.
        game.TapRegion(50, 100).Tap("Send Rover").Expect("This rover requires").Tap("Ok").Tap("Rovers (1)").Tap("Unstaffed");
        FillSlots(game);

        // Escape is pressed while the path is being sought, and the popup must still be there
        // afterwards, so the search can't be dismissed halfway.
        game.TapRegion(50, 100).Tap("Send Rover").Press(Key.Escape).Expect("Finding Rover Path").WaitFor("In Transit");
        Assert.NotNull(Stage.Find("Rover Path"));
        Assert.Empty(game.Blemishes());

        // Escape must not throw away the find either: the outpost can still be established after
        // it.
        game.Skip(3600).Expect("In Search Range").Tap("Search Area").Press(Key.Escape).Tap("Establish Outpost");
        Assert.True(Rover.isHeadedHome);

        game.TapRegion(50, 100).Tap("Assign Mining Shuttle").Expect("This shuttle requires").Tap("Ok").Tap("Shuttles (2)").Tap("Insufficient");
        FillSlots(game);
        var ore = game.City.gearManager.AmountOfGear(GearType.IronOre);
        game.TapRegion(50, 100).Tap("Assign Mining Shuttle").Skip(1800);
        Assert.NotNull(Stage.Find("Region")!.Find("Mining Line"));
        Assert.True(game.City.gearManager.AmountOfGear(GearType.IronOre) > ore);
        Assert.Null(Stage.Find("Explorer"));
    }

    [Fact]
    public void AHurryIsPaidForAndARecallOutlastsARebuildOfTheList()
    {
        using var game = AtMission(RoverNodeType.IronOreMineSite);
        var scene = RegionSceneViewController.instance!;
        // Sends the rover straight from code, without the map's buttons or the loading popup, so
        // that it is under way at once.
        scene.DispatchRover(Rover.Crewed(), new(-300, 0, 0), showLoadingPopup: false);
        game.AppData.kordalPoints = 0;
        game.Tap("Rovers (1)").Tap("In Transit").Tap("Hurry").Expect("Not Enough Kordal Points").Tap("Ok");

        game.AppData.kordalPoints = 1000;
        game.Tap("Hurry");
        // The bounds at both ends show that something was paid but not the whole thousand.
        Assert.InRange(game.AppData.kordalPoints, 1, 999);
        // Hurrying puts the rover at its goal of -300, give or take 30, for the path may end a
        // little short of the point or beyond it.
        Assert.InRange(Rover.currentPosition.X, -330, -270);

        game.Tap("Awaiting Orders").Tap("Recall");
        // Rebuilds the table right after the tap, while the recall is still being worked out, to
        // show that the order doesn't hang on the row that started it.
        scene.hud.vehiclesTable.Refresh();
        game.WaitFor("Returning to Base").ExpectNo("Finding Rover Path");
    }

    [Fact]
    public void AStoryEndsOnlyThroughOneOfItsChoices()
    {
        using var game = AtMission(RoverNodeType.DustBuddies_Pin1);
        Rover.Crewed();
        game.TapRegion(50, 100).Tap("Send Rover").WaitUntil(() => Rover.IsTraveling).Skip(3600).TapRegion(50, 100).Tap("Search Area");
        // With no Close button, and with Escape having no effect on the next line, a choice is the
        // way out.
        Assert.False(game.CanTap("Close"));

        game.Press(Key.Escape).Tap(RoverNodeType.DustBuddies_Pin1.Info.choices.Keys.First());
        // Either sequel will do, but Single fails if the choice added none or more than one.
        var sequel = Region.missions.Single(mission => mission.roverNodeType is RoverNodeType.DustBuddies_Pin2 or RoverNodeType.DustBuddies_Pin3);
        Assert.NotNull(RegionSceneViewController.instance!.map.NodeOf(sequel));
        Assert.Null(RegionSceneViewController.instance.map.NodeOf(Region.missions[0]));
    }

    [Fact]
    public void AShuttleIsReassignedOnlyAfterAskingAndASpentMineCanBeDemolished()
    {
        using var game = HeadlessGame.AfterTutorial();
        var (east, west) = (new Mine(new(100, 0), GearType.IronOre), new Mine(new(-60, 0), GearType.IronOre));
        Region.AddOutpost(east);
        Region.AddOutpost(west);
        var shuttle = Region.miningShuttles[0].Crewed();
        // Gives the shuttle a mine beforehand, so that sending it to the other one takes work away
        // from the first and has to be confirmed.
        shuttle.outpost = east;

        game.GoToRegion().Tap("Shuttles (2)").Tap(shuttle.name).TapRegion(-60, 0).Tap("Assign Mining Shuttle").Expect("will become inactive");
        game.Tap("Change Assignment");
        Assert.Equal(west, shuttle.outpost);

        // Taking away the whole remaining yield brings it to zero, the state in which the mine can
        // be demolished.
        east.ChangeYield(-east.remainingYield);
        game.TapRegion(100, 0).Tap("Demolish Mine");
        Assert.Equal([west], Region.outposts);
        Assert.Null(RegionSceneViewController.instance!.map.NodeOf(east));

        game.TapRegion(0, 0).WaitUntil(() => SceneLoader.ActiveScene == SceneNames.Colony);
    }

    [Fact]
    public void ANewRoverTeamNeedsSupportAndTakesARover()
    {
        using var game = RegionActions.EquippedColony().GoToRegion();
        game.Tap("Rovers (1)").Tap("Add Rover Team").Expect("Not Enough Supplies").Press(Key.Escape);

        game.City.gearManager.inventory[GearType.Rover] = 9;
        // Buys teams until the support is used up, whatever that number is, so the next attempt
        // must fail on support and not on supplies.
        while (Region.roverTeams.Count < Region.RoverTeamsSupported())
        {
            var count = Region.roverTeams.Count;
            game.Tap("Add Rover Team").Tap("Confirm").Expect($"Rovers ({count + 1})");
        }

        game.Tap("Add Rover Team").Expect("Not Enough Rover Team Support");
        // The first team was there for nothing and each later one took a rover from the nine: with
        // three teams, two were bought and 7 remain, which is 10 - 3.
        Assert.Equal(10 - Region.roverTeams.Count, game.City.gearManager.AmountOfGear(GearType.Rover));
    }

    [Fact]
    public void AMissionAddsARoverTeamOnlyWhileTheColonyCanSupportIt()
    {
        using var game = RegionActions.EquippedColony();
        Region.AddMission(new RegionMission(RoverNodeType.IronOreMineSite) { location2D = new(50, 100) });
        game.GoToRegion();
        // Stops one team below the limit, so that exactly one more can be added from the mission.
        while (Region.roverTeams.Count < Region.RoverTeamsSupported() - 1)
        {
            Region.AddRoverTeam(new RoverTeam(1, Region));
        }

        // With all the teams away, the mission finds no free rover and has to offer a new team.
        foreach (var team in Region.roverTeams)
        {
            RegionSceneViewController.instance!.DispatchRover(team.Crewed(), new(-300, 0, 0), showLoadingPopup: false);
        }

        game.City.gearManager.inventory[GearType.Rover] = 9;
        var supported = Region.RoverTeamsSupported();
        game.TapRegion(50, 100).Tap("Send Rover").Expect("No Available Rovers").Tap("Add Rover Team");
        // The new team fills the last supported place and takes one of the nine rovers, leaving 8.
        Assert.Equal((supported, 8), (Region.roverTeams.Count, game.City.gearManager.AmountOfGear(GearType.Rover)));

        Region.roverTeams[^1].Crewed();
        RegionSceneViewController.instance!.DispatchRover(Region.roverTeams[^1], new(-300, 0, 0), showLoadingPopup: false);
        game.TapRegion(50, 100).Tap("Send Rover").Tap("Add Rover Team").Expect("Not Enough Rover Team Support");
        // The refused attempt must change neither the teams nor the stock.
        Assert.Equal((supported, 8), (Region.roverTeams.Count, game.City.gearManager.AmountOfGear(GearType.Rover)));
    }

    private static HeadlessGame AtMission(RoverNodeType type)
    {
        var game = HeadlessGame.AfterTutorial();
        // The mission goes in before the map opens, at the point (50, 100) that the tests tap.
        Region.AddMission(new RegionMission(type) { location2D = new(50, 100) });
        return game.GoToRegion();
    }

    private static void FillSlots(HeadlessGame game)
    {
        // The toggles are copied to a list first, since a tap may change what is on the stage
        // while the loop runs.
        foreach (var slot in Stage.FindAll<SettlerAssignmentToggle>().ToList())
        {
            game.TapAt(slot.button.ScreenRect.Center);
        }
    }
}
