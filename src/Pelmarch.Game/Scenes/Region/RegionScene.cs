/*
 * Assembles the region scene in one call to Build. The order matters: the ground must stand before
 * the base camp can take its height, and the camp's position is then needed for the clearing and
 * the camera's start. The controller comes last and receives the camp, the map, the weather and a
 * pathfinder over the same land that was placed.
 */
using Pelmarch.Art.Landscapes;
using Pelmarch.Art.Maps;
using Pelmarch.Game.App.Content;
using Pelmarch.Game.Scenes.Cameras;
using Pelmarch.Game.Scenes.Region.Map;
using Pelmarch.Game.Scenes.Region.Orders;
using Pelmarch.Game.Scenes.Weather;

namespace Pelmarch.Game.Scenes.Region;

/// <summary>The region scene's ground, base camp, cameras, sky and HUD. The controller's start brings in what moves and changes.</summary>
public static class RegionScene
{
    private static readonly CameraRigSettings Rig = new()
    {
        MinDistance = 80, MaxDistance = 900, StartDistance = 350, PanRadius = 1600, TransitionDistance = 120, TerrainClearance = 20,
    };

    public static void Build()
    {
        // Terrain held by the loader is used first; otherwise the city's site names the asset to
        // make it from.
        var land = AssetLoader.Instance.RegionTerrain ?? Land.Region(City.Current.citySite.Info.terrainAssetName);
        var ground = land.Place();
        // The camp stands at the world's origin, raised to the height of the ground there.
        var baseCamp = new SceneObject("Base Camp") { Position = Vector3.UnitY * ground.Terrain.HeightAt(Vector3.Zero) };
        Outposts.BuildBaseCamp(baseCamp);
        ground.ClearAround(baseCamp.Position, RegionMap.ClearingRadius);

        CameraRig.Build(Rig with { StartAnchor = baseCamp.Position });

        var root = new SceneObject("Region");
        var controller = root.Add(new RegionSceneViewController
        {
            baseCamp = baseCamp,
            map = root.Add<RegionMap>(),
            weatherController = root.Add<WeatherController>(),
            pathfinder = AStarTexturePathfinder.Over(land),
        });
        // The controller's constructor has already made the HUD, so it can be mounted here.
        CanvasHelper.SafeArea.Append(controller.hud.Mount());
    }
}
