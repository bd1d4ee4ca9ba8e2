/*
 * Plays headless games in which a save cannot be written, and checks what the player is told and
 * whether the game still quits. In most tests the failure comes from FillTheDisk, which lays a
 * link to a full device at the path of the colony's draft, so the finished save beside it stays as
 * it was. A failed save clears that link away, so FillTheDisk has to be called again before the
 * next save that is meant to fail. Saves are then set off by quitting, by a close request, by a
 * change of focus or by time passing.
 */
using Pelmarch.Engine.Input;
using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.Testing;
using Pelmarch.Game.App;
using Pelmarch.Model.Colony;
using Pelmarch.Testing;
using QuorvelSDK.Model;
using QuorvelSDK.Palette.Modals;

namespace Pelmarch.Game.Tests.App;

public sealed class FullDiskTests
{
    private const string Notice = "Game Not Saved";
    private const string Reason = "the disk is full";
    /// <summary>
    /// Stands in the notice of a save that the game made by itself, and not in the quit's notice,
    /// so the tests use it to tell the two apart.
    /// </summary>
    private const string TryingAgain = "the game will try again the next time it saves";

    [Fact]
    public void AQuitThatCannotSaveSaysWhyAndQuitsOnlyWhenAskedTo()
    {
        using var game = HeadlessGame.AfterTutorial();
        // Taken before anything fails, to show at the end that neither the failed saves nor the
        // forced quit changed a byte.
        var saved = SavedFiles(game);
        game.Platform.Log.ExpectError("No space left");

        FillTheDisk(game);
        game.Press(Key.Escape).Tap("Quit").Expect(Notice, Reason, "Quit Anyway").Tap("Cancel");
        // Cancel takes back the whole quit: neither the notice nor the question that led to it may
        // stay open.
        Assert.False(AppLifecycle.IsQuitting || game.Sees(Notice) || game.Sees("Are You Sure?"));

        // The first failed save cleared the link away, so without a new one this quit would save
        // and end without the notice.
        FillTheDisk(game);
        game.Press(Key.Escape).Tap("Quit");
        // Laid once more so that any save tried while quitting would fail as well and leave the
        // files as they were.
        FillTheDisk(game);
        game.Tap("Quit Anyway").WaitUntil(() => AppLifecycle.HasQuit);
        Assert.Equal(saved, SavedFiles(game));
        // The relaunch reads the old save, which holds the one facility that stands after the
        // tutorial.
        Assert.Single(game.Relaunch().City.facilityManager.facilities);
    }

    [Fact]
    public void TheWindowsCloseButtonQuitsAsQuitDoesAndKeepsTheWindowWhenTheSaveFails()
    {
        using var game = HeadlessGame.AfterTutorial();
        game.Platform.Log.ExpectError("No space left");
        // Adds a second facility, so the count after the relaunch shows whether the save was
        // written: one if it was not, two if it was.
        game.Tap("Construction").Tap("Laboratory").Tap("Build").TapGround(55, 0).Tap("Confirm");

        FillTheDisk(game);
        AppLifecycle.RequestClose();
        game.Frames(3).Expect(Notice, Reason, "Quit Anyway");
        Assert.False(AppLifecycle.IsQuitting);

        // Pressed again, it tries the save again and lays no second notice over the first.
        FillTheDisk(game);
        AppLifecycle.RequestClose();
        game.Frames(3);
        Assert.Single(OpenWindows());
        game.Tap("Cancel").Frames(3).ExpectNo(Notice);
        Assert.False(AppLifecycle.IsQuitting);

        // With room again, it saves and quits without a question.
        AppLifecycle.RequestClose();
        game.WaitUntil(() => AppLifecycle.HasQuit);
        // The tutorial's facility and the laboratory: the last close request did write the save
        // that had failed twice.
        Assert.Equal(2, game.Relaunch().City.facilityManager.facilities.Count);
    }

    [Fact]
    public void TheCloseButtonsNoticeTakesThePlaceOfTheQuestionAndOfTheRunsOwnNotice()
    {
        using var game = HeadlessGame.AfterTutorial();
        game.Platform.Log.ExpectError("No space left");
        FillTheDisk(game);
        // Losing the focus makes the game save, so this failure brings up the run's own notice and
        // not the quit's.
        AppLifecycle.SetFocus(false);
        game.Frames(3).Expect(Notice, TryingAgain);

        FillTheDisk(game);
        AppLifecycle.RequestClose();
        // The quit's notice has to replace the one already open, which is why the text of the
        // first must be gone and just one window left.
        game.Frames(3).Expect(Notice, "Quit Anyway").ExpectNo(TryingAgain);
        Assert.Single(OpenWindows());
        game.Tap("Cancel");

        // The second half repeats this with the quit question open in place of a notice.
        game.Press(Key.Escape).Expect("Are You Sure?");
        FillTheDisk(game);
        AppLifecycle.RequestClose();
        game.Frames(3).Expect(Notice, "Quit Anyway").ExpectNo("Are You Sure?");
        game.Tap("Quit Anyway").WaitUntil(() => AppLifecycle.HasQuit);
    }

