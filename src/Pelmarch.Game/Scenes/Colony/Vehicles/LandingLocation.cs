using Pelmarch.Game.Scenes.Colony.Facilities;

namespace Pelmarch.Game.Scenes.Colony.Vehicles;

/// <summary>A spot on a facility's model where a vehicle can stand.</summary>
public sealed class LandingLocation : Component
{
    private static readonly RunLocal<List<LandingLocation>> Existing = new(() => []);

    public static IReadOnlyList<LandingLocation> existingLocations => Existing.Value;

    public bool supportsMiningShuttles { get; init; }
    public bool supportsRockets { get; init; }

    /// <summary>The shuttle that holds the spot; null while it is free. A rocket holds its whole pad instead.</summary>
    public string? vehicleID { get; set; }

    public FacilityModelController? modelController => Owner.GetInParents<FacilityModelController>();

    protected override void OnCreate() => Existing.Value.Add(this);

    protected override void OnDestroy() => Existing.Value.Remove(this);
}
