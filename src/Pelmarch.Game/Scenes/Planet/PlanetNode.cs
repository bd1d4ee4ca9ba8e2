using Pelmarch.Art.Maps;
using Pelmarch.Engine.Cameras;
using Pelmarch.Engine.Physics;
using Pelmarch.Game.Screens.Hud;

namespace Pelmarch.Game.Scenes.Planet;

/// <summary>A site on its parent globe: a marker, a name and the camera that frames it. It faces the globe's centre.</summary>
public sealed class PlanetNode(CitySite citySite) : ClickableObject
{
    public const float GlobeRadius = 5;

    private const float CameraAltitude = 8.4f;
    private const float LabelRange = 30;

    /// <summary>The cosine of the angle from the zenith beyond which the site counts as over the horizon.</summary>
    private const float Horizon = 0.15f;

    private Element? label;
    private Element? nameTag;

    public VirtualCamera virtualCamera { get; } = new() { Enabled = false };

    /// <summary>The colony or landing target drawn at the site.</summary>
    public SceneObject? marker { get; private set; }

    private bool FacesCamera =>
        Camera.Main is { } eye && Vector3.Dot(Vector3.Normalize(Owner.Position - eye.Owner.Position), Owner.Forward) > Horizon;

    public override void OnPointerClick(Vector2 position)
    {
        if (FacesCamera && !UniversalInput.IsPointerOverUIObject())
        {
            NodeClicked();
        }
    }

    protected override void OnCreate()
    {
        StandAt(citySite.Info.coordinates);
        Owner.Add(new SphereCollider { Radius = 0.35f });
        new SceneObject("Site Camera", Owner) { LocalPosition = -Vector3.UnitZ * CameraAltitude }.Add(virtualCamera);
        ShowSettlement();
    }

    /// <summary>Marks the site by whether it holds a colony now: a colony can go from it, when its file cannot be read.</summary>
    public void ShowSettlement()
    {
        marker?.Destroy();
        nameTag?.Destroy();
        var hasColony = AppData.instance.HasCityAtSite(citySite, includeLTEs: false);
        Func<SceneObject, SceneObject> buildMarker = hasColony ? SiteMarkers.BuildActive : SiteMarkers.BuildDeploy;
        marker = buildMarker(Owner);
        ShowName(hasColony ? Colors.Accent : Colors.Bad);
    }

    protected override void OnLateUpdate() => label?.SetActive(FacesCamera);

    /// <summary>The node's up is the site's own north, which holds at the poles too.</summary>
    private void StandAt(MapCoordinates place)
    {
        var (sinLatitude, cosLatitude) = float.SinCosPi(place.latitude / 180);
        var (sinLongitude, cosLongitude) = float.SinCosPi(place.longitudeEast / 180);
        var meridian = new Vector3(cosLongitude, 0, sinLongitude);
        var zenith = meridian * cosLatitude + Vector3.UnitY * sinLatitude;
        Owner.LocalPosition = zenith * GlobeRadius;
        Owner.LocalRotation = Rotations.Looking(-zenith, up: Vector3.UnitY * cosLatitude - meridian * sinLatitude);
    }

    private void ShowName(Color color)
    {
        label = Surface(Skin.Tag, Small(citySite.Info.name).Tint(color).Unbroken()).Pad(10, 3)
            .OnClick(NodeClicked).At(Anchor.Center, 0, 30);
        nameTag = Layers(label).At(Anchor.Center).With(new WorldAnchor(Owner) { HiddenBeyond = LabelRange });
        CanvasHelper.SafeArea.Append(nameTag).MoveToFirst();
    }

    private void NodeClicked() => PlanetSceneViewController.instance?.SelectCitySite(citySite);
}
