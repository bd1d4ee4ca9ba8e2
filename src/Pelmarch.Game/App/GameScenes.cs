/*
 * Passes each request of the rules on to the scene loader, the asset loader or the colony's own
 * controllers. Only ExamineFacility depends on the scene: it acts at once where the colony is
 * present, and loads it otherwise.
 */
using Pelmarch.Game.App.Content;
using Pelmarch.Game.Scenes;
using Pelmarch.Game.Scenes.Colony;
using Pelmarch.Game.Screens.Hud;
using Pelmarch.Game.Screens.Inspector;

namespace Pelmarch.Game.App;

/// <summary>Carries out the changes of scene that the rules ask for.</summary>
internal sealed class GameScenes : IScenes
{
    public string ActiveSceneName => SceneLoader.ActiveScene;

    public Task LoadNewPlanet(City city) => AssetLoader.Instance.LoadNewPlanet(city);

    /// <summary>
    /// Resuming sets 1, whatever the scale was before the pause.
    /// </summary>
    public void SetPaused(bool isPaused) => Scaler.timeScale = isPaused ? 0 : 1;

    public void LoadPlanetScene() => SceneLoader.Load(SceneNames.Planet);

    public void LoadRegionScene() => SceneLoader.Load(SceneNames.Region);

    public void ExamineFacility(Facility facility)
    {
        if (GameSceneViewController.instance is not { } scene)
        {
            // Set before the load is asked for, so that the choice is in place when the colony
            // scene is built.
            GameSceneViewController.selectedFacility = facility;
            SceneLoader.Load(SceneNames.Colony);
        }
        else if (FacilityInfoPanel.currentInfoPanel?.facility != facility)
        {
            scene.FacilityTapped(facility);
        }
    }

    public void OpenResearchMenu() => SectionButtonsManager.InCity(sections => sections.ResearchTapped());

    public void OpenAdminMenu() => SectionButtonsManager.InCity(sections => sections.AdminTapped());
}
