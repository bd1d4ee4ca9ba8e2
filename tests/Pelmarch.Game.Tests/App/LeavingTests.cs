/*
 * Checks what the saves hold after the player leaves, whether by quitting, by losing the focus, by
 * minimising or by closing the launch screen. The class also serves as the game's cloud upload: a
 * test hands itself to the current GameContext, and StartUpload then counts the calls. The test
 * framework makes a new instance for each test, so the count starts at zero.
 */
using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.Testing;
using Pelmarch.Game.App.Dialogs;
using Pelmarch.Model;
using Pelmarch.Model.Colony;
using Pelmarch.Model.Seams;
using Pelmarch.Testing;
using QuorvelSDK.Model;

namespace Pelmarch.Game.Tests.App;

public sealed class LeavingTests : ICloudUpload
{
    private int uploads;

    [Fact]
    public void ClosingTheWindowLosesNothingAndTheTimeAwayIsCaughtUpBeforeTheColonyShows()
    {
        using var game = HeadlessGame.AfterTutorial();
        // No time passes between this and the quit, so the value survives only if quitting saves.
        game.AppData.kordalPoints = 77;
        var increments = game.Quit().AppData.increments;

        var incrementsAtSceneLoad = 0;
        // Hooked in before the launch so that it sees the scenes load. It keeps the count of the
        // latest load, which must already include the time away.
        game.BeforeLaunch = () => SceneLoader.Loaded += _ => incrementsAtSceneLoad = game.AppData.increments;
        game.Relaunch(secondsLater: 1200);

        Assert.Equal(77, game.AppData.kordalPoints);
        // 1200 seconds away make 1200 increments, and up to three more may come from the start-up
        // itself.
        Assert.InRange(incrementsAtSceneLoad - increments, 1200, 1203);
    }

    [Fact]
    public void TheColonyTicksWithoutTheFocusAndStandsStillWhileMinimised()
    {
        using var game = HeadlessGame.AfterTutorial();
        GameContext.Current.CloudUpload = this;
        var start = game.AppData.increments;

        AppLifecycle.SetFocus(false);
        // Ten seconds in half-second steps make ten increments, one a second, and losing the focus
        // started one upload.
        Assert.Equal((start + 10, 1), (game.Wait(10, step: 0.5).AppData.increments, uploads));

        AppLifecycle.SetMinimised(true);
        Assert.Equal(start + 10, game.Wait(60, step: 0.5).AppData.increments);
        // Read back from the save, to show that the file stands at the same count as the running
        // game.
        Assert.Equal(start + 10, AppData.Load().increments);

        AppLifecycle.SetMinimised(false);
        // Restoring the window catches up the 60 seconds at once: 10 + 60 = 70, with one more
        // allowed.
        Assert.InRange(game.AppData.increments - start, 70, 71);
    }

    [Fact]
    public void LeavingTheLaunchScreenTouchesNoSave()
    {
        using var game = HeadlessGame.Installed().WithSave(SavedGames.AfterTutorial).Launch();
        GameContext.Current.CloudUpload = this;
        var save = File.ReadAllBytes(Archiver.PathOf(AppData.Filename));

        // Waits until the colony is read in, so that there is something loaded that leaving could
        // wrongly write.
        game.WaitUntil(() => game.City.id.Length > 0);
        AppLifecycle.SetMinimised(true);
        AppLifecycle.SetFocus(false);
        AppLifecycle.Quit();

        Assert.Equal(save, File.ReadAllBytes(Archiver.PathOf(AppData.Filename)));
        Assert.Equal(0, uploads);
    }

    [Fact]
    public void TheCloseButtonOnTheLaunchScreenEndsTheGameAtOnceAndTouchesNoSave()
    {
        using var game = HeadlessGame.Installed().WithSave(SavedGames.AfterTutorial).Launch();
        GameContext.Current.CloudUpload = this;
        var save = File.ReadAllBytes(Archiver.PathOf(AppData.Filename));

        game.WaitUntil(() => game.City.id.Length > 0);
        AppLifecycle.RequestClose();
        // The short limit is what checks that the game ends at once.
        game.WaitUntil(() => AppLifecycle.HasQuit, timeoutSeconds: 5);

        Assert.Equal(save, File.ReadAllBytes(Archiver.PathOf(AppData.Filename)));
        Assert.Equal(0, uploads);
    }

    [Fact]
    public void AQuitWhoseSaveFailedQuitsWhenAskedAgainOnceTheSaveCanBeWritten()
    {
        using var game = HeadlessGame.AfterTutorial();
        // A folder that holds something is no draft, so the game leaves it where an empty one would be cleared away.
        var obstacle = Directory.CreateDirectory(Archiver.PathOf(AppData.Filename) + ".tmp");
        File.WriteAllText(Path.Combine(obstacle.FullName, "kept"), "");
        QuitPopup.Show();

        game.Tap("Quit").Platform.Log.ExpectError("could not be saved");
        game.Tap("Cancel");
        Assert.False(AppLifecycle.IsQuitting);

        obstacle.Delete(recursive: true);
        QuitPopup.Show();
        game.Tap("Quit").WaitUntil(() => AppLifecycle.HasQuit);
        // The second quit ended without laying the failure notice again.
        Assert.False(game.CanTap("Cancel"));
    }

    void ICloudUpload.StartUpload() => uploads++;
}
