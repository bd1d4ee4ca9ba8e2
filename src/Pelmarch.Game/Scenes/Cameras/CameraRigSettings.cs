namespace Pelmarch.Game.Scenes.Cameras;

/// <summary>How far a scene's camera may roam. Distances are in world units; the defaults are the colony's.</summary>
public sealed record CameraRigSettings
{
    public float MinDistance { get; init; } = 40;
    public float MaxDistance { get; init; } = 500;
    public float StartDistance { get; init; } = 150;
    public float PanRadius { get; init; } = 1024;

    /// <summary>What the camera looks at on the first visit of a run.</summary>
    public Vector3 StartAnchor { get; init; }

    /// <summary>How far away the view is as the scene opens after another, before it glides to where the player left it.</summary>
    public float TransitionDistance { get; init; } = 600;

    /// <summary>The least height of the player's camera above the terrain.</summary>
    public float TerrainClearance { get; init; } = 4;
}
