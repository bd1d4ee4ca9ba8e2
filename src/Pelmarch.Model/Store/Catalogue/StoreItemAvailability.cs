namespace Pelmarch.Model.Store;

/// <summary>The scenes in which an item is listed.</summary>
public enum StoreItemAvailability
{
    AllScenes,
    GameSceneOnly,
    MainMenuOnly,
}
