namespace Pelmarch.Game.Screens.Popups;

/// <summary>The theme's side panel. Its <see cref="ModalPanel.content"/> is a padded column, and it has no close button of its own.</summary>
public class SidePanel : ModalPanel
{
    public SidePanel(float width = 340) : base(width, Skin.Sheet) => content.Layout = new ColumnLayout { Spacing = 12, Padding = 16 };
}
