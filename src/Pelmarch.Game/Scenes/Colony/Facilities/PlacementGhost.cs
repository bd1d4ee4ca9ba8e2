namespace Pelmarch.Game.Scenes.Colony.Facilities;

/// <summary>Shows a facility that is being placed as a hologram: cyan where it may stand, and red, with the reason, where not.</summary>
public sealed class PlacementGhost(FacilityModelController controller) : Component
{
    private Matrix4x4? searchedPose;

    public static Material blueGhostMaterial { get; } = Material.Hologram(new Color(0.2f, 0.9f, 1, 0.6f));
    public static Material redGhostMaterial { get; } = Material.Hologram(new Color(1, 0.2f, 0.16f, 0.7f));

    /// <summary>The verdict of the last frame.</summary>
    public FacilityLocationValidity currentValidity { get; private set; }

    public bool isTintedValid { get; private set; }

    /// <summary>Gives a whole model one material, and puts out its lamps.</summary>
    internal static void Dress(SceneObject model, Material material)
    {
        foreach (var view in model.AllInChildren<MeshView>())
        {
            view.Material = material;
        }

        foreach (var lamp in model.AllInChildren<PointLight>())
        {
            lamp.Enabled = false;
        }
    }

    /// <summary>Pairs the doors anew if the ghost has moved or turned.</summary>
    internal void SeekPartners()
    {
        if (searchedPose == Owner.WorldMatrix)
        {
            return;
        }

        searchedPose = Owner.WorldMatrix;

        // All let go first: a door may take the partner that another one had.
        foreach (var door in controller.doorConnectors)
        {
            door.DropPendingConnection();
        }

        foreach (var door in controller.doorConnectors)
        {
            door.SeekPendingConnection();
        }
    }

    protected override void OnCreate() => SetGhostMaterial(controller.facility.CheckLocationValidity() == FacilityLocationValidity.Valid);

    protected override void OnLateUpdate()
    {
        SeekPartners();
        var validity = controller.facility.CheckLocationValidity();
        var isValid = validity == FacilityLocationValidity.Valid;
        if (isValid != isTintedValid)
        {
            SetGhostMaterial(isValid);
        }

        if (!isValid && validity != currentValidity)
        {
            controller.AddBlipNotification(Facility.LocationValidityDescription(validity));
        }

        currentValidity = validity;
    }

    private void SetGhostMaterial(bool isValid)
    {
        isTintedValid = isValid;
        Dress(controller.model, isValid ? blueGhostMaterial : redGhostMaterial);
    }
}
