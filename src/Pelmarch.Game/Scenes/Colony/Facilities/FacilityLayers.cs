namespace Pelmarch.Game.Scenes.Colony.Facilities;

/// <summary>The layers on which facilities stand.</summary>
public static class FacilityLayers
{
    /// <summary>The footprints of placed facilities, and their corridors.</summary>
    public static Layer Placed { get; } = "Facilities";

    public static Layer Ghosts { get; } = "FacilityGhosts";

    public static Layer Ground { get; } = "Ground";

    /// <summary>All that a ghost must keep clear of.</summary>
    public static LayerMask Obstacles { get; } = LayerMask.Of(Placed, Ghosts);
}
