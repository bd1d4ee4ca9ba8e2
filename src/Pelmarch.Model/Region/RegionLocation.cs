namespace Pelmarch.Model.Region;

/// <summary>A named point of the region map, on which the base camp is the origin.</summary>
public class RegionLocation : QVObject
{
    public Vector2 location2D;

    public RegionLocation()
    {
    }

    public RegionLocation(LocalizedString name, Vector2 location2D)
    {
        this.name = name;
        this.location2D = location2D;
    }

    /// <summary>The point as the region scene has it.</summary>
    public Vector3 location3D => new(location2D.X, 0, location2D.Y);

    protected static Vector2 OnMap(Vector3 scenePoint) => new(scenePoint.X, scenePoint.Z);
}
