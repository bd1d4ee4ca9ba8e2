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
        Directory.Delete(Archiver.ArchivePath(), recursive: true);

        game.Relaunch(secondsLater: 5);

        Assert.Equal(colony, game.City.id);
        Assert.True(game.Platform.Log.Contains("Successfully loaded StorageV2 save"));
        Assert.Equal(colony, game.Relaunch().City.id);
    }

    [Fact]
    public void AnUploadShowsTheIndicatorForAMoment()
    {
        using var game = HeadlessGame.AfterTutorial();

        AppLifecycle.SetFocus(false);

        game.Frames(2).Expect("Spinner").Wait(2.2).ExpectNo("Spinner");
    }

    [Fact]
    public void AConflictLoadsTheCopyThatIsTapped()
    {
        using var game = HeadlessGame.AfterTutorial();
        var local = CloudSaveMetadata.Of(game.AppData, SaveType.Local);

        var conflict = CloudSaveManager.instance.HandleConflict([local with { SaveType = SaveType.Storage, Increment = 7200 }, local]);
        Assert.Empty(game.Wait(1).Blemishes());
        game.Tap("This Device").Platform.Await(conflict);

        Assert.True(game.Platform.Log.Contains("User chose: Local"));
    }
}
