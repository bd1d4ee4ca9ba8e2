/*
 * Finds a valid spot for a facility ghost by trying poses in order of preference. Candidates lines
 * up one of the ghost's doors with free doors of standing facilities, the two public methods
 * filter and sort those poses, and MoveToFirstValid stops at the first one the game accepts.
 * TryPose really moves the ghost, so the pose tried last is the result, and whatever is read from
 * the ghost afterwards belongs to that pose.
 */
using System.Numerics;
using Pelmarch.Art.Facilities;
using Pelmarch.Engine.Scenes;
using Pelmarch.Game.Scenes.Colony.Facilities;
using Pelmarch.Game.Scenes.Colony.Facilities.Doors;
using Pelmarch.Model.Facilities;

namespace Pelmarch.Game.Tests.Campaign;

/// <summary>Moves a placement ghost about until the game's own check accepts where it stands.</summary>
internal static class Surveyor
{
    /// <summary>
    /// Distances from the target door to the ghost's door, the shortest tried first. With the three
    /// swerves used for both bearing and twist, a door yields 3 x 3 x 3 = 27 poses; with the single
    /// swerve 0 it yields 3.
    /// </summary>
    private static readonly float[] Gaps = [10, 19, 28];
    private static readonly float[] Swerves = [0, -14, 14];

    /// <summary>
    /// A ghost that needs a connection takes the valid pose nearest the origin. Any other tries ten
    /// spots in a straight line, from Z = 0 to Z = -90.
    /// </summary>
    public static void PlaceNearCentre(Facility ghost) => MoveToFirstValid(ghost, ghost.mustBeConnected
        ? Candidates(ghost, FreeDoors(door => door.facility.isActive), [0]).OrderBy(pose => pose.Origin.Length())
        : Enumerable.Range(0, 10).Select(step => new Pose(new Vector3(0, 0, -10 * step), 0)));

    /// <summary>Lays the next link from an outlying facility towards the working colony. True when it joins the two.</summary>
    public static bool PlaceTowardsColony(Facility ghost, Facility outlier)
    {
        // Points 25 units in front of the working colony's free doors, used as targets for the
        // next link. At least one such door must exist, as Min throws on an empty list.
        var doorsteps = FreeDoors(door => door.facility.isActive).Select(door => door.Owner.Position + door.Owner.Forward * 25).ToList();
        // Poses that are valid and join the colony come first, then those closest to a doorstep.
        // Sorting moves the ghost through all the candidates, so MoveToFirstValid has to try them
        // again to leave it on the best one.
        MoveToFirstValid(ghost, Candidates(ghost, FreeDoors(door => door.facility == outlier), Swerves)
            .OrderByDescending(pose => TryPose(ghost, pose) && ReachesColony(ghost))
            .ThenBy(pose => doorsteps.Min(doorstep => Vector3.Distance(doorstep, pose.Origin))));
        return ReachesColony(ghost);
    }

    private static bool ReachesColony(Facility ghost) =>
        ghost.Model!.doorConnectors.Any(door => door.hypotheticalConnection is { facility.isActive: true });

    private static List<DoorConnector> FreeDoors(Func<DoorConnector, bool> filter) =>
        [.. DoorConnector.allDoors.Where(door => door is { isConnected: false, connectionType: FacilityType.None } && filter(door))];

    private static IEnumerable<Pose> Candidates(Facility ghost, List<DoorConnector> targets, float[] swerves)
    {
        var own = FacilityDesigns.Of(ghost.type.ToString()).Doors.First(door => door.ConnectsTo is null);
        // The ghost's door should look back at the target, hence the half turn in 900 = 180 + 720;
        // the two full turns keep the sum positive before the remainder. With a bearing of 90, no
        // twist and an own door at 180, (90 + 900 - 180) % 360 = 90. The ghost's origin is then
        // set back by the turned door offset, so that the door and not the origin lands at the
        // gap.
        return
            from target in targets
            from gap in Gaps
            from swerve in swerves
            from twist in swerves
            let bearing = target.Owner.Angles.Y + swerve
            let heading = (bearing + twist + 900 - own.Heading) % 360
            select new Pose((target.Owner.Position + Turn(Vector3.UnitZ * gap, bearing) - Turn(own.Position, heading)) with { Y = 0 }, heading);
    }

    private static Vector3 Turn(Vector3 vector, float heading) => Vector3.Transform(vector, Rotations.FromAngles(0, heading, 0));

    /// <summary>
    /// Any stops at the first success, which leaves the ghost standing there. An empty list of
    /// poses fails as well.
    /// </summary>
    private static void MoveToFirstValid(Facility ghost, IEnumerable<Pose> poses) =>
        Assert.True(poses.Any(pose => TryPose(ghost, pose)), $"There is no place for a {ghost.type}.");

    /// <summary>
    /// Sets both the facility's data and its scene model before the check, as the two hold the pose
    /// separately. The facility stores its rotation as a fraction of a turn, so 90 degrees become
    /// 0.25, while the model takes degrees.
    /// </summary>
    private static bool TryPose(Facility ghost, Pose pose)
    {
        (ghost.origin, ghost.rotation) = (pose.Origin, pose.Heading / 360);
        var model = ghost.Model!.Owner;
        (model.Position, model.Rotation) = (pose.Origin, Rotations.FromAngles(0, pose.Heading, 0));
        return ghost.CheckLocationValidity() == FacilityLocationValidity.Valid;
    }

    private readonly record struct Pose(Vector3 Origin, float Heading);
}