    [Fact]
    public void TheFirstFailedSaveOfARunIsToldUntilReadAndTheLaterOnesAreOnlyLogged()
    {
        using var game = HeadlessGame.AfterTutorial();
        game.Platform.Log.ExpectError("No space left");
        game.Tap("Construction").Tap("Laboratory").Tap("Build").TapGround(55, 0).Tap("Confirm");

        FillTheDisk(game);
        // Nothing asks for a save here; enough time is passed for the game to make one by itself.
        game.Skip(500).Expect(Notice, Reason);
        // Loading the scene anew before the notice is answered shows that it comes back until Ok
        // is tapped.
        SceneLoader.Load(SceneNames.Colony);
        game.WaitForColony().Expect(Notice, Reason).Tap("Ok").ExpectNo(Notice);

        FillTheDisk(game);
        AppLifecycle.SetFocus(false);
        game.Frames(3).ExpectNo(Notice);
        // One error is from the save made as time passed and one from the loss of focus, so the
        // second failure was logged although no notice was shown.
        Assert.Equal(2, game.Platform.Log.Entries.Count(entry => entry.IsError && entry.Message.Contains("No space left")));
    }

    [Fact]
    public void AFailedSaveLaysNoSecondNoticeOverTheQuitsOwn()
    {
        using var game = HeadlessGame.AfterTutorial();
        game.Platform.Log.ExpectError("No space left");
        FillTheDisk(game);
        game.Press(Key.Escape).Tap("Quit").Expect(Notice, "Quit Anyway");

        FillTheDisk(game);
        AppLifecycle.SetFocus(false);
        game.Frames(3).ExpectNo(TryingAgain);
        // Both buttons can still be tapped, so nothing lies over the quit's notice.
        Assert.True(game.CanTap("Cancel") && game.CanTap("Quit Anyway"));

        // Once it is answered, the next failed save is told as usual.
        game.Tap("Cancel").ExpectNo(Notice);
        FillTheDisk(game);
        // Gaining the focus saves too. The failure behind the quit's notice did not use up the
        // run's one notice, so it is shown now.
        AppLifecycle.SetFocus(true);
        game.Frames(3).Expect(Notice, TryingAgain).Tap("Ok").ExpectNo(Notice);
    }

    [Fact]
    public void AFirstLaunchOnAFullDiskHaltsOnTheFatalErrorAlone()
    {
        using var game = HeadlessGame.Installed();
        // The game has not run yet, so the folder is made here for the link to have a place.
        Directory.CreateDirectory(Archiver.ArchivePath());
        // FillTheDisk takes its path from the colony's id, and no colony has been loaded before
        // the launch, so the link goes to the draft of the other file.
        File.CreateSymbolicLink(Archiver.PathOf(AppData.Filename) + ".tmp", "/dev/full");
        game.Platform.Log.ExpectError("Failed Loading Step: Cloud Save Check");

        game.Launch().Tap("Confirm Age").Tap("Continue").WaitFor("Sorry, a fatal error occured!").Frames(3).ExpectNo(Notice);
        game.Tap("Quit").WaitUntil(() => AppLifecycle.HasQuit);
    }

    [Theory]
    [InlineData(true, "Your last save is kept, and the game will try again the next time it saves.")]
    [InlineData(false, "The game will try again the next time it saves.")]
    public void TheNoticeSpeaksOfALastSaveOnlyWhenThereIsOne(bool hasSave, string promise)
    {
        using var game = HeadlessGame.AfterTutorial();
        game.Platform.Log.ExpectError("No space left");
        if (!hasSave)
        {
            // The colony's own file stays, yet the notice must no longer speak of a last save once
            // this one is gone.
            File.Delete(Archiver.PathOf(AppData.Filename));
        }

        FillTheDisk(game);
        AppLifecycle.SetFocus(false);
        game.Frames(3).Expect(Notice, $"The game could not be saved, as the disk is full.\n\n{promise}");
    }

    [Fact]
    public void ADraftLeftBehindThatCannotBeOpenedCostsOneSaveAtMost()
    {
        using var game = HeadlessGame.AfterTutorial();
        var colony = Archiver.PathOf(City.Filename(game.City.id));
        // A folder cannot be opened as a file, so the first save fails. It is empty, so the game
        // can clear it away and the next save goes through.
        Directory.CreateDirectory(colony + ".tmp");
        game.Platform.Log.ExpectError(".tmp");
        game.Tap("Construction").Tap("Laboratory").Tap("Build").TapGround(55, 0).Tap("Confirm");

        AppLifecycle.SetFocus(false);
        game.Frames(3).Expect(Notice, TryingAgain).Tap("Ok");
        // The colony's file as the failed save left it, still without the laboratory.
        var failed = File.ReadAllBytes(colony);
        AppLifecycle.SetFocus(true);
        game.Frames(3).ExpectNo(Notice);

        // Different bytes show that the second save reached the file, and the relaunch below that
        // it can be read.
        Assert.NotEqual(failed, File.ReadAllBytes(colony));
        Assert.Equal(2, game.Relaunch().City.facilityManager.facilities.Count);
    }

    /// <summary>Every write of the colony's file fails for want of space from now on, until the failed draft is cleared away.</summary>
    private static void FillTheDisk(HeadlessGame game)
    {
        var draft = Archiver.PathOf(City.Filename(game.City.id)) + ".tmp";
        // Creating a link throws when the path is taken, so a link that no save has used up yet is
        // left in place.
        if (!File.Exists(draft))
        {
            // On Linux this device can be opened, but a write to it fails with "No space left on
            // device".
            File.CreateSymbolicLink(draft, "/dev/full");
        }
    }

    /// <summary>
    /// A dismissed window can still be in the list, so it is left out of the count.
    /// </summary>
    private static IEnumerable<ModalWindow> OpenWindows() => ModalWindow.activeWindows.Where(window => !window.IsDismissed);

    private static byte[][] SavedFiles(HeadlessGame game) =>
        [File.ReadAllBytes(Archiver.PathOf(City.Filename(game.City.id))), File.ReadAllBytes(Archiver.PathOf(AppData.Filename))];
}
