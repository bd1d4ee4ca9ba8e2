using Pelmarch.Engine.Graphics.Terrains;
using Pelmarch.Engine.Physics;

namespace Pelmarch.Game.Scenes.Colony.Facilities;

/// <summary>Finds flat, empty ground in the current colony. Outside the colony scene all ground counts as flat.</summary>
public static class TerrainController
{
    private const float FacilityClearance = 60;
    private const float HeightTolerance = 0.5f;
    private const int RingCount = 10_000, RingSpacing = 30, Step = 15;

    /// <summary>Whether the ground of a square of side <paramref name="radius"/> stays within half a unit of its centre's height.</summary>
    public static bool IsTerrainFlat(Vector3 origin, float radius)
    {
        if (GameSceneViewController.instance is null || Terrain.Active is not { } terrain)
        {
            return true;
        }

        var height = terrain.HeightAt(origin);
        return Enumerable.Range(0, 9)
            .Select(i => origin + new Vector3(i % 3 - 1, 0, i / 3 - 1) * radius / 2)
            .All(point => MathF.Abs(terrain.HeightAt(point) - height) <= HeightTolerance);
    }

    public static bool IsTerrainFlatAndEmpty(Vector3 origin, float radius, IEnumerable<Vector3> rockets, IEnumerable<Vector3> facilities) =>
        rockets.All(rocket => GroundDistance(origin, rocket) > radius)
        && facilities.All(facility => GroundDistance(origin, facility) > FacilityClearance)
        && IsTerrainFlat(origin, radius)
        && !IsBuiltOver(origin, radius);

    /// <summary>The first flat and empty spot on ever wider squares round the origin; the origin when there is none.</summary>
    public static Vector3 FindEmptyFlatSpace(Vector3 origin, float requiredRadius)
    {
        var city = City.Current;
        var facilities = city.facilityManager.facilities.Values.Select(facility => facility.origin).ToList();
        var rockets = city.rocketManager.RocketsAtLocation(RocketLocation.World, city.citySite)
            .Where(rocket => rocket.hasFullyLanded || GameContext.Current.VehicleViews.HasView(rocket))
            .Select(rocket => rocket.landingLocation)
            .ToList();
        return Enumerable.Range(0, RingCount)
            .SelectMany(ring => SquareOutline(ring * RingSpacing))
            .Select(offset => origin + new Vector3(MirroredByChance(offset.X), 0, MirroredByChance(offset.Z)))
            .FirstOrDefault(spot => IsTerrainFlatAndEmpty(spot, requiredRadius, rockets, facilities), origin);
    }

    /// <summary>The largest footprints and long corridors reach beyond the clearance round a facility's origin.</summary>
    private static bool IsBuiltOver(Vector3 origin, float radius) =>
        Collisions.Overlapping(origin, radius / 2, FacilityLayers.Placed).Any();

    private static IEnumerable<(int X, int Z)> SquareOutline(int halfSize)
    {
        for (var x = -halfSize; x <= halfSize; x += Step)
        {
            var stride = Math.Abs(x) == halfSize ? Step : 2 * halfSize;
            for (var z = -halfSize; z <= halfSize; z += stride)
            {
                yield return (x, z);
            }
        }
    }

    private static int MirroredByChance(int offset) => Rng.Value >= 0.5f ? -offset : offset;

    private static float GroundDistance(Vector3 a, Vector3 b) => float.Hypot(a.X - b.X, a.Z - b.Z);
}
