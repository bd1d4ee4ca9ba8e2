using Pelmarch.Engine.Graphics.Terrains;
using Pelmarch.Engine.Physics;
using Pelmarch.Game.App.Content;
using Pelmarch.Game.Scenes.Cameras;
using Pelmarch.Game.Scenes.Colony.Placement;
using Pelmarch.Game.Scenes.Weather;
using Pelmarch.Game.Screens.Hud;

namespace Pelmarch.Game.Scenes.Colony;

/// <summary>The fixtures of the colony scene: its ground, cameras, sky and HUD. The controller's start brings in the colony itself.</summary>
public static class ColonyScene
{
    public const string GroundLayer = "Ground";
    public const string GhostLayer = "FacilityGhosts";

    private const float TerrainSize = 4096;

    public static void Build()
    {
        var commandCenter = FacilityManager.instance.FacilitiesOfType(FacilityType.CommandCenter, false, false).FirstOrDefault();
        CameraRig.Build(new CameraRigSettings { StartAnchor = commandCenter?.origin ?? Vector3.Zero });

        var hud = new ColonyHud();
        var root = new SceneObject("Colony");
        root.Add(new GameSceneViewController(hud, root.Add<FacilityPlacement>())
        {
            terrain = BuildTerrain(City.Current.citySite.Info),
            weatherController = root.Add<WeatherController>(),
            placementGrid = PlacementGrid.Build(),
        });
        CanvasHelper.SafeArea.Append(hud.Mount());
    }

    private static Terrain BuildTerrain(CitySiteInfo site)
    {
        var ground = new SceneObject("Terrain") { Layer = GroundLayer };
        ground.Position = new Vector3(-TerrainSize / 2, site.terrainYPosition, -TerrainSize / 2);
        var terrain = ground.Add(new Terrain(AssetLoader.Instance.CityTerrain));
        ground.Add(new TerrainCollider(terrain.Shape.Heights));
        return terrain;
    }
}
