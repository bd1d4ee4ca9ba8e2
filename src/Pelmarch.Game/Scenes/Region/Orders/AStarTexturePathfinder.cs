using AStar;
using Pelmarch.Art.Landscapes;

namespace Pelmarch.Game.Scenes.Region.Orders;

/// <summary>Finds a rover's way over a square height map. Steep steps cannot be driven, and slopes cost a little more.</summary>
/// <param name="heights">A byte for each cell, row by row along z.</param>
/// <param name="terrainRect">The world area of the map; its y stands for z.</param>
/// <param name="terrainHeight">The world height of byte 255.</param>
public sealed class AStarTexturePathfinder(byte[] heights, Rect terrainRect, float terrainHeight) : IAStarPathfindingDataSource
{
    // Of the map's whole height range.
    private const float SteepestStep = 0.017f;
    private const float ClimbCost = 10;

    private const float CloseEnoughCells = 10;

    private static readonly Cell[] Steps = [new(0, 1), new(0, -1), new(-1, 0), new(1, 0), new(-1, 1), new(1, 1), new(-1, -1), new(1, -1)];

    private readonly int width = (int)Math.Sqrt(heights.Length);

    public static AStarTexturePathfinder Over(Land region) =>
        new(region.HeightBytes, new Rect(new Vector2(-Land.Size / 2), new Vector2(Land.Size)), Land.RegionHeight);

    /// <summary>The waypoints after the start, ending within ten cells of the end; none when there is no way.</summary>
    public List<Vector3> CalculatePath(Vector3 start, Vector3 end, int attemptMax) =>
        AStarPathfinding.StepsToPath(CellAt(start), CellAt(end), this, attemptMax)?.ConvertAll(step => Waypoint((Cell)step)) ?? [];

    public bool IsStepBlocked(object fromNode, object toNode) => !IsOnMap((Cell)toNode) || Climb(fromNode, toNode) > SteepestStep;

    public float ExtraTraversalCost(object fromNode, object toNode) => ClimbCost * Climb(fromNode, toNode);

    public float RawDistanceBetweenNodes(object fromNode, object toNode) => Vector2.Distance(((Cell)fromNode).Point, ((Cell)toNode).Point);

    public IEnumerable<object> NodeNeighbors(object node) =>
        Steps.Select(object (step) => new Cell(((Cell)node).I + step.I, ((Cell)node).J + step.J));

    public bool IsCloseEnoughToDestination(object node, object destinationNode) =>
        RawDistanceBetweenNodes(node, destinationNode) < CloseEnoughCells;

    private bool IsOnMap(Cell cell) => cell.I >= 0 && cell.J >= 0 && cell.I < width && cell.J < width;

    private float HeightOf(Cell cell) => heights[cell.I + cell.J * width] / (float)byte.MaxValue;

    private float Climb(object from, object to) => MathF.Abs(HeightOf((Cell)to) - HeightOf((Cell)from));

    private Cell CellAt(Vector3 point)
    {
        var exact = (new Vector2(point.X, point.Z) - terrainRect.Min) / terrainRect.Size * width;
        var nearest = Vector2.Clamp(Vector2.Round(exact), Vector2.Zero, new Vector2(width - 1));
        return new Cell((int)nearest.X, (int)nearest.Y);
    }

    private Vector3 Waypoint(Cell cell)
    {
        var point = terrainRect.Min + cell.Point / width * terrainRect.Size;
        return new Vector3(point.X, HeightOf(cell) * terrainHeight, point.Y);
    }

    private readonly record struct Cell(int I, int J)
    {
        public Vector2 Point => new(I, J);
    }
}
