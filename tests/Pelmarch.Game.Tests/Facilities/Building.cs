/*
 * Gives the facility tests a grown colony and quick ways to place, join and find facilities in the
 * open scene. Put makes a finished building that stands alone. Annex joins one to the Command
 * Center by going through ProposeFacing, Propose and Confirm, and then finishes the construction.
 * These helpers need a launched game with the colony scene open, and they run a frame after a
 * change so that the scene has caught up when they return.
 */
using System.Numerics;
using Pelmarch.Art.Facilities;
using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.Testing;
using Pelmarch.Game.Scenes.Colony;
using Pelmarch.Game.Scenes.Colony.Facilities;
using Pelmarch.Game.Scenes.Colony.Facilities.Doors;
using Pelmarch.Model.Facilities;
using Pelmarch.Model.Worlds;
using Pelmarch.Testing;

namespace Pelmarch.Game.Tests.Facilities;

/// <summary>Short cuts past the menus and the costs, for tests of what stands in the scene.</summary>
internal static class Building
{
    public static GameSceneViewController Scene => GameSceneViewController.instance!;

    /// <summary>
    /// Inactive corridors are included, so one whose pieces are still hidden can be found too.
    /// </summary>
    public static List<Facility_Corridor> Corridors => [.. Stage.FindAll<Facility_Corridor>(includeInactive: true)];

    public static HeadlessGame GrownColony(CitySite site = CitySite.Mars_KaseiValles) =>
        HeadlessGame.Installed().WithSave(_ => WorkingColony.Grown(), site).Launch().WaitForColony();

    extension(HeadlessGame game)
    {
        // Finds idle and unfinished facilities as well. If there is none of the type the result is
        // null despite the signature, and the caller fails on first use.
        public Facility First(FacilityType type) => game.City.facilityManager.GetFacilityOfType(type, mustBeActive: false)!;

        /// <summary>A finished facility that is joined to nothing.</summary>
        public Facility Put(FacilityType type, float x, float z)
        {
            var facility = game.City.facilityManager.AddFacility(type, new Vector3(x, 0, z), level: 1);
            facility.InstantiateModel();
            game.Frames();
            return facility;
        }

        public Facility Propose(FacilityType type, Vector3 origin, float heading = 0)
        {
            Scene.EnterConstructionState(type);
            // Facility takes its heading in whole turns, so 90 degrees becomes 0.25. Level 0 and
            // the ghost flag mark it as not yet built.
            var ghost = new Facility(type, origin, heading / 360, level: 0) { isPlacementGhost = true };
            game.City.facilityManager.AddFacility(ghost).InstantiateModel();
            game.Frames();
            return ghost;
        }

        /// <summary>A ghost whose first free door looks at a door across a gap.</summary>
        public Facility ProposeFacing(FacilityType type, DoorConnector target, float gap = 10)
        {
            var door = FacilityDesigns.Of(type.ToString()).Doors.First(door => door.ConnectsTo is null);
            // The two doors must look at each other, so the ghost's door has to face the target's
            // heading plus 180. The other 360 in 540 keeps the sum positive before the remainder:
            // a target at 90 and a door at 0 give 630 % 360 = 270.
            var heading = (target.Owner.Angles.Y + 540 - door.Heading) % 360;
            var doorstep = target.Owner.Position + target.Owner.Forward * gap;
            // Works back from the door to the building: the door's offset, turned by the heading,
            // is taken off the point where the door should be.
            var origin = doorstep - Vector3.Transform(door.Position, Rotations.FromAngles(0, heading, 0));
            return game.Propose(type, origin with { Y = 0 }, heading);
        }

        /// <summary>Confirms the ghost, whatever it costs.</summary>
        public HeadlessGame Confirm(Facility ghost)
        {
            // Adds the cost to the city's money first, so that the confirmation can't fail for
            // want of it.
            game.City.money += ghost.BuildCost;
            Scene.ConstructionConfirm();
            return game.Frames();
        }

        /// <summary>A finished facility joined to the Command Center's door at a heading.</summary>
        public Facility Annex(FacilityType type, float heading = 90, float gap = 10)
        {
            // The ghost itself becomes the building, so the same object is confirmed, finished and
            // returned.
            var facility = game.ProposeFacing(type, game.First(FacilityType.CommandCenter).DoorAt(heading), gap);
            game.Confirm(facility);
            facility.FinishConstruction(wasHurried: false);
            Scene.FacilityTapped(GameSceneViewController.selectedFacility);
            game.Frames();
            return facility;
        }
    }

    extension(Facility facility)
    {
        // Compares by the shortest turn, so a door at 359.5 counts as one at 0. First throws if no
        // door lies within a degree.
        public DoorConnector DoorAt(float heading) =>
            facility.Model!.doorConnectors.First(door => MathF.Abs(Rotations.ShortestTurn(door.Owner.Angles.Y, heading)) < 1);

        public SceneObject Part(string name) => facility.Model!.Rig.Part(name);

        // Sets the model's position and the facility's origin together, so the two don't drift
        // apart.
        public void MoveTo(float x, float z) => facility.Model!.Owner.Position = facility.origin = new Vector3(x, 0, z);
    }
}
