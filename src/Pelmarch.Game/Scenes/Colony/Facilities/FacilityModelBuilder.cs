/*
 * Assembles the scene objects of one facility, standing or ghost. Build creates the root, Bind
 * attaches the overlay, click detector, doors, module plots and controller to it, and the
 * controller is stored on the facility. After that the paths part: a ghost gets a PlacementGhost,
 * while a standing facility goes through Settle for tint, landing spots, animator and ground.
 */
using Pelmarch.Art.Facilities;
using Pelmarch.Art.Landscapes;
using Pelmarch.Engine.Graphics.Terrains;
using Pelmarch.Game.Scenes.Colony.Animators;
using Pelmarch.Game.Scenes.Colony.Facilities.Doors;
using Pelmarch.Game.Scenes.Colony.Facilities.Overlays;
using Pelmarch.Game.Scenes.Colony.Facilities.Tints;
using Pelmarch.Game.Scenes.Colony.Vehicles;
using Pelmarch.Game.Screens.Hud;

namespace Pelmarch.Game.Scenes.Colony.Facilities;

/// <summary>Builds a facility's model from its design, and gives the parts their behaviour.</summary>
internal static class FacilityModelBuilder
{
    /// <summary>The overlays of the tallest structures float lower than their tops, where the camera sees them.</summary>
    private const float HighestOverlay = 45;

    private const float RockMargin = 3;

    public static FacilityModelController Build(Facility facility) => Stage.Assemble(() =>
    {
        // The layer decides who collides with whom: corridors and standing models share one,
        // ghosts have another, and footprints test against both. Rotation is a fraction of a full
        // turn, so 0.25 becomes 90 degrees.
        var root = new SceneObject(facility.name + (facility.isPlacementGhost ? " Ghost" : ""), FacilityModels.Container)
        {
            Layer = facility.isPlacementGhost ? FacilityLayers.Ghosts : FacilityLayers.Placed,
            Position = facility.origin + Vector3.UnitY * FacilityModelController.Lift,
            Angles = new Vector3(0, facility.rotation * 360, 0),
        };
        var controller = Bind(facility, new FacilityRig(DesignOf(facility.type), root), root);

        // A ghost asks its facility about its place as soon as it is created.
        facility.sceneObject = controller;
        if (facility.isPlacementGhost)
        {
            controller.ghost = root.Add(new PlacementGhost(controller));
        }
        else
        {
            Settle(controller);
        }

        return controller;
    });

    /// <summary>
    /// Designs are looked up by the enum member's name, so renaming a member breaks the lookup
    /// unless the design is renamed too.
    /// </summary>
    private static FacilityDesign DesignOf(FacilityType type) => FacilityDesigns.Of(type.ToString());

    private static FacilityModelController Bind(Facility facility, FacilityRig rig, SceneObject root)
    {
        // Made first because the overlay's height comes from it: a roof at 30 puts the overlay at
        // 30, one at 60 is capped at 45.
        var footprint = new FacilityModelCollider(rig.Colliders);
        // The initializer runs before the controller is added to the root, so its OnCreate finds
        // the click detector already set.
        return root.Add(new FacilityModelController
        {
            facility = facility,
            Rig = rig,
            collisionDetector = footprint,
            tinter = new FacilityModelTinter(facility, facility),
            overlay = root.Add(new FacilityModelOverlay(facility, MathF.Min(footprint.TopEdge(), HighestOverlay))),
            clickDetector = root.Add<ClickableObject>(),
            doorConnectors = [.. rig.Doors.Select(it => it.Marker.Add(Connector(facility, it.Door)))],
            ModuleSpots = [.. rig.ModuleSpots.Select(it => it.Marker.Add(Plot(Enum.Parse<FacilityType>(it.Spot.ModuleType))))],
        });
    }

    /// <summary>
    /// A door without a named partner type gets None and may join any type. A name that is no
    /// FacilityType member makes Enum.Parse throw.
    /// </summary>
    private static DoorConnector Connector(Facility facility, Door door) =>
        new(facility, door.Name) { connectionType = door.ConnectsTo is { } type ? Enum.Parse<FacilityType>(type) : FacilityType.None };

    /// <summary>
    /// The module's building is instantiated only when the plot calls this delegate for its first
    /// preview.
    /// </summary>
    private static ModulePlacementLocation Plot(FacilityType module) =>
        new(module, plot => DesignOf(module).Blueprint.Instantiate("ghostMesh", plot));

    /// <summary>What a facility that really stands has, and a ghost has not.</summary>
    private static void Settle(FacilityModelController controller)
    {
        controller.tinter.Include(controller.model);
        // Each spot serves either rockets or mining shuttles, never both.
        foreach (var (spot, marker) in controller.Rig.LandingSpots)
        {
            marker.Add(new LandingLocation { supportsRockets = spot.IsForRockets, supportsMiningShuttles = !spot.IsForRockets });
        }

        if (FacilityAnimators.For(controller.facility.type, controller.Rig) is { } animator)
        {
            controller.Owner.Add(animator);
        }

        PrepareGround(controller, controller.Rig.Design);
    }

    private static void PrepareGround(FacilityModelController controller, FacilityDesign design)
    {
        Ground.Current?.ClearAround(controller.facility.origin, design.Radius + RockMargin);
        if (design.HoleRadius > 0 && controller.facility.levelMax > 0 && Terrain.Active is { } terrain)
        {
            // The hole belongs to the terrain, not to the model, so it would outlive the model if
            // it were not cleared on destruction.
            terrain.Hole = (controller.facility.origin, design.HoleRadius);
            controller.WhenDestroyed(() => terrain.Hole = null);
        }
    }
}
