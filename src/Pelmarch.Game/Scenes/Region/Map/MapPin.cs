/*
 * Passes clicks on a pin to the region scene as taps at the pin's position, and turns the pin with
 * the camera. An ordinary click is first checked against the interface and the drag distance,
 * while a handed tap goes straight to TapGround.
 */
using Pelmarch.Art.Maps;
using Pelmarch.Engine.Cameras;
using Pelmarch.Engine.Physics;
using Pelmarch.Game.Screens.Hud;

namespace Pelmarch.Game.Scenes.Region.Map;

/// <summary>Makes a click on a pin count as a tap on the ground beneath it.</summary>
public sealed class MapPin : Component
{
    public ClickableObject clickDetector { get; } = new();

    protected override void OnCreate()
    {
        Owner.Add(new BoxCollider { Size = MapPins.Size, Center = Vector3.UnitY * MapPins.Size.Y / 2 });
        Owner.Add(clickDetector).onMouseUp = _ => Clicked();
        clickDetector.onHandedTap = _ => TapGround();
    }

    /// <summary>
    /// Copies only the camera's heading, so the pin stays upright however the camera tilts.
    /// </summary>
    protected override void OnLateUpdate() => Owner.Angles = new Vector3(0, Camera.Main?.Owner.Angles.Y ?? 0, 0);

    private void Clicked()
    {
        var input = UniversalInput.instance;
        var isOnInterface = UniversalInput.IsPointerOverUIObject() || input.DidClickBeginOverUI();
        if (!isOnInterface && input.PrimaryClickDistance() <= UniversalInput.dragDistance)
        {
            TapGround();
        }
    }

    private void TapGround() => RegionSceneViewController.instance?.TerrainTapped(Owner.Position);
}
