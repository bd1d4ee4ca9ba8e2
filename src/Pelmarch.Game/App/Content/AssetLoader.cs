using Pelmarch.Art.Landscapes;

namespace Pelmarch.Game.App.Content;

/// <summary>Generates the ground of a colony's site off the main thread, and then loads the colony scene.</summary>
public sealed class AssetLoader
{
    private const float TerrainShareOfLoad = 0.8f;
    private const double RegionDelaySeconds = 1;

    private static readonly RunLocal<AssetLoader> Shared = new(() => new AssetLoader());

    public static AssetLoader Instance => Shared.Value;

    public bool SceneLoadIsDone { get; private set; }

    public float SceneLoadProgress => SceneLoadIsDone ? 1 : CityTerrain is null ? 0 : TerrainShareOfLoad;

    /// <summary>Null until the current site's is ready.</summary>
    public Land? CityTerrain { get; private set; }

    /// <summary>Null until the current site's is ready, which is some time after the colony shows.</summary>
    public Land? RegionTerrain { get; private set; }

    public void Initialize() => Log.Info("AssetLoader init");

    /// <summary>Begins the ground of the colony's site on a worker while start-up goes on, so that the scene load finds it made.</summary>
    public static void PrepareTerrain(City city)
    {
        if (Scheduler.UsesWorkerThreads)
        {
            var site = city.citySite.Info;
            Scheduler.OnWorker(() => Land.City(site.terrainAssetName, site.terrainYPosition)).Forget();
        }
    }

    public async Task LoadNewPlanet(City city)
    {
        var site = city.citySite.Info;
        (SceneLoadIsDone, CityTerrain, RegionTerrain) = (false, null, null);
        CityTerrain = await Scheduler.OnWorker(() => Land.City(site.terrainAssetName, site.terrainYPosition));
        await SceneLoader.Load(SceneNames.Colony).Completion;
        SceneLoadIsDone = true;

        // Where there is no worker to spare the region is better left to the scene that needs it.
        if (Scheduler.UsesWorkerThreads)
        {
            PreloadRegion(site).Forget();
        }
    }

    /// <summary>A while after the colony shows, for its first frames are the heaviest and would otherwise share the processor.</summary>
    private async Task PreloadRegion(CitySiteInfo site)
    {
        await Scheduler.Delay(RegionDelaySeconds);
        RegionTerrain = await Scheduler.OnWorker(() => Land.Region(site.terrainAssetName));
    }
}
