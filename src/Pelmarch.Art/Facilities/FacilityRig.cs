using System.Numerics;
using Pelmarch.Engine.Physics;
using Pelmarch.Engine.Scenes;

namespace Pelmarch.Art.Facilities;

/// <summary>The scene objects of one facility, without behaviour. Making them makes no mesh.</summary>
public sealed class FacilityRig
{
    public FacilityRig(FacilityDesign design, SceneObject root)
    {
        Design = design;
        Model = design.Blueprint.Instantiate("model", root);
        Footprint = root.AddChild("footprintColliders");
        Connectors = root.AddChild("connectors");
        Colliders = [.. design.Footprint.Select(box =>
            Place(Footprint, "box", box.Center, box.Heading).Add(new BoxCollider { Size = box.Size }))];
        Doors = [.. design.Doors.Select(door => (door, Place(Connectors, door.Name, door.Position, door.Heading)))];
        ModuleSpots = [.. design.ModuleSpots.Select(spot => (spot, Place(root, spot.ModuleType, spot.Position, spot.Heading)))];
        LandingSpots = [.. design.LandingSpots.Select(spot => (spot, Place(root, "landingSpot", spot.Position, 0)))];
    }

    public FacilityDesign Design { get; }

    /// <summary>Everything that is seen, with its parts and markers.</summary>
    public SceneObject Model { get; }

    public SceneObject Footprint { get; }
    public SceneObject Connectors { get; }
    public IReadOnlyList<BoxCollider> Colliders { get; }
    public IReadOnlyList<(Door Door, SceneObject Marker)> Doors { get; }
    public IReadOnlyList<(ModuleSpot Spot, SceneObject Marker)> ModuleSpots { get; }
    public IReadOnlyList<(LandingSpot Spot, SceneObject Marker)> LandingSpots { get; }

    /// <summary>The moving part or effect marker of this name, at any depth.</summary>
    public SceneObject Part(string name) =>
        Model.FindDescendant(name) ?? throw new InvalidOperationException($"The model of {Design.Type} has no part {name}.");

    /// <summary>All the parts that share a name, such as "panels".</summary>
    public List<SceneObject> Parts(string name) => [.. Model.SelfAndDescendants().Where(part => part.Name == name)];

    private static SceneObject Place(SceneObject parent, string name, Vector3 position, float heading) =>
        new(name, parent) { LocalPosition = position, LocalAngles = new Vector3(0, heading, 0) };
}
