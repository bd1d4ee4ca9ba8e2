namespace Pelmarch.Game.Screens.Widgets;

/// <summary>The screen that owns a strip of sliding tabs.</summary>
public interface ITabControllerDelegate
{
    void TabIndexChanged(TabController controller, int index);
}
