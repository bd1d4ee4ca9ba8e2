using Corvalin;
using Pelmarch.Game.App.Dialogs;
using Pelmarch.Game.DevTools.Cheats;

namespace Pelmarch.Game.DevTools.Sandbox;

/// <summary>Holds the console and the frame counter above every scene. Outside the sandbox there is none, and no cheat panel.</summary>
public sealed class SandboxDebugSpawner : View
{
    /// <summary>1 hides them.</summary>
    private const string HiddenKey = "SandboxDebug_ShowFpsAndConsole";

    private readonly Element overlays;

    private SandboxDebugSpawner() => Root = new Canvas(nameof(SandboxDebugSpawner), Overlay.ConsoleOrder) { SurvivesSceneLoad = true }.With(
        Layers(new DebugConsole(), new FrameRateCounter()).Shown(Preferences.GetInt(HiddenKey) != 1).Out(out overlays));

    /// <summary>The choice holds for later launches too.</summary>
    public bool ShowsOverlays
    {
        get => overlays.IsActive;
        set
        {
            overlays.SetActive(value);
            Preferences.SetInt(HiddenKey, value ? 0 : 1);
        }
    }

    /// <summary>Runs once in each run, before the first scene loads.</summary>
    public static void Spawn()
    {
        if (Config.SandboxMode)
        {
            new SandboxDebugSpawner().Mount();
            new CheatUi(new InventoryCheats(), new CheatTest()).Mount();
        }
    }
}
