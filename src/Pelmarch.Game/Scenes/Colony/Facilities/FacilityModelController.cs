using Pelmarch.Art.Facilities;
using Pelmarch.Game.Screens.Hud;
using Pelmarch.Game.Scenes.Colony.Facilities.Doors;
using Pelmarch.Game.Scenes.Colony.Facilities.Overlays;
using Pelmarch.Game.Scenes.Colony.Facilities.Sites;
using Pelmarch.Game.Scenes.Colony.Facilities.Tints;

namespace Pelmarch.Game.Scenes.Colony.Facilities;

/// <summary>The root of a facility's model: it binds the record to its doors, footprint, tint and overlay.</summary>
public sealed class FacilityModelController : Component, IFacilityView
{
    /// <summary>How far above its facility's origin a model stands, so that its floor does not fight with the ground.</summary>
    public const float Lift = 0.01f;

    public required Facility facility { get; init; }
    public required FacilityRig Rig { get; init; }

    /// <summary>The visible building, which a construction site hides.</summary>
    public SceneObject model => Rig.Model;

    public required IReadOnlyList<DoorConnector> doorConnectors { get; init; }
    public required FacilityModelCollider collisionDetector { get; init; }
    public required FacilityModelTinter tinter { get; init; }
    public required FacilityModelOverlay overlay { get; init; }
    public required ClickableObject clickDetector { get; init; }

    /// <summary>Only while the model shows a construction site.</summary>
    public FacilityModelConstructionAnimator? constructionAnimator { get; private set; }

    /// <summary>Only on a placement ghost.</summary>
    public PlacementGhost? ghost { get; internal set; }

    public bool IsColliding => collisionDetector.IsColliding;

    internal IReadOnlyList<ModulePlacementLocation> ModuleSpots { get; init; } = [];

    /// <summary>Corridors reach a new facility only once its shed is closed.</summary>
    internal bool ShowsCorridors => Owner.IsActive && (constructionAnimator?.HasCorridors ?? facility.levelMax > 0);

    public bool HasAnyDoorConnections()
    {
        ghost?.SeekPartners();
        return doorConnectors.Any(door => door.hypotheticalConnection is not null);
    }

    public bool IsAnyDoorConnectingToDoor(DoorConnector otherDoor) =>
        doorConnectors.Any(door => door.hypotheticalConnection == otherDoor || door.otherDoor == otherDoor);

    /// <summary>Makes every pending connection a real one.</summary>
    public void RecordDoorConnections()
    {
        foreach (var door in doorConnectors)
        {
            if (door.hypotheticalConnection is { } partner)
            {
                door.ConnectToDoor(partner);
            }
        }
    }

    public void RefreshOverlay() => overlay.RefreshOverlay();

    public void AddBlipNotification(LocalizedString message) => overlay.AddBlipNotification(message);

    public void PlayFireworksFX() => Celebration.Play(this);

    /// <summary>Shows or hides the model with its overlay and its corridors.</summary>
    public void SetShown(bool isShown)
    {
        Owner.SetActive(isShown);
        RefreshDoors();
    }

    /// <summary>At once, so that the doors of a model built in its place are the only ones with their ids.</summary>
    public void Destroy() => Owner.DestroyNow();

    internal void Refresh()
    {
        tinter.Refresh();
        overlay.RefreshOverlay();
        RefreshDoors();
        for (var i = 0; i < ModuleSpots.Count; i++)
        {
            ModuleSpots[i].RefreshPreview();
        }
    }

    internal void RefreshDoors()
    {
        for (var i = 0; i < doorConnectors.Count; i++)
        {
            doorConnectors[i].Refresh();
        }
    }

    protected override void OnCreate()
    {
        FacilityModels.Register(this);
        clickDetector.onMouseUp = ClickDetected;
    }

    protected override void OnStart()
    {
        if (facility.doorConnections.Count is var joins && joins > facility.doorCount)
        {
            Log.Warning($"Incorrect door connection count for {facility.name} - {joins} vs max {facility.doorCount}");
        }

        if (facility is { isPlacementGhost: false, IsUnderConstruction: true })
        {
            constructionAnimator = Owner.Add(new FacilityModelConstructionAnimator(this));
        }

        foreach (var door in doorConnectors)
        {
            door.RestoreConnection();
        }

        Refresh();
    }

    private void ClickDetected(ClickableObject clickableObject)
    {
        if (!UniversalInput.IsPointerOverUIObject() && !UniversalInput.instance.PrimaryClickIsDragging())
        {
            GameSceneViewController.instance?.FacilityTapped(facility);
        }
    }
}
