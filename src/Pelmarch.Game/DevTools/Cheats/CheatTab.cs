/*
 * Puts a plain and a highlighted button with the same title in one column and hands both to a Tab
 * as its unselected and selected looks.
 */
using Pelmarch.Game.DevTools.Widgets;

namespace Pelmarch.Game.DevTools.Cheats;

/// <summary>The tab of one cheat set.</summary>
internal sealed class CheatTab : View
{
    public CheatTab(string name)
    {
        var title = name.ToDisplayName();
        Root = Column(SecondaryButton(title).Out(out var unselected), PrimaryButton(title).Out(out var selected)).Grow();
        tab = Root.Add(new Tab([unselected], unselected, selected));
    }

    public Tab tab { get; }
}
