/*
 * Drives the palette's widgets through a simulated player and checks what is shown, hit and left
 * alive. xUnit builds a new instance for each test, so each gets its own Player, made by the field
 * initializer before the constructor body creates the palette. Tests build widgets through Hub,
 * let time pass with Wait or Frames, and then read the widgets' state. Waits matter, because
 * animations, timers and removals are given time to run before the checks.
 */
using System.Numerics;
using Pelmarch.Engine.Testing;
using Pelmarch.Engine.UI;
using QuorvelSDK.Palette.Kit;
using QuorvelSDK.Palette.Kit.Tables;
using QuorvelSDK.Palette.Kit.Widgets;
using Hub = QuorvelSDK.Palette.Kit.Palette;

namespace QuorvelSDK.Palette.Tests.Kit;

public sealed class KitTests : IDisposable
{
    private readonly Player player = new();

    public KitTests() => Hub.Create();

    public void Dispose() => player.Dispose();

    [Fact]
    public void AStyleFileReplacesTheWholeStyle()
    {
        // The JSON leaves out y and z of the font colour and the whole button colour; they come
        // out as zero and Clear instead of keeping earlier values.
        Hub.instance.LoadFromString("""
            { "fontStyle": "Gothic", "fontSize": 20, "fontColor": { "x": 1, "w": 0.5 }, "cellIconColor": { "b": 1, "a": 1 } }
            """);

        var text = Hub.AddText(ScreenPosition.CenterFourth, Hub.AddEmpty(new Rect(0, 0, 800, 400)), "Hello");

        // Half of 800 by half of 400 gives 200 by 100, centred at (300, 150).
        Assert.Equal((new Rect(300, 150, 200, 100), 20, new Color(1, 0, 0, 0.5f)), (text.Rect, text.FontSize, text.Color));
        Assert.Equal((Color.Blue, Color.Clear), (Hub.instance.cellIconColor, Hub.instance.buttonColor));
    }

    [Fact]
    public void AnimationsEndExactlyOnTheirTargetsHoweverSlowTheFrames()
    {
        var (sliding, growing) = (Hub.AddImage(new Rect(50, 10, 120, 20)), Hub.AddImage(new Rect(100, 100, 40, 20)));
        Hub.AnimateInFromLeft(sliding, 0.3f);
        Hub.FadeIn(sliding, 0.25f);
        Hub.AnimateSize(growing, 80, 40, 0.3f, delay: 0.2f);
        // The image waits its own width, 120, left of the edge.
        Assert.Equal((-120, 0), (sliding.Left(), sliding.Alpha));

        // One frame of 0.5 outlasts each 0.3 second animation, so an unclamped step would
        // overshoot.
        player.Wait(3, step: 0.5);

        Assert.Equal((50, 1), (sliding.Left(), sliding.Alpha));
        // The size changes about the centre, (120, 110): doubling 40 by 20 moves the corner from
        // (100, 100) to (80, 90).
        Assert.Equal(new Rect(80, 90, 80, 40), growing.Rect);
    }

    [Fact]
    public void APopupWaitsOutItsTimerAndThenItsButtonActsAndDismisses()
    {
        var (popup, answers) = (Hub.AddPopup("Notice", "Something happened."), 0);
        popup.durationBeforeDismisal = 2;
        // The tap at one second comes before the two-second limit and is dropped, not saved up:
        // the popup still stands two seconds later.
        player.Wait(1).Tap("Something happened.").Wait(2).Expect("Notice");

        popup.AddButton("Fine", () => answers++);
        // Once there is a button, a tap on the text no longer dismisses; only then can "Fine"
        // still be found.
        player.Tap("Something happened.").Wait(0.5).Tap("Fine").Wait(0.5).ExpectNo("Notice");

        Assert.Equal(1, answers);
    }

