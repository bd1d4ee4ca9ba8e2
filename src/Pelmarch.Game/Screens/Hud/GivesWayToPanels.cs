using QuorvelSDK.Palette.Modals;

namespace Pelmarch.Game.Screens.Hud;

/// <summary>
/// Hides each child of a row of the HUD that a side panel on screen covers even in part, so that the panel's edge cuts no chip
/// or counter in half; a child comes back as the panel slides away.
/// </summary>
public sealed class GivesWayToPanels : Component
{
    protected override void OnLateUpdate()
    {
        var children = Owner.Children;
        for (var index = 0; index < children.Count; index++)
        {
            if (children[index] is Element child)
            {
                var isCovered = IsUnderAPanel(child.ScreenRect);
                child.Alpha = isCovered ? 0 : 1;
                child.IgnoresPointer = isCovered;
            }
        }
    }

    private static bool IsUnderAPanel(Rect rect)
    {
        var panels = ModalPanel.OnScreen;
        for (var index = 0; index < panels.Count; index++)
        {
            var panel = panels[index].underlay;
            if (panel.IsActiveInHierarchy && rect.Overlaps(panel.ScreenRect))
            {
                return true;
            }
        }

        return false;
    }
}
