using Pelmarch.Engine.Testing;
using Pelmarch.Game.Screens;

namespace Pelmarch.Testing;

/// <summary>The game on a test machine, without a window, and a player in front of it.</summary>
public sealed class HeadlessGame : Player
{
    private readonly Action boot;

    private HeadlessGame(Action boot, int seed) : base(seed)
    {
        this.boot = boot;
        boot();
    }

    /// <summary>An empty canvas on which any screen can be opened. The app's start-up does not run.</summary>
    public static HeadlessGame ScreensOnly(int seed = 1) => new(ScreenTemplates.Register, seed);

    /// <summary>Kills the game without a quit event and starts it again, some time later, on the same files.</summary>
    public HeadlessGame Relaunch(double secondsLater = 0)
    {
        Platform.Relaunch(secondsLater);
        boot();
        return this;
    }
}
