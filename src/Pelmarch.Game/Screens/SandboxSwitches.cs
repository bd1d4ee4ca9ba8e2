using Corvalin;

namespace Pelmarch.Game.Screens;

/// <summary>What a developer can switch on in the sandbox to get past the game's gates.</summary>
public static class SandboxSwitches
{
    private const string UnlockBuildingsKey = "SandboxDebug_UnlockBuildings";

    /// <summary>Offers every facility type for building.</summary>
    public static bool UnlockBuildings
    {
        get => Config.SandboxMode && Preferences.GetInt(UnlockBuildingsKey) == 1;
        set => Preferences.SetInt(UnlockBuildingsKey, value ? 1 : 0);
    }
}
