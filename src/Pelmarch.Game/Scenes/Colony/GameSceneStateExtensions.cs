/*
 * Tests a state by its place in the enum, so the members' order matters.
 */
namespace Pelmarch.Game.Scenes.Colony;

/// <summary>Questions about a <see cref="GameSceneState"/>.</summary>
public static class GameSceneStateExtensions
{
    public static bool IsResourceView(this GameSceneState state) => state is >= GameSceneState.Power and <= GameSceneState.Tourism;
}
