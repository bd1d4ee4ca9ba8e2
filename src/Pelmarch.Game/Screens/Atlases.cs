namespace Pelmarch.Game.Screens;

/// <summary>The sprites of the atlases that screens use most.</summary>
public static class Atlases
{
    public static Sprite? Main(string name) => Sprites.Get("Atlas_Main", name);

    public static Sprite? Resource(string name) => Sprites.Get("Atlas_Resource", name);

    public static Sprite? Store(string name) => Sprites.Get("Atlas_Store", name);
}
