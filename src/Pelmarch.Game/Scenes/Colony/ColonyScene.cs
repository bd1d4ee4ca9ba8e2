/*
 * Builds the camera rig first, then a root object that carries placement, weather and the scene's
 * controller, and mounts the HUD in the safe area last. The controller receives the HUD, terrain
 * and grid as it is created.
 */
using Pelmarch.Art.Landscapes;
using Pelmarch.Game.Scenes.Cameras;
using Pelmarch.Game.Scenes.Colony.Placement;
using Pelmarch.Game.Scenes.Weather;
using Pelmarch.Game.Screens.Hud;

namespace Pelmarch.Game.Scenes.Colony;

/// <summary>The colony scene's ground, cameras, sky and HUD. The controller's start brings in the colony itself.</summary>
public static class ColonyScene
{
    public static void Build()
    {
        var commandCenter = FacilityManager.instance.FacilitiesOfType(FacilityType.CommandCenter, false, false).FirstOrDefault();
        // A colony without a command center starts the camera at the zero point.
        CameraRig.Build(new CameraRigSettings { StartAnchor = commandCenter?.origin ?? Vector3.Zero });

        var site = City.Current.citySite.Info;
        var hud = new ColonyHud();
        var root = new SceneObject("Colony");
        // Arguments and initializers run before the outer Add, so placement, weather, terrain and
        // grid all exist by the time the controller joins the root.
        root.Add(new GameSceneViewController(hud, root.Add<FacilityPlacement>())
        {
            terrain = Land.City(site.terrainAssetName, site.terrainYPosition).Place().Terrain,
            weatherController = root.Add<WeatherController>(),
            placementGrid = PlacementGrid.Build(),
        });
        CanvasHelper.SafeArea.Append(hud.Mount());
    }
}
