/*
 * Finds a rover team's path and starts it, or tells the player that there is none. DispatchRover
 * settles the destination, then either searches at once or runs the same steps as a routine behind
 * a popup. Both ways end in Depart.
 */
namespace Pelmarch.Game.Scenes.Region;

// Sending a rover team on its way.
public sealed partial class RegionSceneViewController
{
    private const int SearchAttempts = 20_000;
    private const float HomeRadius = 20;
    private const float LeastWaitSeconds = 1;

    /// <summary>The wait runs on the scene, so that it outlasts the control that asked for it.</summary>
    public void DispatchRover(RoverTeam roverTeam, Vector3 destination, bool showLoadingPopup)
    {
        // A destination less than 20 units from base camp counts as home and is moved onto the
        // camp itself: 19 units away is a trip home, 20 is not. A team already at home is not
        // making a trip home.
        var isTripHome = !roverTeam.isHome && MapDistance(destination, baseCampPosition) < HomeRadius;
        var end = isTripHome ? baseCampPosition : destination;
        if (showLoadingPopup)
        {
            StartRoutine(DispatchBehindPopup(roverTeam, end, isTripHome));
        }
        else
        {
            Depart(roverTeam, FindPath(roverTeam, end), isTripHome);
        }
    }

    private static void Depart(RoverTeam team, List<Vector3> path, bool isTripHome)
    {
        // The pathfinder reports failure as an empty list, and the team then stays as it was.
        if (path.Count > 0)
        {
            team.Depart(path, isTripHome, "settlement");
            return;
        }

        PelmarchPopup.NewBasicPopup(
            "No Path Found",
            "The rover could not find a traversable path to the destination.\n\nTry moving the rover closer first so it can calculate "
            + "a shorter path, or coming at the destination from another angle.");
    }

    private IEnumerable<Wait> DispatchBehindPopup(RoverTeam team, Vector3 end, bool isTripHome)
    {
        var popup = PelmarchPopup.NewBasicPopup(
            "Finding Rover Path", "Calculating path for rover team...", GearType.Rover.Info.outlineSprite, addOkButton: false).Insisting();
        // The search below holds up the frame it runs in, so the popup is given a frame to appear
        // first.
        yield return Wait.NextFrame;

        var path = FindPath(team, end);
        // This wait follows the search and adds to its time, so the popup stays readable even
        // after a quick one.
        yield return Wait.Seconds(LeastWaitSeconds);

        popup.Dismiss();
        yield return Wait.NextFrame;

        Depart(team, path, isTripHome);
    }

    /// <summary>
    /// A team at home starts from base camp, whatever its own position says.
    /// </summary>
    private List<Vector3> FindPath(RoverTeam team, Vector3 end) =>
        pathfinder.CalculatePath(team.isHome ? baseCampPosition : team.currentPosition, end, SearchAttempts);
}
