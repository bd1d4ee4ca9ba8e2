namespace Pelmarch.Game.Screens.Widgets;

/// <summary>The screen that owns a row of highlighted tabs.</summary>
public interface ITabToggleControllerDelegate
{
    void TabIndexChanged(TabToggleController controller, int index);
}
