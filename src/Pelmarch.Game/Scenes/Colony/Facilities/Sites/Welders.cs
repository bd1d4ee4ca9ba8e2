/*
 * Runs a routine while enabled that lights a wall picked by chance, waits, puts it out and pauses
 * before the next pick. The same wall may come up twice running.
 */
namespace Pelmarch.Game.Scenes.Colony.Facilities.Sites;

/// <summary>While it runs, an arc flickers at one wall of a construction shed after another.</summary>
public sealed class Welders(IEnumerable<SceneObject> wallMarkers) : Component
{
    // In seconds.
    private static readonly (float Min, float Max) flickerTime = (0.5f, 2), flickerCooldownTime = (0.2f, 1.2f);

    private readonly List<ConstructionWall> walls = [.. wallMarkers.Select(marker => marker.Add<ConstructionWall>())];

    protected override void OnEnable() => StartRoutine(Weld());

    protected override void OnDisable()
    {
        // The routine may be cut off while a wall is lit, so the walls are put out here.
        StopRoutines();
        walls.ForEach(wall => wall.SetState(false));
    }

    private IEnumerable<Wait> Weld()
    {
        // Without walls the routine ends at once, before a pick from an empty list.
        while (walls.Count > 0)
        {
            var wall = Whim.OneOf(walls);
            wall.SetState(true);
            yield return Wait.Seconds(Whim.Range(flickerTime.Min, flickerTime.Max));
            wall.SetState(false);
            yield return Wait.Seconds(Whim.Range(flickerCooldownTime.Min, flickerCooldownTime.Max));
        }
    }
}
