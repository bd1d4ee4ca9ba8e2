/*
 * Tracks which tab of a row is current. A click goes to TabTapped, which stores the index, tells
 * the delegate and then restyles the buttons through HighlightTab. OnStart sends the initial index
 * the same way, so the owner must set controlDelegate before then to hear of the first tab.
 */
namespace Pelmarch.Game.Screens.Widgets;

/// <summary>A row of tab buttons, one of them highlighted. A tab's index is its place in the row, hidden tabs included.</summary>
public sealed class TabToggleController : Component
{
    public ITabToggleControllerDelegate? controlDelegate;
    public int currentIndex;

    private readonly Sprite tabNormal;
    private readonly Sprite tabSelected;

    public TabToggleController(Element toggleGroup, Sprite tabNormal, Sprite tabSelected)
    {
        (this.tabNormal, this.tabSelected) = (tabNormal, tabSelected);
        // Taken once, so buttons added to the group later are neither listened to nor highlighted.
        buttons = [.. toggleGroup.Children.OfType<Button>()];
        foreach (var button in buttons)
        {
            button.Clicked += () => TabTapped(button.SiblingIndex);
        }
    }

    public IReadOnlyList<Button> buttons { get; }

    public List<Button> ActiveButtons => [.. buttons.Where(button => button.IsActiveInHierarchy)];

    public void TabTapped(int index)
    {
        currentIndex = index;
        controlDelegate?.TabIndexChanged(this, index);
        HighlightTab(index);
    }

    /// <summary>
    /// Changes only the look. Children that are not buttons count too: after a leading label, the
    /// first button has index 1.
    /// </summary>
    public void HighlightTab(int index)
    {
        foreach (var button in buttons)
        {
            var isCurrent = button.SiblingIndex == index;
            button.Styled(new ButtonStyle(isCurrent ? tabSelected : tabNormal, Color.White, isCurrent ? Colors.Text : Colors.TextMuted));
        }
    }

    protected override void OnStart() => TabTapped(currentIndex);
}
