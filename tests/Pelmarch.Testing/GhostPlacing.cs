/*
 * Moves a proposed facility by pointer input until one of its free doors meets a free door of the
 * colony. DropGhost comes first, since JoinGhost needs exactly one proposed facility, with its
 * model present. JoinGhost then pairs doors, turns the ghost through TurnUntil, taps the ground
 * and asks Fits before trying the next pair. It returns the game even if no pair fitted.
 */
using Pelmarch.Engine.Input;
using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.Testing;
using Pelmarch.Game.Scenes.Colony;
using Pelmarch.Game.Scenes.Colony.Facilities;
using Pelmarch.Game.Scenes.Colony.Facilities.Doors;
using Pelmarch.Game.Scenes.Colony.Placement;
using Pelmarch.Model.Facilities;

namespace Pelmarch.Testing;

/// <summary>Finds a place for a facility as a player does: by eye, with taps on the ground and the rotation slider.</summary>
internal static class GhostPlacing
{
    private const float CorridorLength = 14;
    private const float ToleranceDegrees = 5;

    extension(HeadlessGame game)
    {
        /// <summary>Pulls the camera back and puts the ghost down in the middle.</summary>
        public HeadlessGame DropGhost() => game.Wait(0.6).MoveTo(Screen.Size / 2).Wheel(-30).TapGround(0, 0).Frames(2);

        /// <summary>Tries the ghost at each free door, nearest first, until it fits.</summary>
        public HeadlessGame JoinGhost(bool mustTurn)
        {
            var ghost = Ghosts.ProposedFacilities.Single();
            var own = ghost.Model!.doorConnectors.Where(door => door.connectionType == FacilityType.None).ToList();
            // False sorts before true, so pairs that already face each other come first when
            // mustTurn is false and last when it is true. The sort is stable, which keeps nearer
            // doors ahead within each half.
            var pairs = DoorConnector.allDoors
                .Where(door => door.facility != ghost && door is { isConnected: false, connectionType: FacilityType.None })
                .OrderBy(door => door.Owner.Position.Length())
                .SelectMany(_ => own, (target, door) => (Target: target, Door: door))
                .OrderBy(pair => Faces(pair.Door, pair.Target) == mustTurn).ToList();
            // The condition is asked lazily before each pair, so with mustTurn set the first pair
            // is tried even if the ghost already fits.
            foreach (var (target, door) in pairs.TakeWhile(_ => mustTurn || !Fits(ghost)))
            {
                game.TurnUntil(() => Faces(door, target));
                mustTurn = false;
                // The door's offset is read after the turn, because turning moves it. With a
                // target at x = 5 facing +x and a door 3 left of the origin, the ghost goes to 5 +
                // 14 + 3 = 22 and its door to 19.
                var place = target.Owner.Position + target.Owner.Forward * CorridorLength - (door.Owner.Position - ghost.origin);
                game.TapGround(place.X, place.Z).Frames(3);
            }

            return game;
        }

        private void TurnUntil(Func<bool> isDone)
        {
            if (!isDone())
            {
                var slider = GameSceneViewController.instance!.constructionUI.rotationJoystick;
                game.PressAt(slider.ScreenPointOf(0)).MoveTo(slider.ScreenPointOf(1));
                for (var frame = 0; frame < 1000 && !isDone(); frame++)
                {
                    game.Frames();
                }

                // Returning the slider to 0 before letting go ends the turn, whether the angle was
                // reached or the 1000 frames ran out.
                game.MoveTo(slider.ScreenPointOf(0)).Release();
            }
        }
    }

    private static bool Fits(Facility ghost) => ghost.CheckLocationValidity() == FacilityLocationValidity.Valid;

    /// <summary>
    /// Doors face each other when their headings are half a turn apart: a target at 90 wants 270,
    /// so 272 passes and 276 does not.
    /// </summary>
    private static bool Faces(DoorConnector door, DoorConnector target) =>
        MathF.Abs(Rotations.ShortestTurn(door.Owner.Angles.Y, target.Owner.Angles.Y + 180)) < ToleranceDegrees;
}
