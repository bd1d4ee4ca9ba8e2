namespace Pelmarch.Game.Scenes.Colony.Facilities.Tints;

/// <summary>
/// Colours a facility's model, or a corridor between two facilities, for the scene's view. A dark one also has its lights out.
/// </summary>
public sealed class FacilityModelTinter(Facility primaryFacility, Facility secondaryFacility)
{
    private readonly List<MeshView> tintableMeshes = [];
    private readonly List<PointLight> lamps = [];

    public TintType currentTint { get; private set; }

    /// <summary>Multiplies the glowing parts while the lights are on.</summary>
    public Color Glow
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Apply();
            }
        }
    } = Color.White;

    /// <summary>Takes on the lamps under an object, and those of its meshes whose material is pure white.</summary>
    public void Include(SceneObject root)
    {
        tintableMeshes.RemoveAll(view => !view.IsAlive);
        tintableMeshes.AddRange(root.AllInChildren<MeshView>().Where(view => view.Material.Color == Color.White));
        lamps.AddRange(root.AllInChildren<PointLight>());
        Apply();
    }

    public void Refresh()
    {
        if (IsUnfinished(primaryFacility) || IsUnfinished(secondaryFacility))
        {
            return;
        }

        var tint = Choose(SceneView.Current);
        if (tint != currentTint)
        {
            currentTint = tint;
            Apply();
        }
    }

    private static bool IsUnfinished(Facility facility) => facility.isPlacementGhost || facility.IsUnderConstruction;

    private TintType Choose(SceneView view) =>
        view.IsCelebrating ? TintType.Normal
        : primaryFacility == secondaryFacility ? FacilityTints.Of(primaryFacility, view.State)
        : FacilityTints.OfCorridor(primaryFacility, secondaryFacility, view.State);

    private void Apply()
    {
        var (color, isLit) = (FacilityTints.ColorOf(currentTint), currentTint != TintType.Dark);
        foreach (var view in tintableMeshes)
        {
            (view.Tint, view.Emission) = (color, isLit ? Glow : Color.Black);
        }

        foreach (var lamp in lamps)
        {
            lamp.Enabled = isLit;
        }
    }
}
