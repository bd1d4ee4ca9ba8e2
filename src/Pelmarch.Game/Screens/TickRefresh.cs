namespace Pelmarch.Game.Screens;

/// <summary>Keeps a screen in step with the simulation.</summary>
public static class TickRefresh
{
    /// <summary>Refreshes now, and after every tick for as long as the screen lives.</summary>
    public static void RefreshEachTick(this Component screen, Action refresh)
    {
        var context = GameContext.Current;
        context.OnIncrementerEnded += refresh;
        screen.WhenDestroyed(() => context.OnIncrementerEnded -= refresh);
        refresh();
    }
}
