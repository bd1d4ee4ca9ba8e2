namespace Pelmarch.Game.Scenes.Colony.Facilities;

/// <summary>Everything about the colony scene that decides how its facilities are shown.</summary>
/// <param name="Placing">The type that the player is placing.</param>
internal readonly record struct SceneView(GameSceneState State, FacilityType Placing, SettlerType SettlerFilter, bool IsCelebrating)
{
    public static SceneView Current => GameSceneViewController.instance is { } scene
        ? new(scene.state, scene.constructionType, scene.settlerFilter, ProgressTracker.instance.isPlayingVictoryAnimation)
        : new(GameSceneState.Normal, FacilityType.None, SettlerType.None, IsCelebrating: false);

    public bool IsPlacing => State == GameSceneState.Construction;
}
