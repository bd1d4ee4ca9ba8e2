/*
 * Holds the planet scene's current selection and the cameras that can show it. PlanetScene fills
 * the three dictionaries while it builds; after that, each selection stores the choice, opens the
 * matching panel and enables one camera through ShowOnly. Clicks on a site's marker or name tag
 * arrive at SelectCitySite.
 */
using Pelmarch.Engine.Cameras;
using Pelmarch.Game.Screens.Sites;

namespace Pelmarch.Game.Scenes.Planet;

/// <summary>Runs the planet scene: selecting a bundle or a site frames it and opens its panel.</summary>
public sealed class PlanetSceneViewController : ViewControllerBase
{
    public readonly Dictionary<CitySite, VirtualCamera> siteCameras = [];
    public readonly Dictionary<World, VirtualCamera> worldCameras = [];
    public readonly Dictionary<CitySite, PlanetNode> siteNodes = [];

    public PlanetSceneViewController() => planetList = new PlanetsList(this);

    /// <summary>Null outside the planet scene.</summary>
    public static PlanetSceneViewController? instance => Stage.Find<PlanetSceneViewController>();

    public PlanetsList planetList { get; }
    public CitySite selectedCitySite { get; private set; } = City.Current.citySite;
    public CityBundle selectedBundle { get; private set; } = CityBundleInfo.GetBundleForCity(City.Current.citySite);

    public void SelectCitySite(CitySite citySite)
    {
        selectedCitySite = citySite;
        PlanetInfoPanel.ShowPlanetSiteInfoPanel(citySite);
        // A site without a camera of its own is shown by its world's camera, which must exist, as
        // the indexer throws on a missing key.
        ShowOnly(siteCameras.GetValueOrDefault(citySite) ?? worldCameras[citySite.Info.world]);
    }

    public void SelectBundle(CityBundle cityBundle)
    {
        selectedBundle = cityBundle;
        PlanetInfoPanel.ShowBundleInfoPanel(cityBundle);
        // A bundle is framed by the world of its first city, so it needs at least one city.
        ShowOnly(worldCameras[cityBundle.Info.citiesIncluded[0].Info.world]);
    }

    /// <summary>Shows on the globe and in the list what the site holds now.</summary>
    public void ShowSiteAsItIs(CitySite citySite)
    {
        siteNodes.GetValueOrDefault(citySite)?.ShowSettlement();
        planetList.GetPlanetListEntry(citySite).ShowProgress();
    }

    protected override void OnCreate() => CrashlyticsHelper.Log("Planet Scene");

    protected override void OnStart()
    {
        // Needs the camera dictionaries filled. PlanetScene.Build adds this controller before it
        // fills them, so the first selection cannot move to OnCreate.
        SelectCitySite(City.Current.citySite);
        if (VictoryTracker.instance.victoryRecords.Count > 0)
        {
            TutorialController.instance.ShowStep(TutorialStep.NextSitePlanetScene);
        }
    }

    protected override void OnUpdate()
    {
        if (BackKey.IsForScene())
        {
            GoToCity();
        }
    }

    private void ShowOnly(VirtualCamera chosen)
    {
        // Visits site and world cameras alike, so that the one enabled before is switched off
        // whichever kind it was.
        foreach (var camera in worldCameras.Values.Concat(siteCameras.Values))
        {
            camera.Enabled = camera == chosen;
        }
    }
}
