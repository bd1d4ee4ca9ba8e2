/*
 * Checks how the two kinds of tab strip number their tabs when one is hidden. The test class is
 * the delegate of both, and both callbacks write to the same list, so the list shows which changes
 * were reported and in what order.
 */
using Pelmarch.Engine.Testing;
using Pelmarch.Engine.UI;
using Pelmarch.Game.Screens.Theme;
using Pelmarch.Game.Screens.Widgets;
using Pelmarch.Testing;
using QuorvelSDK.Palette.Modals;
using static Pelmarch.Game.Screens.Theme.Ui;

namespace Pelmarch.Game.Tests.Screens;

public sealed class TabTests : IDisposable, ITabToggleControllerDelegate, ITabControllerDelegate
{
    private readonly HeadlessGame game = HeadlessGame.ScreensOnly();
    private readonly List<int> heard = [];

    public void Dispose() => game.Dispose();

    void ITabToggleControllerDelegate.TabIndexChanged(TabToggleController controller, int index) => heard.Add(index);

    void ITabControllerDelegate.TabIndexChanged(TabController controller, int index) => heard.Add(index);

    [Fact]
    public void HighlightedTabsReportThePresetTabAndCountHiddenOnes()
    {
        CanvasHelper.SafeArea.Append(Tabs(out var tabs, this, Tab("One").Hidden(), Tab("Two"), Tab("Three")).At(Anchor.Center));
        tabs.currentIndex = 2;

        game.Tap("Two");

        // Presetting the tab reports 2, and the tap on "Two" reports 1, because the hidden "One"
        // still holds index 0.
        Assert.Equal([2, 1], heard);
        Assert.Equal("Two", tabs.buttons.Single(tab => tab.Sprite == Skin.Selected).Label.Text);
    }

    [Fact]
    public void TheBackdropSlidesToATabPickedAmongThoseThatShow()
    {
        var last = Tab("Three");
        CanvasHelper.SafeArea.Append(SlidingTabs(out var tabs, this, true, Tab("One"), Tab("Two").Hidden(), last).At(Anchor.Center));
        game.Frames();

        // The argument counts the tabs that show, here "One" and "Three", so 1 picks "Three". Its
        // own index, 2, is what currentIndex then gives, and a choice made by code is not
        // reported.
        tabs.SetCurrentActiveIndex(1);
        game.Wait(1);

        Assert.Equal(2, tabs.currentIndex);
        Assert.Empty(heard);
        var backdrop = tabs.Owner.AllInChildren<Image>().Single(image => image.Sprite == Skin.Selected);
        Assert.Equal(last.ScreenRect.Y, backdrop.ScreenRect.Y, 0.5);
    }
}
