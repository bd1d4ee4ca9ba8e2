using Pelmarch.Game.App.Content;
using Pelmarch.Game.Scenes;

namespace Pelmarch.Game.App;

/// <summary>Carries out the changes of scene that the rules ask for.</summary>
internal sealed class GameScenes : IScenes
{
    public string ActiveSceneName => SceneLoader.ActiveScene;

    public Task LoadNewPlanet(City city) => AssetLoader.Instance.LoadNewPlanet(city);

    public void SetPaused(bool isPaused) => Scaler.timeScale = isPaused ? 0 : 1;

    public void LoadPlanetScene() => SceneLoader.Load(SceneNames.Planet);

    public void LoadRegionScene() => SceneLoader.Load(SceneNames.Region);
}
