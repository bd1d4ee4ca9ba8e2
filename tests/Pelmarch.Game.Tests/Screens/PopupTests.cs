/*
 * Exercises popups, typed pages, side panels and tooltips on a game that has screens but no colony
 * launched. Tests open a window through its factory method, drive it by pointer or keyboard, and
 * then check what is on screen and what the callbacks wrote to the shared list. Timed behaviour is
 * checked on both sides of its limit, so the lengths of the waits are part of what is tested.
 */
using System.Numerics;
using Pelmarch.Engine.Input;
using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.Testing;
using Pelmarch.Engine.UI;
using Pelmarch.Game.Screens.Popups;
using Pelmarch.Game.Screens.Theme;
using Pelmarch.Game.Screens.Widgets;
using Pelmarch.Model.Colony;
using Pelmarch.Testing;
using QuorvelSDK.Model;
using QuorvelSDK.Palette.Modals;

namespace Pelmarch.Game.Tests.Screens;

public sealed class PopupTests : IDisposable
{
    /// <summary>
    /// A point near the left edge, clear of the windows under test, so a tap here lands on the
    /// background.
    /// </summary>
    private static readonly Vector2 Outside = new(5, 700);

    /// <summary>
    /// xUnit builds a new instance for each test case, so neither the game nor the list carries
    /// anything over.
    /// </summary>
    private readonly HeadlessGame game = HeadlessGame.ScreensOnly();
    private readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void AButtonRunsItsActionAndThenThePopupClosesOnce()
    {
        var popup = PelmarchPopup.Confirm(
            "Are you sure you want to demolish this facility?\n\nYou will recover 50% of the cost and gear that went into its construction.",
            () => heard.Add("confirmed"),
            Glyph.AccountHardHat);
        popup.OnDismiss += () => heard.Add("dismissed");
        // Dismissing again from inside the dismissal is deliberate: the handler before this one
        // must still be heard once, and the call must not recurse.
        popup.OnDismiss += popup.Dismiss;

        // The tap on the window's own centre must not count as a tap on the background, or
        // "Confirm" would be gone before it is reached.
        game.Shot("confirm").TapAt(popup.popupWindow.ScreenRect.Center).Tap("Confirm");

        Assert.Equal(["confirmed", "dismissed"], heard);
        Assert.False(ModalWindow.IsWindowActive());
    }

    [Fact]
    public void TheBackgroundClosesOnlyTheTopPopupAndOnlyWhenAllowed()
    {
        var lower = PelmarchPopup.NewBasicPopup("Lower", "");
        lower.canDismissFromBackground = false;
        PelmarchPopup.NewBasicPopup("Upper", "");

        // A drag that starts and ends on the background is no tap, so "Upper" stays. Of the two
        // taps that follow, the first closes "Upper" and the second reaches "Lower", which refuses
        // it.
        game.Drag(Outside, Outside + new Vector2(80, 0)).Expect("Upper");
        game.TapAt(Outside).ExpectNo("Upper").TapAt(Outside);

        Assert.Same(lower, Assert.Single(ModalWindow.activeWindows));
        game.Tap("Close").ExpectNo("Lower");
    }

