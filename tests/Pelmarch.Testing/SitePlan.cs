/*
 * Places facilities one at a time on flat ground and connects each to one already there. Add turns
 * and moves a design until its first door faces an open door, keeps the first pose that Fits, then
 * has Build record the new plots and openings before Join links the two doors. Both lists only
 * describe what went through this instance, so one plan has to lay out the whole colony.
 */
using System.Numerics;
using Pelmarch.Art.Facilities;
using Pelmarch.Engine.Scenes;
using Pelmarch.Model.Colony;
using Pelmarch.Model.Facilities;

namespace Pelmarch.Testing;

/// <summary>Lays a colony out as a tidy player would: each facility door to door with another, as near to the centre as it fits.</summary>
internal sealed class SitePlan(City city)
{
    private const float CorridorLength = 12;
    private const float Clearance = 4;

    private readonly List<Plot> plots = [];
    private readonly List<Opening> openings = [];

    /// <summary>Builds the facility, finished and joined. The first stands at the origin.</summary>
    public Facility Add(FacilityType type)
    {
        var design = FacilityDesigns.Of(type.ToString());
        if (plots.Count == 0)
        {
            return Build(type, design, new Pose(Vector3.Zero, 0));
        }

        var door = design.Doors[0];
        // Openings are tried from the origin outwards; if the design fits at none of them, First
        // throws.
        var opening = openings.OrderBy(each => each.Pose.Position.LengthSquared()).First(each => Fits(design, Facing(each, door)));
        var facility = Build(type, design, Facing(opening, door));
        // Build has just listed the new openings in door order, so this finds the door that Facing
        // lined up, provided the design's first door has no ConnectsTo.
        Join(opening, openings.First(each => each.Owner == facility));
        return facility;
    }

    private static Pose Facing(Opening opening, Door door)
    {
        // Makes the two doors look at each other: with an opening at 90 and a door at 0, (90 + 540
        // - 0) % 360 = 270, half a turn from 90.
        var turned = new Pose(Vector3.Zero, (opening.Pose.Heading + 540 - door.Heading) % 360);
        var position = opening.Pose.ToWorld(Vector3.UnitZ * CorridorLength) - turned.ToWorld(door.Position);
        return turned with { Position = position with { Y = 0 } };
    }

    private static IEnumerable<Plot> PlotsOf(FacilityDesign design, Pose pose) => design.ModuleSpots
        .Select(spot => new Plot(pose.ToWorld(spot.Position), FacilityDesigns.Of(spot.ModuleType).Radius))
        .Prepend(new Plot(pose.Position, design.Radius));

    private bool Fits(FacilityDesign design, Pose pose) => PlotsOf(design, pose).All(plot => !plots.Exists(plot.Crowds));

    private Facility Build(FacilityType type, FacilityDesign design, Pose pose)
    {
        // The facility takes its heading as a fraction of a turn, while poses hold degrees.
        var facility = city.facilityManager.AddFacility(new Facility(type, pose.Position, pose.Heading / 360, level: 1));
        plots.AddRange(PlotsOf(design, pose));
        openings.AddRange(design.Doors.Where(door => door.ConnectsTo is null).Select(door =>
            new Opening(facility, $"{facility.id}.{door.Name}", new Pose(pose.ToWorld(door.Position), pose.Heading + door.Heading))));
        return facility;
    }

    private void Join(Opening a, Opening b)
    {
        a.Owner.AddConnection(a.DoorID, b.DoorID, b.Owner);
        b.Owner.AddConnection(b.DoorID, a.DoorID, a.Owner);
        openings.Remove(a);
        openings.Remove(b);
    }

    private readonly record struct Pose(Vector3 Position, float Heading)
    {
        public Vector3 ToWorld(Vector3 local) => Position + Vector3.Transform(local, Rotations.FromAngles(0, Heading, 0));
    }

    private readonly record struct Plot(Vector3 Centre, float Radius)
    {
        /// <summary>
        /// Radii of 5 and 6 need 15 between centres; exactly 15 passes.
        /// </summary>
        public bool Crowds(Plot other) => Vector3.Distance(Centre, other.Centre) < Radius + other.Radius + Clearance;
    }

    /// <summary>A door that leads nowhere yet.</summary>
    private sealed record Opening(Facility Owner, string DoorID, Pose Pose);
}
