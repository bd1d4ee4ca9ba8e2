namespace Pelmarch.Game.Scenes.Cameras;

/// <summary>Holds the construction camera straight above the anchor, with +Z up the screen, at a height that the wheel sets.</summary>
public sealed class ConstructionCameraZoom : SceneSingleton<ConstructionCameraZoom>
{
    private const float LeastHeight = 80;
    private const float GreatestHeight = 500;

    public float Height { get; set => field = Math.Clamp(value, LeastHeight, GreatestHeight); } = 200;

    protected override void OnCreate()
    {
        base.OnCreate();
        Owner.LocalPosition = Vector3.UnitY * Height;
        Owner.LocalAngles = new Vector3(90, 0, 0);
    }

    protected override void OnUpdate()
    {
        if (CameraSwitcher.instance?.currentCamera?.Owner == Owner && !UniversalInput.IsPointerOverUIObject())
        {
            Height -= UniversalInput.ZoomValue() * CameraZoomAndRotate.UnitsPerWheelNotch;
        }

        var share = MathF.Min(Frame.DeltaTime * CameraZoomAndRotate.CameraSpeed, 1);
        Owner.LocalPosition = Vector3.Lerp(Owner.LocalPosition, Vector3.UnitY * Height, share);
    }
}
