/*
 * Runs the cloud save against local storage by quitting, deleting files and relaunching the same
 * headless game. The tests cover restoring a lost save, linking an account and switching to it
 * from a fresh install, deleting the player's data, the upload indicator and the choice between
 * two conflicting copies. Colony ids tell which save was loaded.
 */
using Pelmarch.Engine.Testing;
using Pelmarch.Online.CloudSave;
using Pelmarch.Testing;
using QuorvelSDK.Model;

namespace Pelmarch.Game.Tests.CloudSave;

public sealed class CloudSaveTests
{
    [Fact]
    public void ClosingTheGameUploadsItAndALostSaveComesBack()
    {
        using var game = HeadlessGame.AfterTutorial();
        var colony = game.Skip(60).City.id;
        game.Quit();
        // With the local archive gone, the colony can come back only from what was uploaded on
        // quitting.
        Directory.Delete(Archiver.ArchivePath(), recursive: true);

        game.Relaunch(secondsLater: 5);

        Assert.Equal(colony, game.City.id);
        Assert.True(game.Platform.Log.Contains("Successfully loaded StorageV2 save"));
        // Nothing is deleted before this second relaunch, so it checks that the restored colony
        // stays in place.
        Assert.Equal(colony, game.Relaunch().City.id);
    }

    [Fact]
    public void AnAccountIsLinkedThenSwitchedToAndItsDataDeleted()
    {
        using var game = HeadlessGame.AfterTutorial();
        var linkedColony = game.City.id;
        OpenAccount(game).Tap("Sign In with Facebook").Wait(1).Tap("Continue").WaitFor("provided by Facebook").Quit();

        // Imitates a second device: no archive, no preferences and another player account, which
        // is set before launch so that the game starts with it. The saved game then gives this
        // player a colony of its own, and the check below makes sure that the two can be told
        // apart.
        Directory.Delete(Archiver.ArchivePath(), recursive: true);
        Preferences.DeleteAll();
        game.Platform.Relaunch();
        game.BeforeLaunch = () => Settings.Override("playerAccount", "Newcomer");
        game.WithSave(SavedGames.AfterTutorial).Launch().WaitForColony().Skip(600);
        Assert.NotEqual(linkedColony, game.City.id);
        OpenAccount(game).Tap("Sign In with Facebook").Wait(1).Tap("Continue").WaitFor("Existing Save Found").Tap("Switch Account");
        game.WaitFor("Account Switched").Tap("Restart App").WaitUntil(() => AppLifecycle.HasQuit);
        Assert.Equal(linkedColony, game.Relaunch().City.id);
        // Shows that there are backups at this point, so that their absence after the deletion
        // means something.
        Assert.True(Directory.Exists(SaveBackups.Folder));

        OpenAccount(game).Tap("Delete My Data").Tap("Delete Everything").WaitUntil(() => AppLifecycle.HasQuit);
        Assert.Empty(Directory.GetFiles(DataFolder.PathOf("LocalCloud/objects.d")));
        Assert.False(Directory.Exists(SaveBackups.Folder));
    }

    [Fact]
    public void AnUploadShowsTheIndicatorForAMoment()
    {
        using var game = HeadlessGame.AfterTutorial();

        // Losing focus is what starts the upload here; the spinner must show within two frames and
        // be gone after the wait.
        AppLifecycle.SetFocus(false);

        game.Frames(2).Expect("Spinner").Wait(2.2).ExpectNo("Spinner");
    }

    [Fact]
    public void AConflictLoadsTheCopyThatIsTapped()
    {
        using var game = HeadlessGame.AfterTutorial();
        var local = CloudSaveMetadata.Of(game.AppData, SaveType.Local);

        // The task is kept and not awaited yet, because it finishes only when a copy has been
        // tapped. The other copy is the local one with a different type and increment, so the log
        // has to tell which was chosen.
        var conflict = CloudSaveManager.instance.HandleConflict([local with { SaveType = SaveType.Storage, Increment = 7200 }, local]);
        Assert.Empty(game.Wait(1).Blemishes());
        game.Tap("This Device").Platform.Await(conflict);

        Assert.True(game.Platform.Log.Contains("User chose: Local"));
    }

    private static HeadlessGame OpenAccount(HeadlessGame game) => game.Tap("Settings Button").Tap("Account & Privacy");
}
