using Pelmarch.Game.App.Content;

namespace Pelmarch.Game.Screens.Launch;

/// <summary>The launch screen: the title, the progress of start-up, and something to read meanwhile.</summary>
public sealed class LaunchSceneViewController : View
{
    private readonly Image progressBar;

    public LaunchSceneViewController() => Root = Layers(Bar(out progressBar).Dock(Anchor.Bottom, 40, 56));

    /// <summary>Only while the launch scene is loaded.</summary>
    public static LaunchSceneViewController instance =>
        Stage.Find<LaunchSceneViewController>() ?? throw new InvalidOperationException("The launch scene is not loaded.");

    public void UpdateProgressBar(float progress) => progressBar.FillAmount = progress;

    public Task LoadNextScene() => AssetLoader.Instance.LoadNewPlanet(City.Current);
}
