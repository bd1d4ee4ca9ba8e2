/*
 * Checks the A* search and the range search on tiny graphs written as text. The nested Graph
 * answers the search's questions about neighbours, blocked steps, costs and estimates, and each
 * test sets just the answers it needs. Letters joins the nodes found into a string, so a whole
 * path is compared at once.
 */
using AStar;

namespace QuorvelSDK.Tests.Utilities;

public sealed class PathSearchTests
{
    [Fact]
    public void ThePathLeavesOutTheStartAndGoesRoundABlockedStep()
    {
        var graph = new Graph("SE SA AB BE") { Blocked = "SE" };
        object start = 'S';

        Assert.Equal("ABE", Letters(AStarPathfinding.StepsToPath(start, 'E', graph)));
        // Start and destination are the same, so the path is empty, which differs from null.
        Assert.Equal("", Letters(AStarPathfinding.StepsToPath(start, start, graph)));
    }

    [Theory]
    [InlineData(0, "BE")]
    [InlineData(-1, "AE")]
    public void NearnessDecidesAndCostOnlyBreaksTies(float estimateOfA, string expected)
    {
        // A costs 10 more to enter. With equal estimates that cost decides for B; with an estimate
        // of -1 A looks nearer and wins in spite of it.
        var graph = new Graph("SA SB AE BE") { Estimates = { ['A'] = estimateOfA }, Costs = { ['A'] = 10 } };
        Assert.Equal(expected, Letters(AStarPathfinding.StepsToPath('S', 'E', graph)));
    }

    [Fact]
    public void TheSearchStopsWhenCloseEnough() =>
        Assert.Equal("AB", Letters(AStarPathfinding.StepsToPath('S', 'E', new Graph("SA AB BE") { CloseEnough = 'B' })));

    [Fact]
    public void ASearchThatRunsOutLeavesTheListAlone()
    {
        List<object> steps = ['X'];
        // Two attempts cannot cover the three steps to E, so the call returns false and the
        // caller's list must still hold X.
        Assert.False(AStarPathfinding.StepsToPath('S', 'E', new Graph("SA AB BE"), ref steps, maxAttempts: 2));
        Assert.Equal("X", Letters(steps));
    }

    /// <summary>
    /// Entering A costs -1, which cancels the 1 of a normal step, so B is at distance 1 and C at 2.
    /// Range 0 still gives the start alone, and the way back from A must not list S twice.
    /// </summary>
    [Theory]
    [InlineData(-1, "")]
    [InlineData(0, "S")]
    [InlineData(1, "SAB")]
    [InlineData(2, "SABC")]
    public void TheRangeIsInclusiveAndFreeStepsDoNotUseItUp(int range, string expected) =>
        Assert.Equal(expected, Letters(AStarPathfinding.NodesWithinRange('S', range, new Graph("SA AS AB BC CD") { Costs = { ['A'] = -1 } })));

    private static string? Letters(List<object>? nodes) => nodes is null ? null : string.Concat(nodes);

    /// <summary>Nodes are letters, and "AB" is a step from A to B.</summary>
    private sealed class Graph(string steps) : IAStarPathfindingDataSource
    {
        public string? Blocked { get; init; }
        public char? CloseEnough { get; init; }
        public Dictionary<object, float> Costs { get; } = [];
        public Dictionary<object, float> Estimates { get; } = [];

        public bool IsStepBlocked(object fromNode, object toNode) => $"{fromNode}{toNode}" == Blocked;
        public float ExtraTraversalCost(object fromNode, object toNode) => Costs.GetValueOrDefault(toNode);
        public float RawDistanceBetweenNodes(object fromNode, object toNode) => Estimates.GetValueOrDefault(fromNode);
        /// <summary>
        /// When CloseEnough is unset this compares with null and is false.
        /// </summary>
        public bool IsCloseEnoughToDestination(object node, object destinationNode) => node.Equals(CloseEnough);

        /// <summary>
        /// Nodes are boxed anew on each call, so they match by value through Equals and not by
        /// reference. Neighbours come in the order they are written.
        /// </summary>
        public IEnumerable<object> NodeNeighbors(object node) =>
            steps.Split(' ').Where(step => node.Equals(step[0])).Select(step => (object)step[1]);
    }
}
