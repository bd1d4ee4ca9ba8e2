namespace Pelmarch.Game.Screens.Widgets;

/// <summary>The line that opens a group of rows in a list.</summary>
public sealed class TableHeader : View
{
    public TableHeader(LocalizedString? text = null)
    {
        Root = Section(text).Pad(0, 4, 0, 0);
        title = (Label)Root.Children[0];
    }

    public Label title { get; }
}