    [Fact]
    public void ShowingAnInfoPanelRemovesTheOthersAndATapBesideItRemovesIt()
    {
        Hub.AddInfoPanel(ScreenPosition.LeftHalf).Show();
        var right = Hub.AddInfoPanel(ScreenPosition.RightFourth);
        player.Wait(0.5);
        right.Show();
        player.Wait(0.5);
        Assert.Equal([right], InfoPanel.allPanels);
        Assert.Equal(1280, right.panel.ScreenRect.Max.X, 0.01);

        // The point lies far left of the panel, which fills the right fourth of the screen.
        player.TapAt(new Vector2(100, 100)).Wait(0.5);

        Assert.Empty(InfoPanel.allPanels);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSecondClickOfTheDoubleClickThatOpenedAPopupOrAPanelLeavesItAndALaterTapRemovesIt(bool isPanel)
    {
        var opened = new List<Element>();
        var opener = Hub.AddButton(new Rect(600, 40, 120, 40), null, "Open");
        opener.Clicked += () => opened.Add(isPanel ? Show(Hub.AddInfoPanel(ScreenPosition.RightFourth)) : Hub.AddPopup("Notice", "Hello."));
        var spot = opener.ScreenRect.Center;

        // Two taps 0.2 seconds apart form the double click. Assert.Single also shows that the
        // second tap did not reach the opener and open another.
        player.TapAt(spot).Wait(0.2).TapAt(spot).Wait(0.5);
        Assert.True(Assert.Single(opened).IsAlive);

        player.TapAt(spot).Wait(0.5);
        Assert.False(opened[0].IsAlive);
    }

    [Fact]
    public void ACountdownHoldsWhilePausedAndBothCountersStopAtTheirEnds()
    {
        var countdown = Hub.AddCountdownLabel(ScreenPosition.TopHalf, null, 90);
        var counter = Hub.AddCountingLabel(ScreenPosition.BottomHalf, null, 2, "@value apples");
        counter.finalValue = 1000;
        countdown.isPaused = true;
        player.Wait(10);
        countdown.isPaused = false;

        // Ten paused seconds cost the countdown nothing, while the counter has reached 1,000. Ten
        // steps of ten seconds then overrun the 90 left, yet the text stops at "0s".
        player.Frames(2).Expect("1m 30s", "1,000 apples").Wait(100, step: 10);

        Assert.Equal(("0s", false, false), (countdown.Text, countdown.shouldRefresh, counter.shouldRefresh));
    }

    [Fact]
    public void ATableDropsEmptyHeadersReloadsOneCellInPlaceAndReportsTaps()
    {
        var taps = new List<string>();
        List<ActionButton> actions = [new("Dig", () => taps.Add("dig")), new("Fill", () => taps.Add("fill"))];
        var row = new ActionButtonsPaletteTable(new Rect(0, 0, 400, 40));
        row.RefreshTable(actions);
        player.Tap("Fill");

        // The table reads the same list, so reloading the cell picks up both the new title and the
        // new callback.
        actions[0] = new("Drill", () => taps.Add("drill"));
        row.table.ReloadCell(new IndexPath(0, 0));

        Assert.Equal([("Drill", 0), ("Fill", 110)], row.table.cells.Select(cell => (cell.title!.Text, (int)cell.Rect.X)));
        player.Tap("Drill");
        Assert.Equal(["fill", "drill"], taps);
    }

    [Fact]
    public void ATapOnTheSelectedSegmentLeavesItSelected()
    {
        var control = Hub.AddSegmentedControl(new Rect(0, 0, 300, 30), null);
        control.AddButton("Day");
        control.AddButton("Night");

        // The second tap on "Night" would switch an ordinary toggle off.
        player.Tap("Day").Tap("Night").Tap("Night");

        Assert.Equal([false, true], control.buttons.Select(toggle => toggle.IsOn));
    }

    /// <summary>
    /// Returns the panel so that showing it fits inside a conditional expression.
    /// </summary>
    private static InfoPanel Show(InfoPanel panel)
    {
        panel.Show();
        return panel;
    }
}
