namespace Pelmarch.Game.Screens.Launch;

/// <summary>The first scene of a run.</summary>
internal static class LaunchScene
{
    public static void Build() => CanvasHelper.SafeArea.Append(new LaunchSceneViewController().Mount());
}
