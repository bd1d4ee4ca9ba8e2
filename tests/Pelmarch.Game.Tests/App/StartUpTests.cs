/*
 * Follows the launch from the age gate to the colony, with ordinary and fatal failures on the way,
 * and checks the sound and the texts of the launch screen. BeforeLaunch is where a test puts a
 * broken service in place, since the loading steps run during the launch. A failed ordinary step
 * is only logged, while a fatal one stops at a dialog that offers a report and a way to quit.
 */
using System.Numerics;
using Corvalin;
using Pelmarch.Engine.Audio;
using Pelmarch.Engine.Input;
using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.Testing;
using Pelmarch.Game.App;
using Pelmarch.Game.App.Dialogs;
using Pelmarch.Model.Colony;
using Pelmarch.Platform.Services.Analytics;
using Pelmarch.Testing;
using QuorvelSDK.Model;
using QuorvelSDK.Utilities;

namespace Pelmarch.Game.Tests.App;

public sealed class StartUpTests
{
    [Fact]
    public void TheFirstLaunchWaitsAtTheAgeGateAndTheNextDoesNot()
    {
        using var game = HeadlessGame.Installed().Launch().Wait(30, step: 1);
        Assert.Equal(SceneNames.Launch, SceneLoader.ActiveScene);
        // Consent to ads alone does not open the gate.
        Assert.False(game.Tap("Ads Consent").CanTap("Continue"));
        // The taps work as switches: the second one on Ads Consent turns it off again, and two on
        // Confirm Age cancel out. The single tap below therefore confirms the age and leaves ads
        // refused, which gives the (true, false) checked at the end.
        Assert.False(game.Tap("Ads Consent").Tap("Confirm Age").Tap("Confirm Age").CanTap("Continue"));

        game.Tap("Confirm Age").Tap("Continue");
        var passedAt = Scheduler.Time;
        game.WaitForColony();
        Assert.InRange(Scheduler.Time - passedAt, 0, 2);
        Assert.Equal((true, false), (SDK.DataConsent, SDK.AdTargetingConsent));

        game.Relaunch().ExpectNo("Confirm Age");
    }

    [Fact]
    public void AFailedOrdinaryStepIsLoggedAndStartUpGoesOn()
    {
        using var game = HeadlessGame.Installed().WithSave(SavedGames.AfterTutorial);
        game.BeforeLaunch = () => OutsideServices.Provide<ISocialAnalytics>(new BrokenSink());
        game.Launch().WaitForColony();
        game.Platform.Log.ExpectError("Failed Loading Step: Facebook Initialize");
    }

    [Theory]
    [InlineData("Cloud Save Check")]
    [InlineData("Finish Initial Setup")]
    public void AFatalStepHaltsOnADialogWhoseReportReachesTheClipboard(string step)
    {
        using var game = HeadlessGame.Installed().Launch();
        if (step == "Cloud Save Check")
        {
            // A folder where the save file should be makes reading it fail, which breaks this
            // step.
            Directory.CreateDirectory(Archiver.PathOf(AppData.Filename));
        }
        else
        {
            // A colony scene that throws while it is made breaks the last step.
            SceneLoader.Register(SceneNames.Colony, () => throw new InvalidOperationException("No ground."));
            game.Platform.Log.AllowError("No ground.");
        }

        // A tap in the corner and Escape must not close the dialog, or the taps on its buttons
        // below would find nothing.
        game.Tap("Confirm Age").Tap("Continue").WaitFor("Sorry, a fatal error occured!").TapAt(new Vector2(5, 5)).Press(Key.Escape);
        game.Platform.Log.ExpectError($"Failed Loading Step: {step}");
        game.Tap("Copy Crash Report To Clipboard").Expect("Report copied to clipboard!");
        Assert.StartsWith("\n\nFirebase ID: ", Clipboard.Text);
        // After the version comes the full type name of the exception, which starts with "System."
        // in both cases.
        Assert.Contains($" | {Device.AppVersion} | System.", Clipboard.Text);
        game.Tap("Quit").WaitUntil(() => AppLifecycle.HasQuit);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SoundFollowsTheSavedSwitches(bool isOn)
    {
        using var game = HeadlessGame.AfterTutorial(_ => AppData.instance.enableMusic = AppData.instance.enableSoundEffects = isOn);
        // Opening the window and tapping its button gives the sound effects an occasion to play.
        QuitPopup.Show();
        game.Tap("Cancel");
        Assert.Equal(isOn, MusicPlayer.instance!.Owner.Require<AudioSource>().IsPlaying);
        Assert.Equal(isOn, AudioManager.instance!.Owner.Require<AudioSource>().IsPlaying);
    }

    [Fact]
    public void TheLaunchScreenChangesItsTextEverySixSeconds()
    {
        using var game = HeadlessGame.Installed().Launch().Wait(1);
        var seen = new HashSet<string>();
        // A round lasts 4.5 + 1.5 = 6 seconds and begins one second after a change. The texts must
        // hold from second 1 to 5.5, and the change at 6 falls into the second wait, which ends at
        // 7.
        for (var change = 0; change < 40; change++)
        {
            var texts = game.Texts;
            Assert.Equal(texts, game.Wait(4.5, step: 0.25).Texts);
            Assert.Empty(game.Blemishes());
            seen.UnionWith(game.Wait(1.5, step: 0.25).Texts);
        }

        // Other texts may have been seen as well; these have to be among them.
        Assert.Superset(new HashSet<string> { "Game Tip", "Fun Fact", $"Orvanta: Pelmarch 2.93.204 (204) {Device.Platform}" }, seen);
    }
}
