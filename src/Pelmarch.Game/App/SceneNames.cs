namespace Pelmarch.Game.App;

/// <summary>The names by which the game's scenes are loaded.</summary>
public static class SceneNames
{
    public const string Launch = "LaunchScene";
    public const string Colony = "GameScene";
    public const string Planet = "PlanetScene";
    public const string Region = "RegionScene";
}
