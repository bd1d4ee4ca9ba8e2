using Pelmarch.Engine.Graphics.Terrains;

namespace Pelmarch.Game.Scenes.Cameras;

/// <summary>Keeps its object above the scene's terrain.</summary>
public sealed class CameraTerrainAvoider : Component
{
    /// <summary>The least height above the terrain.</summary>
    public float buffer { get; init; }

    /// <summary>The point of the terrain under or over a point.</summary>
    public static Vector3 GetHeightAdjustedPosition(Vector3 point) => point with { Y = Terrain.Active?.HeightAt(point) ?? 0 };

    protected override void OnLateUpdate()
    {
        var lowest = GetHeightAdjustedPosition(Owner.Position) + Vector3.UnitY * buffer;
        if (Owner.Position.Y < lowest.Y)
        {
            Owner.Position = lowest;
        }
    }
}
