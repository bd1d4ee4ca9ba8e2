namespace Pelmarch.Game.Screens.Settlers;

/// <summary>Keeps a view in step with the colony's population.</summary>
internal static class PopulationRefresh
{
    /// <summary>Refreshes now, and on every change for as long as the view lives.</summary>
    public static void RefreshOnPopulationChange(this Component view, Action refresh)
    {
        var people = PopulationManager.instance;
        people.OnPopulationChanged += refresh;
        view.WhenDestroyed(() => people.OnPopulationChanged -= refresh);
        refresh();
    }
}