    [Fact]
    public void ALongMessageScrollsAndOnlyTheLastRowOfButtonsShows()
    {
        var popup = PelmarchPopup.NewBasicPopup("Report", string.Join('\n', Enumerable.Repeat("All is well.", 60)));
        popup.AddButton("First Choice", () => heard.Add("first"), isHorizontal: false);
        popup.AddButton("Never Mind", isHorizontal: false);

        // Once the two buttons are added, "Ok" must no longer show, and "First Choice" must be
        // within reach despite sixty lines of text.
        game.Shot("long").ExpectNo("Ok").Tap("First Choice");

        Assert.Equal(["first"], heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATapFinishesThePageBeingTypedAndTheNextTurnsIt(bool mayClose)
    {
        const string first = "Welcome to Mars, Administrator! Our settlers are counting on you to keep the lights on and the air flowing.";
        var window = ModalWindow.NewModalWindow("UI/TutorialPopup", shouldReset: true);
        window.SetPosition(ModalWindowPosition.BottomLeft);
        window.canDismissFromBackground = mayClose;
        window.SetSummary(Glyph.AccountHardHat, [first, new LocalizedString("Second")], shouldType: true);

        game.Frames(3);
        // After three frames the page is still being typed. The tap outside must then complete the
        // text and leave the window open, even where the background may close it.
        Assert.InRange(window.iconText.VisibleCharacters, 3, 12);
        game.TapAt(Outside).Expect(first);
        Assert.True(window.iconText.VisibleCharacters >= first.Length);
        // The tap on the text turns the page, and the wait gives the six letters of "Second" time
        // to appear. With no typing left to finish, the last tap outside closes the window if that
        // is allowed.
        game.Shot("advisor").Tap("Welcome").Wait(1).Expect("Second").TapAt(Outside);

        Assert.Equal(mayClose, window.IsDismissed);
    }

    [Fact]
    public void ProgressIsPolledAndTheWindowStaysItsMinimumTime()
    {
        var popup = PelmarchPopup.NewBasicPopup("Rename Facility", "What would you like to call this facility?");
        var progress = new Progress();
        popup.SetProgressIndicator(progress);
        popup.SetInputField(LocalizedString.Literal("Hab [7]"), "Facility Name");
        // The dismissal is asked for before anything is typed or any progress is made. The window
        // must go on working until its minimum time is up.
        popup.DismissWithMinimumDuration(2);

        // The ratio changes after the source was handed over, so "50%" can show only if the popup
        // asks again.
        progress.Ratio = 0.5f;
        game.Type("b").Shot("input").Wait(1.2).Expect("50%");
        // The brackets must come through the literal string unchanged, with the typed letter after
        // them.
        Assert.Equal("Hab [7]b", popup.inputField.Text);
        game.Wait(0.3).ExpectNo("50%");
    }

    [Fact]
    public void APanelIsDeafWhileItSlidesOutAndOnlyThenSaysThatItIsGone()
    {
        Templates.Register("UI/Panel", () => new SidePanel().Mount());
        var panel = ModalPanel.NewModalPanel("UI/Panel", shouldSlideIn: true, 0.5f);
        panel.content.Append(Ui.PrimaryButton("Upgrade"));
        panel.OnDismiss += () => heard.Add("dismissed");
        // The panel takes half a second to slide in, and its button must not answer until it has
        // arrived; the wait of 0.6 seconds covers that.
        Assert.False(game.CanTap("Upgrade"));

        game.Wait(0.6);
        Assert.Equal(Screen.Width, panel.underlay.ScreenRect.Max.X, 0.1);
        Assert.True(game.CanTap("Upgrade"));

        game.TapAt(Outside);
        // The tap outside has already begun the slide out. This second dismissal must neither
        // announce the end early nor cause it to be announced twice.
        panel.Dismiss();
        Assert.False(game.CanTap("Upgrade"));
        Assert.Empty(heard);
        game.Wait(0.6);
        Assert.Equal(["dismissed"], heard);
    }

    [Theory]
    [InlineData(100, 100)]
    [InlineData(1200, 700)]
    public void ATooltipOpensTowardsTheMiddleOfTheScreen(float x, float y)
    {
        game.MoveTo(new Vector2(x, y));
        var tooltip = PelmarchPopup.NewTooltipPopup("Mining Outpost", "Digs iron ore out of the canyon wall and holds it for the next shuttle.");

        // The tooltip is not there at once; it has appeared by the time the shot has been taken.
        game.ExpectNo("Mining Outpost").Shot("tooltip").Expect("Mining Outpost");

        var box = tooltip.popupWindow.ScreenRect;
        // With x at 100 the box's minimum corner meets the pointer. With x at 1200 its maximum
        // corner lies 11% of the box's width to the left of the pointer.
        var expected = x < 640 ? box.Min : box.Max + new Vector2(box.Width * 0.11f, 0);
        Assert.True(Vector2.Distance(new Vector2(x, y), expected) < 0.1f);
    }

    [Theory]
    [InlineData(true, "we would need 1,500 KP , while we currently only have 12 KP", "Get More KP", 0)]
    [InlineData(false, "we would need 1,500 Credits , while we currently only have 250 Credits", "Get More Credits", 2)]
    public void ALackOfFundsLeadsToTheStore(bool isPremium, string text, string button, int storeTab)
    {
        // Three bare tabs are enough here, because the test checks nothing of the store but the
        // index it opens at.
        Templates.Register("UI/Popup_Store", () => Ui.Tabs(out _, null, Ui.Tab("Featured"), Ui.Tab("Points"), Ui.Tab("Money")));
        (AppData.instance.kordalPoints, City.Current.money) = (12, 250.4);
        var popup = isPremium ? PelmarchPopup.ShowInsufficientKPPopup(1500) : PelmarchPopup.ShowInsufficientCreditsPopup(1500);

        game.Shot("funds").Expect(text).Tap(button);

        Assert.True(popup.IsDismissed);
        Assert.Equal(storeTab, game.Find<TabToggleController>().currentIndex);
    }

    /// <summary>
    /// Works out its answers from the ratio at the moment of the call, so a change shows at the
    /// next poll: 0.5 reads "50%".
    /// </summary>
    private sealed class Progress : IModalWindowProgressBarDataSource
    {
        public float Ratio { get; set; }

        public float ProgressBarRatio() => Ratio;

        public string ProgressBarDescription() => $"{Ratio * 100}%";
    }
}
