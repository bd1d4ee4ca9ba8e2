/*
 * Checks the buttons and bars around the colony view: which sections open or refuse, when a button
 * appears, which notice it carries, how a resource bar moves, and whether the layout fits several
 * window sizes. WithEverySection only sets the unlock flags of a fresh colony, so the buttons are
 * there while the facilities behind them are missing. The tutorial test turns this round with a
 * working colony whose tutorial flag is taken back.
 */
using Pelmarch.Engine.Testing;
using Pelmarch.Game.Screens.Hud;
using Pelmarch.Model.Events;
using Pelmarch.Model.Facilities;
using Pelmarch.Testing;

namespace Pelmarch.Game.Tests.Hud;

public sealed class SectionTests
{
    [Theory]
    [InlineData("Research", "No Laboratories")]
    [InlineData("Production", "No Production Facilities")]
    [InlineData("Exports", "No Export Hub")]
    [InlineData("Mission Control", "when you achieve victory in Kasei Valles")]
    public void ASectionSaysWhatItIsMissing(string section, string refusal)
    {
        // The sections are unlocked but nothing was built for them, so a tap gives the reason and
        // no section window stays behind.
        using var game = WithEverySection();
        game.Tap(section).Expect(refusal).Tap("Ok").ExpectNo("Window");
    }

    [Fact]
    public void TheTutorialKeepsWorkingSectionsShut()
    {
        // A grown colony has what the sections need, which leaves the unfinished tutorial as the
        // reason for refusing.
        using var game = HeadlessGame.Installed().WithSave(_ => WorkingColony.Build(50)).Launch().WaitForColony();
        game.City.progressTracker.hasFinishedTutorial = false;
        var sections = game.Find<SectionButtonsManager>();
        // The handlers are called directly, so the refusal is tested in them and does not depend
        // on the buttons being shown.
        foreach (var open in (Action[])[() => sections.ResearchTapped(), sections.ProductionTapped, sections.AdminTapped])
        {
            open();
            game.Frames().Expect("Tutorial Incomplete").Tap("Ok");
        }
    }

    [Fact]
    public void AButtonAppearsWithItsSectionAndShowsItsLatestNotice()
    {
        using var game = HeadlessGame.AfterTutorial().ExpectNo("Research");
        // The button is absent at first and is expected only after the laboratory stands and
        // research is unlocked.
        game.City.Add(FacilityType.Laboratory);
        game.City.progressTracker.hasUnlockedResearch = true;
        game.Skip(1).Expect("Research");

        // Both notices go to the same button, where the later one must have replaced the earlier
        // by the time of the check.
        NotificationCenter.instance.AddNotification("First notice", location: NotificationLocation.ResearchButton);
        NotificationCenter.instance.AddNotification("Second notice", location: NotificationLocation.ResearchButton);

        game.Wait(1.5, step: 0.25).Expect("Second notice").ExpectNo("First notice");
    }

    [Fact]
    public void TheBarOfAResourceViewRisesWithItsPercentageUntilItIsTappedAgain()
    {
        using var game = HeadlessGame.AfterTutorial();
        var bars = game.Find<ProgressBarController>();
        // The resting place is read before the first tap, as the measure for both bars.
        var rest = bars.foodBar.button.ScreenRect;

        // Power is opened first, so that choosing food also has to lower the power bar again.
        game.Tap(bars.powerBar.button).Settle().Tap(bars.foodBar.button).Settle();

        Assert.Equal($"{bars.foodBar.Progress * 100:N0}%", bars.foodBar.percentText.Text);
        // Y grows upwards here: the chosen bar lies higher, and the one given up is back at the
        // resting height.
        Assert.True(bars.foodBar.button.ScreenRect.Y > rest.Y);
        Assert.Equal(rest.Y, bars.powerBar.button.ScreenRect.Y);
        // Tapping the chosen bar again closes its view and returns it to exactly where it began.
        Assert.Equal(rest, game.Tap(bars.foodBar.button).Settle().Find<ProgressBarController>().foodBar.button.ScreenRect);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void TheHudFitsTheWindowWithTheLargestFigures(int width, int height)
    {
        using var game = WithEverySection().Resize(width, height);
        (game.City.money, game.AppData.kordalPoints, game.City.lawsPoliciesManager.adminPoints) = (123_456_789, 12_345, 123_456);
        game.AppData.isManuallyPaused = true;

        Assert.Empty(game.Skip(1).Blemishes());
        Assert.All((string[])["Settings Button", "Mission Control", "Power", "Tourism"], control => Assert.True(game.CanTap(control)));
    }

    /// <summary>
    /// Sets flags only and adds no facility; the test of the refusals depends on that.
    /// </summary>
    private static HeadlessGame WithEverySection() => HeadlessGame.AfterTutorial(city =>
    {
        var progress = city.progressTracker;
        progress.hasUnlockedResearch = progress.hasUnlockedProduction = progress.hasUnlockedRockets = true;
        progress.hasUnlockedSurface = progress.hasUnlockedTourism = true;
    });
}
