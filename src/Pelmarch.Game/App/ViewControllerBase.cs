using Pelmarch.Game.App.Dialogs;
using Pelmarch.Game.Scenes.Cameras;

namespace Pelmarch.Game.App;

/// <summary>What the controllers of the colony, the region map and the globe share: the ways between them, and the way out.</summary>
public abstract class ViewControllerBase : Component
{
    public virtual void ShowQuitPopup() => QuitPopup.Show();

    public virtual void GoToCity()
    {
        CameraSwitcher.IsSceneTransition = true;
        SceneLoader.Load(SceneNames.Colony);
    }

    public virtual void GoToPlanet() => SceneLoader.Load(SceneNames.Planet);

    public virtual void GoToRegion() => SceneLoader.Load(SceneNames.Region);
}
