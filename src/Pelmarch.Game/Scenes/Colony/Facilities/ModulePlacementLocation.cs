namespace Pelmarch.Game.Scenes.Colony.Facilities;

/// <summary>The plot of a facility on which one of its modules is built. While the player places, an empty plot shows a preview.</summary>
/// <param name="buildPreview">Makes the module's building under the given object.</param>
public sealed class ModulePlacementLocation(FacilityType moduleType, Func<SceneObject, SceneObject> buildPreview) : Component
{
    private static readonly Material PreviewMaterial = Material.Hologram(new Color(0.75f, 0.9f, 1, 0.25f));

    public FacilityType moduleType { get; } = moduleType;

    /// <summary>The preview; null until it is first shown.</summary>
    public SceneObject? ghostMesh { get; private set; }

    private bool IsVacant => !FacilityManager.instance.HasFacilityOfType(moduleType, mustBeActive: false, atLeastOperational: false)
        && !FacilityManager.instance.IsCurrentlyUnderConstruction(moduleType);

    public static ModulePlacementLocation? Find(FacilityType moduleType)
    {
        var spot = FacilityModels.All.SelectMany(model => model.ModuleSpots).FirstOrDefault(spot => spot.moduleType == moduleType);
        if (spot is null)
        {
            Log.Error($"[ModulePlacementLocation] Cannot find module location: {moduleType}");
        }

        return spot;
    }

    internal void RefreshPreview()
    {
        var isShown = SceneView.Current.IsPlacing && IsVacant;
        if (isShown && ghostMesh is null)
        {
            ghostMesh = buildPreview(Owner);
            PlacementGhost.Dress(ghostMesh, PreviewMaterial);
        }

        ghostMesh?.SetActive(isShown);
    }
}
