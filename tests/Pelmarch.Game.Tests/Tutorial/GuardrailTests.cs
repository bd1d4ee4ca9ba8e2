/*
 * Tests the guardrail that limits the player to one framed button during the tutorial. The
 * constructor puts two buttons on screen and frames the first, so each test begins with the
 * guardrail up, and taps and follow-ups are written to one list in the order they happen.
 */
using Pelmarch.Engine.Testing;
using Pelmarch.Engine.UI;
using Pelmarch.Game.Screens.Popups;
using Pelmarch.Game.Screens.Theme;
using Pelmarch.Game.Tutorial;
using Pelmarch.Testing;
using QuorvelSDK.Palette.Modals;
using static Pelmarch.Game.Screens.Theme.Ui;

namespace Pelmarch.Game.Tests.Tutorial;

public sealed class GuardrailTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.ScreensOnly();
    private readonly List<string> happened = [];
    private readonly Button wanted;

    public GuardrailTests()
    {
        wanted = PrimaryButton("Wanted", () => happened.Add("tap"));
        CanvasHelper.SafeArea.Append(Row(wanted, PrimaryButton("Other")).At(Anchor.TopLeft));
        TutorialGuardrail.Highlight(wanted, () => happened.Add("follow-up"));
        game.Frames(2);
    }

    [Fact]
    public void Only_the_framed_control_can_be_tapped_and_the_follow_up_waits_for_the_screen_to_answer()
    {
        Assert.False(game.CanTap("Other"));

        game.Tap("Wanted").Frames(2);
        // Two frames after the tap the follow-up must still be waiting; 0.2 seconds later it has
        // run and the other button is free again.
        Assert.Equal(["tap"], happened);

        game.Wait(0.2);
        Assert.Equal(["tap", "follow-up"], happened);
        Assert.True(game.CanTap("Other"));
    }

    [Fact]
    public void It_stands_aside_for_a_popup_that_covers_its_control_and_then_returns()
    {
        PelmarchPopup.NewBasicPopup("News", "Something has happened.");

        // Three seconds is longer than the 2.1 after which a hidden control is given up, so a
        // covered control must not be treated as a hidden one.
        game.Wait(3).Tap("Ok").Frames(2);

        Assert.Equal((true, false), (game.CanTap("Wanted"), game.CanTap("Other")));
    }

    [Fact]
    public void It_gives_up_without_its_follow_up_on_a_control_that_stays_hidden()
    {
        wanted.SetActive(false);
        game.Wait(2.1);
        // Showing the button again comes too late: the guardrail has gone, so both buttons answer
        // and the tap brings no follow-up.
        wanted.SetActive(true);

        game.Frames(2).Tap("Other").Tap("Wanted").Wait(0.2);

        Assert.Equal(["tap"], happened);
    }

    public void Dispose() => game.Dispose();
}
