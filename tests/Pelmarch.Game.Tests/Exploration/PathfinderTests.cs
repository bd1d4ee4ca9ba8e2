/*
 * Checks the A* search over terrain heights. On the landscape of each site it must get to goals
 * around the region and back within a small budget of attempts, and on a hand-made map it must
 * refuse a step of five.
 */
using System.Numerics;
using Pelmarch.Art.Landscapes;
using Pelmarch.Engine.UI;
using Pelmarch.Game.Scenes.Region.Orders;

namespace Pelmarch.Game.Tests.Exploration;

public sealed class PathfinderTests
{
    public static TheoryData<string> Sites => [.. Land.AssetNames];

    [Theory]
    [MemberData(nameof(Sites))]
    public void EveryPlaceWhereAMissionCanLieIsReachedAndLeftInAShortSearch(string site)
    {
        const int FewAttempts = 4000;
        var pathfinder = AStarTexturePathfinder.Over(Land.Region(site));
        // Twelve goals lie 30 degrees apart on a circle of radius 1500; hour 3, for example, gives
        // (1500, 0, 0).
        var rim = Enumerable.Range(0, 12).Select(hour => new Vector3(float.SinPi(hour / 6f), 0, float.CosPi(hour / 6f)) * 1500);
        foreach (var goal in rim.Append(new Vector3(50, 0, 100)))
        {
            // An empty path yields the zero vector here, which is over 100 from the nearest goal
            // and so fails the range check.
            var end = pathfinder.CalculatePath(Vector3.Zero, goal, FewAttempts).LastOrDefault();
            Assert.InRange(Vector3.Distance(end with { Y = 0 }, goal), 0, 30);
            Assert.NotEmpty(pathfinder.CalculatePath(end, Vector3.Zero, FewAttempts));
        }
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void AStepOfFiveIsAWallAndTheMapsEdgeIsNoWayRoundIt(byte step, bool isCrossed)
    {
        const int Width = 40;
        // Columns 0 to 9 lie at zero and the rest at the step's height, so the rise runs through
        // all 40 rows and has no gap between start and goal.
        var heights = Enumerable.Range(0, Width * Width).Select(cell => cell % Width < 10 ? (byte)0 : step).ToArray();
        var pathfinder = new AStarTexturePathfinder(heights, new Rect(Vector2.Zero, new Vector2(Width)), byte.MaxValue);
        Assert.Equal(isCrossed, pathfinder.CalculatePath(new(2, 0, 20), new(38, 0, 20), 20_000).Count > 0);
    }
}
