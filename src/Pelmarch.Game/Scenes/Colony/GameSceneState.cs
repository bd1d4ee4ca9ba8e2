namespace Pelmarch.Game.Scenes.Colony;

/// <summary>What the colony scene is showing. <see cref="Power"/> to <see cref="Tourism"/> are the resource views.</summary>
public enum GameSceneState
{
    Normal,
    Construction,
    Power,
    Oxygen,
    Water,
    Food,
    Happiness,
    Settlers,
    Habs,
    Tourism,
    PhotoMode,
}
