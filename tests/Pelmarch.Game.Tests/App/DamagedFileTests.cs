/*
 * Damages, deletes or blocks the game's files on disk and checks what the next start makes of
 * them. Most tests share one path: play a prepared save, quit so that the files are at rest, spoil
 * them, relaunch, then compare messages, colony and bytes. Two kinds of save matter: the game
 * save, which lists the colonies, and one file for each colony. LocalCloud inside the data folder
 * holds the cloud copies, so deleting from it decides whether a restore is possible. The rule
 * under test is that unreadable bytes are kept, under their own name or with .damaged added, and
 * that the player is told.
 */
using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.Testing;
using Pelmarch.Engine.UI;
using Pelmarch.Game.App;
using Pelmarch.Game.DevTools.Sandbox;
using Pelmarch.Game.Scenes.Planet;
using Pelmarch.Model;
using Pelmarch.Model.Colony;
using Pelmarch.Model.Tuning;
using Pelmarch.Model.Worlds;
using Pelmarch.Testing;
using QuorvelSDK.Model;
using QuorvelSDK.Palette.Modals;
using System.Text.Json.Nodes;

namespace Pelmarch.Game.Tests.App;

public sealed class DamagedFileTests
{
    public enum Damage
    {
        Missing,
        Empty,
        CutShort,
        Garbage,
    }

    /// <summary>
    /// Crosses the four kinds of damage with being online and offline, eight cases in all.
    /// </summary>
    public static TheoryData<Damage, bool> Cases { get; } = new()
    {
        { Damage.Missing, true }, { Damage.Empty, true }, { Damage.CutShort, true }, { Damage.Garbage, true },
        { Damage.Missing, false }, { Damage.Empty, false }, { Damage.CutShort, false }, { Damage.Garbage, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void WhicheverFileIsDamagedTheGameStartsAndDestroysNoSave(Damage damage, bool isOnline)
    {
        using var game = HeadlessGame.AfterTutorial().Quit();
        var (colonyID, saves) = (game.City.id, SavePaths(game));
        // Taken after the quit, so it holds the finished saves along with the other files of the
        // data folder, each of which is damaged in its turn below.
        var intact = Snapshot();
        game.Platform.Log.AllowError("");
        Device.IsOnline = isOnline;

        Assert.All(intact.Keys, path =>
        {
            game.Restart();
            // Puts back the whole folder, so that each round starts from the same state and has
            // just one damaged file.
            Restore(intact);
            Inflict(damage, path);
            // Taken after the damage: for a save cut in half, the remaining half is what must
            // survive, not the whole.
            var before = Snapshot();

            var isResumed = PlayToColony(game.Restart().Launch()).Quit().City.id == colonyID;

            // A save that was read may be written anew. One that could not be must still be somewhere.
            var unread = saves.Where(save => save == path || (!isResumed && path != ColonyPath(colonyID)))
                .Where(save => before.GetValueOrDefault(save) is { Length: > 0 });
            // The damaged save counts as unread, and so do both saves if the colony did not resume
            // for any cause but its own file. Empty and missing ones have nothing to keep. Content
            // is sought in whatever file holds it, so a save renamed to .damaged still passes.
            Assert.All(unread, save => Assert.Contains(Snapshot().Values, content => content.SequenceEqual(before[save])));
            // A new colony is accepted only when one of the two saves was hit, or playerID.txt,
            // since SaveFile reads a save with the player ID.
            Assert.True(isResumed || saves.Contains(path) || path.EndsWith("playerID.txt"), "The colony was lost to a lesser file.");
        });
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ADamagedColonyComesBackFromTheCloudSaveOrItsKeptFileIsNamed(bool isInCloud, bool isOnline)
    {
        using var game = HeadlessGame.AfterTutorial();
        var (colony, population) = (game.City.id, game.City.populationManager.population);
        var file = ColonyPath(colony);
        game.Quit();
        var whole = File.ReadAllBytes(file);
        // Half of the real bytes, kept in memory so that the file left on disk can later be
        // compared with them exactly.
        var damaged = whole[..(whole.Length / 2)];
        File.WriteAllBytes(file, damaged);
        if (!isInCloud)
        {
            // Assert.Single makes the test fail here if the cloud folder does not hold exactly one
            // object for this colony, rather than go on with a copy still in reach.
            File.Delete(Assert.Single(Directory.GetFiles(DataFolder.PathOf("LocalCloud/objects.d"), $"*{City.Filename(colony)}*")));
        }

        Device.IsOnline = isOnline;
        game.Platform.Log.ExpectError("could not be loaded");

        game.Relaunch();

        // A restore needs both the cloud copy and a connection. In the other two cases a new
        // colony starts and the message names the damaged file.
        if (isInCloud && isOnline)
        {
            game.Expect("Colony Restored", "restored from the cloud save").Tap("Ok").ExpectNo("Colony Restored");
            Assert.Equal((colony, population), (game.City.id, game.City.populationManager.population));
            // The star at the end lets the pattern match the .damaged file too. Exactly two files
            // may exist: the restored save and the bytes it replaced.
            Assert.Equal([file, file + ".damaged"], Directory.GetFiles(Archiver.ArchivePath(), City.Filename("*") + "*").Order());
            Assert.Equal(damaged, File.ReadAllBytes(file + ".damaged"));
            // Another start shows that the restored file can itself be read.
            Assert.Equal(colony, game.Relaunch().City.id);
        }
        else
        {
            game.WaitFor("Welcome to Mars").Expect("Colony Could Not Be Read", file).Tap("Ok").ExpectNo("Colony Could Not Be Read");
            Assert.NotEqual(colony, game.City.id);
            // With nothing to put in its place, the damaged file stays under its own name,
            // unchanged.
            Assert.Equal(damaged, File.ReadAllBytes(file));
        }
    }

    /// <summary>
    /// The two ways into a colony other than the one in play: the planet map and the button of a
    /// timed event.
    /// </summary>
    public enum Door
    {
        Planet,
        Event,
    }

    public static TheoryData<Door, bool> Resumes { get; } = new() { { Door.Planet, true }, { Door.Planet, false }, { Door.Event, true }, { Door.Event, false } };

    [Theory]
    [MemberData(nameof(Resumes))]
    public void ResumingADamagedColonyBringsItBackFromTheCloudSaveOrNamesItsKeptFileAndStays(Door door, bool isInCloud)
    {
        // Planet needs two ordinary colonies, of which the one at Xanthe Terra is in play. Event
        // needs one colony and an event already under way.
        using var game = door == Door.Planet
            ? HeadlessGame.Installed().WithSave(SavedGames.AfterTutorial).WithSave(SavedGames.AfterTutorial, CitySite.Mars_XantheTerra).Launch().WaitForColony()
            : HeadlessGame.Installed().WithTimedEvent(startsIn: -1, endsIn: 3).WithSave(SavedGames.AfterTutorial).Launch().WaitForColony();
        if (door == Door.Event)
        {
            // Begin founds the event's colony and moves play into it. Going home afterwards makes
            // that colony the one away, which the Event Button can resume.
            game.Tap("Event Button").Wait(1).Tap("Begin").WaitUntil(() => game.City.isLTE).Wait(1).WaitForColony();
            EnterHome(game);
        }

        // Single also checks that there is exactly one colony besides the one in play.
        var (here, there) = (game.City.id, game.AppData.cityMetas.Keys.Single(id => id != game.City.id));
        var population = City.Load(there).populationManager.population;
        // The fresh start leaves the game in the colony here. The file of the other is spoiled
        // only afterwards, so that Resume is what has to read it.
        game.Quit().Relaunch();
        var file = ColonyPath(there);
        var whole = File.ReadAllBytes(file);
        var damaged = whole[..(whole.Length / 2)];
        File.WriteAllBytes(file, damaged);
        if (!isInCloud)
        {
            File.Delete(Assert.Single(Directory.GetFiles(DataFolder.PathOf("LocalCloud/objects.d"), $"*{City.Filename(there)}*")));
        }

        game.Platform.Log.ExpectError("could not be loaded");

        if (door == Door.Planet)
        {
            // The colony away is the one at Kasei Valles, because play began at Xanthe Terra.
            game.Tap("Planet").Wait(0.6).Tap(CitySite.Mars_KaseiValles.Info.scenarioTitle).Wait(0.6).Tap("Resume");
        }
        else
        {
            game.Tap("Event Button").Wait(1).Tap("Resume");
        }

        if (isInCloud)
        {
            game.WaitFor("Colony Restored").Expect("restored from the cloud save").WaitForColony().Tap("Ok").ExpectNo("Colony Restored");
            Assert.Equal((there, population), (game.City.id, game.City.populationManager.population));
            Assert.Equal(damaged, File.ReadAllBytes(file + ".damaged"));
            // The restored colony is now the latest one played, so the next start must open it.
            Assert.Equal(there, game.Quit().Relaunch().City.id);
        }
        else
        {
            // Nothing may be left hanging: the loading sign goes and Resume is no longer offered
            // for a colony that cannot be read.
            game.WaitFor("Colony Could Not Be Read").Expect(file).Tap("Ok").Wait(1).ExpectNo("Colony Could Not Be Read").ExpectNo("Loading")
                .ExpectNo("Resume");
            Assert.Equal(here, game.City.id);
            if (door == Door.Planet)
            {
                // The site's entry on the planet list must now bear the rocket sign.
                var site = PlanetSceneViewController.instance!.planetList.GetPlanetListEntry(CitySite.Mars_KaseiValles);
                Assert.Contains(site.button.AllInChildren<Image>(), sign => sign.Sprite == Sprites.Glyph(Glyph.RocketLaunch));
            }

            Assert.Equal(damaged, File.ReadAllBytes(file));
        }
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void ADamagedGameSaveComesBackFromTheCloudSaveElseItsColoniesAreListedAgainAndThePlayerIsTold(bool isInCloud, bool isColonyDamaged)
    {
        // 77 differs from the starting amount, or the last comparison of points could not tell a
        // game save brought back from one begun afresh.
        using var game = HeadlessGame.AfterTutorial(city => AppData.instance.kordalPoints = 77);
        var (colony, population) = (game.City.id, game.City.populationManager.population);
        game.Quit();
        var (root, colonyFile) = (Archiver.PathOf(AppData.Filename), ColonyPath(colony));
        File.WriteAllBytes(root, File.ReadAllBytes(root)[..100]);
        // Empty when the colony is left whole. It is used only where the colony is damaged.
        var damaged = isColonyDamaged ? File.ReadAllBytes(colonyFile)[..100] : [];
        if (isColonyDamaged)
        {
            File.WriteAllBytes(colonyFile, damaged);
        }

        if (!isInCloud)
        {
            Directory.Delete(DataFolder.PathOf("LocalCloud"), recursive: true);
        }

        game.Platform.Log.ExpectError("could not be loaded");

        game.Relaunch().Wait(2);

        // Without a star at the end, the pattern finds colony files under their plain names. One
        // match therefore means that no second colony was founded.
        var colonies = Directory.GetFiles(Archiver.ArchivePath(), City.Filename("*"));
        if (isInCloud)
        {
            game.ExpectNo("Game Save Could Not Be Read");
            // Both files come back from the cloud save, whether or not the colony was damaged, and
            // the points are still 77.
            Assert.Equal((colony, population, 77), (game.City.id, game.City.populationManager.population, game.AppData.kordalPoints));
            Assert.Equal([colonyFile], colonies);
        }
        else if (!isColonyDamaged)
        {
            game.Expect("Game Save Could Not Be Read", "listed again", "KP, officers, victory records and settings start afresh", root + ".damaged").Tap("Ok")
                .Wait(2).ExpectNo("Game Save Could Not Be Read").ExpectNo("Welcome to Mars");
            // The colony file is whole, so it can be listed again with its population, but the
            // points lived in the game save and fall back to StartingKP.
            Assert.Equal((colony, population, Constants.StartingKP), (game.City.id, game.City.populationManager.population, game.AppData.kordalPoints));
            // The message is for the start that found the loss. The next one finds a good game
            // save and says nothing.
            game.Quit().Relaunch().Wait(2).ExpectNo("Game Save Could Not Be Read").ExpectNo("Welcome to Mars");
            Assert.Equal(colony, game.City.id);
        }
        else
        {
            game.WaitFor("Welcome to Mars").Expect("Game Save Could Not Be Read", "starts again", root + ".damaged").Tap("Ok")
                .ExpectNo("Game Save Could Not Be Read");
            // With neither file readable a new game begins, and it must not write over the old
            // colony's file.
            Assert.Equal(damaged, File.ReadAllBytes(colonyFile));
        }
    }

    [Fact]
    public void AGameSaveLostBesideAColonyThatTheCloudSaveBringsBackIsToldAsColoniesListedAgain()
    {
        using var game = HeadlessGame.AfterTutorial();
        var (colony, population) = (game.City.id, game.City.populationManager.population);
        game.Quit();
        var (root, colonyFile) = (Archiver.PathOf(AppData.Filename), ColonyPath(colony));
        File.WriteAllBytes(root, File.ReadAllBytes(root)[..100]);
        File.WriteAllBytes(colonyFile, File.ReadAllBytes(colonyFile)[..100]);

        // An upload that stopped before its last file: the colony is up, the game save is not.
        File.Delete(Assert.Single(Directory.GetFiles(DataFolder.PathOf("LocalCloud/objects.d"), $"*{AppData.Filename}*")));
        game.Platform.Log.ExpectError("could not be loaded");

        game.Relaunch().Wait(2);

        // The loss of the game save is told first, and the restored colony once that message is
        // closed. The wording is "listed again" rather than "starts again", because the colony
        // brought back from the cloud save counts as found.
        game.Expect("Game Save Could Not Be Read", "listed again", root + ".damaged").Tap("Ok").ExpectNo("Game Save Could Not Be Read")
            .Expect("Colony Restored").Tap("Ok").ExpectNo("Colony Restored").ExpectNo("Welcome to Mars");
        Assert.Equal((colony, population), (game.City.id, game.City.populationManager.population));
    }

    [Theory]
    [InlineData(Damage.Empty, false)]
    [InlineData(Damage.Missing, false)]
    [InlineData(Damage.Empty, true)]
    [InlineData(Damage.Missing, true)]
    public void AnEmptyOrMissingGameSaveIsOneLostAndTheColoniesBesideItAreListedAgain(Damage damage, bool isInCloud)
    {
        using var game = TwoColonies(city => AppData.instance.kordalPoints = 77);
        // Sorted, because a list built again from the files need not keep the earlier order.
        var (colonies, latest) = (game.AppData.cityMetas.Keys.Order().ToList(), game.City.id);
        game.Quit();
        var root = Archiver.PathOf(AppData.Filename);
        Inflict(damage, root);
        if (!isInCloud)
        {
            Directory.Delete(DataFolder.PathOf("LocalCloud"), recursive: true);
        }

        // An empty file is there but does not load, while a missing one is reported as missing, so
        // the log differs.
        game.Platform.Log.ExpectError(damage == Damage.Empty ? "could not be loaded" : "is missing");

        game.Relaunch().Wait(2).ExpectNo("Welcome to Mars");

        Assert.Equal(colonies, game.AppData.cityMetas.Keys.Order());
        if (isInCloud)
        {
            game.ExpectNo("Game Save Could Not Be Read");
            // With a cloud save the points return and no message is due, so this case ends here.
            Assert.Equal(77, game.AppData.kordalPoints);
            return;
        }

        // An empty file is kept as .damaged and the message names it. For a missing one there is
        // nothing to keep, so the last expected text merely repeats "listed again".
        var (said, kept) = damage == Damage.Empty ? ("could not be read", root + ".damaged") : ("is missing", "listed again");
        game.Expect("Game Save Could Not Be Read", said, "listed again", kept).Tap("Ok").ExpectNo("Game Save Could Not Be Read");
        // The game save is gone, yet the colony last played is still the one opened.
        Assert.Equal(latest, game.City.id);
        Assert.Equal(damage == Damage.Empty, File.Exists(root + ".damaged"));
        game.Quit().Relaunch().Wait(2).ExpectNo("Game Save Could Not Be Read").ExpectNo("Welcome to Mars");
        Assert.Equal(colonies, game.AppData.cityMetas.Keys.Order());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AColonyThatDoesNotReadAsTheColoniesAreListedAgainIsNamedOrRestored(bool isInCloud)
    {
        using var game = TwoColonies();
        // The damaged colony is the one at Kasei Valles, not the one in play, so it is met while
        // the list is drawn up and not as the colony to open.
        var (home, other) = (game.AppData.CityIDAtSite(CitySite.Mars_KaseiValles, false)!, game.City.id);
        var population = City.Load(home).populationManager.population;
        game.Quit();
        var (root, file) = (Archiver.PathOf(AppData.Filename), ColonyPath(home));
        File.WriteAllBytes(root, File.ReadAllBytes(root)[..100]);
        var damaged = File.ReadAllBytes(file)[..100];
        File.WriteAllBytes(file, damaged);
        if (!isInCloud)
        {
            Directory.Delete(DataFolder.PathOf("LocalCloud"), recursive: true);
        }

        game.Platform.Log.ExpectError("could not be loaded");

        game.Relaunch().Wait(2);

        if (isInCloud)
        {
            game.Expect("Colony Restored", "The save file of Kasei Valles could not be read").Tap("Ok").ExpectNo("Colony Restored");
            // Home is not in play, so its restored file is loaded directly to compare the
            // population.
            Assert.Equal(population, City.Load(home).populationManager.population);
            Assert.Equal(damaged, File.ReadAllBytes(file + ".damaged"));
        }
        else
        {
            // One message at a time, so that neither lies half hidden under the other.
            game.Expect("Game Save Could Not Be Read", "listed again").ExpectNo("Colony Could Not Be Read")
                .Tap("Ok").ExpectNo("Game Save Could Not Be Read")
                .Expect("Colony Could Not Be Read", file).Tap("Ok").ExpectNo("Colony Could Not Be Read");
            // A colony that cannot be read is left out of the list, while its file stays where it
            // was.
            Assert.Equal([other], game.AppData.cityMetas.Keys);
            Assert.Equal(other, game.City.id);
            Assert.Equal(damaged, File.ReadAllBytes(file));
        }
    }

    [Theory]
    [InlineData("Account & Privacy")]
    [InlineData("Sandbox")]
    public void DeletingTheSavesRemovesTheColoniesBeforeTheGameSaveThatListsThem(string where)
    {
        using var game = TwoColonies();
        // The paths are worked out before the deletion, because they come from the list that is
        // about to go.
        var (colonies, root) = (game.AppData.cityMetas.Keys.Select(ColonyPath).ToList(), Archiver.PathOf(AppData.Filename));
        DeleteTheSaves(game, where);

        // A deletion cut short between any two files leaves no colony beside a missing game save, to be listed again.
        var deleted = game.Platform.Log.Entries.Select(entry => entry.Message).Where(line => line.Contains("Deleted")).ToList();
        var rootIndex = deleted.FindIndex(line => line.EndsWith(root));
        // With two colonies logged at 0 and 1 and the game save at 2, the allowed range is 0 to 1.
        // A colony never logged gives -1 and fails as well, as does one logged after the game
        // save.
        Assert.All(colonies, colony => Assert.InRange(deleted.FindIndex(line => line.EndsWith(colony)), 0, rootIndex - 1));
    }

    [Fact]
    public void AFileNamedForNoColonyIsPassedOverWhenTheColoniesAreListedAgain()
    {
        using var game = TwoColonies();
        var colonies = game.AppData.cityMetas.Keys.Order().ToList();
        game.Quit();
        var odd = OddlyNamedCopy(colonies[0]);
        var content = File.ReadAllBytes(odd);
        // With the game save and its cloud copies both gone, the list can only be drawn up from
        // the files in the folder, among them the odd one.
        File.Delete(Archiver.PathOf(AppData.Filename));
        Directory.Delete(DataFolder.PathOf("LocalCloud"), recursive: true);
        game.Platform.Log.ExpectError("is missing");

        game.Relaunch().Wait(2);

        game.Expect("Game Save Could Not Be Read", "is missing", "listed again").Tap("Ok").ExpectNo("Game Save Could Not Be Read")
            .ExpectNo("Colony Could Not Be Read").ExpectNo("Welcome to Mars");
        Assert.Equal(colonies, game.AppData.cityMetas.Keys.Order());
        // Passed over means left alone too: the file is neither renamed nor rewritten.
        Assert.Equal(content, File.ReadAllBytes(odd));
    }

    [Theory]
    [InlineData("Account & Privacy")]
    [InlineData("Sandbox")]
    public void DeletingTheSavesDeletesAFileNamedForNoColonyWithTheRest(string where)
    {
        using var game = TwoColonies();
        var (colonies, root) = (game.AppData.cityMetas.Keys.Select(ColonyPath).ToList(), Archiver.PathOf(AppData.Filename));
        var odd = OddlyNamedCopy(game.City.id);
        DeleteTheSaves(game, where);

        Assert.Empty(Directory.GetFiles(Archiver.ArchivePath()));
        // Only deletions inside the archive folder are counted, so that the positions below
        // compare the saves with one another.
        var deleted = game.Platform.Log.Entries.Select(entry => entry.Message)
            .Where(line => line.Contains("Deleted") && line.Contains(Archiver.ArchivePath())).ToList();
        // Colonies go first, the odd file anywhere before the end, the game save last. Were four
        // files deleted, the colonies would be at 0 and 1, the odd file at 2 at the latest and the
        // game save at 3.
        Assert.All(colonies, colony => Assert.InRange(deleted.FindIndex(line => line.EndsWith(colony)), 0, colonies.Count - 1));
        Assert.InRange(deleted.FindIndex(line => line.EndsWith(odd)), 0, deleted.Count - 2);
        Assert.Equal(deleted.Count - 1, deleted.FindIndex(line => line.EndsWith(root)));
    }

    [Fact]
    public void ARefusedWriteLeavesTheOldSaveWholeAndIsLogged()
    {
        using var game = HeadlessGame.AfterTutorial();
        // Keeps the path and bytes of the two saves out of the snapshot of the whole folder.
        var saves = Snapshot().IntersectBy(SavePaths(game), file => file.Key).ToList();
        // A save is first written to a draft named .tmp. A directory of that name makes opening
        // the draft fail before the old file is touched.
        saves.ForEach(save => Directory.CreateDirectory(save.Key + ".tmp"));
        game.Platform.Log.ExpectError(".tmp");

        game.Wait(5, step: 1).Quit();

        // Guards the comparison below, which would pass on an empty list.
        Assert.Equal(2, saves.Count);
        Assert.All(saves, save => Assert.Equal(save.Value, File.ReadAllBytes(save.Key)));
        // The old save is not just equal in bytes but still loads, with its one facility.
        Assert.Single(game.Relaunch().City.facilityManager.facilities);
    }

    [Fact]
    public void AWriteToAFullDiskLeavesNoDraftBeside()
    {
        using var game = HeadlessGame.AfterTutorial();
        var colony = ColonyPath(game.City.id);
        var saved = File.ReadAllBytes(colony);

        // Every write to this device fails for want of space, as on a full disk.
        File.CreateSymbolicLink(colony + ".tmp", "/dev/full");
        game.Platform.Log.ExpectError("No space left");

        game.Wait(5, step: 1).Quit();

        Assert.Equal(saved, File.ReadAllBytes(colony));
        // The link stands where the draft would be, so a failed write has to remove it.
        Assert.Empty(Directory.GetFiles(Archiver.ArchivePath(), "*.tmp"));
    }

    [Fact]
    public void AnOlderVersionsColonyFileThatCannotBeMadeToNameItsGameOnAFullDiskIsLeftAsItWasUntoldUntilALaterStart()
    {
        using var game = TwoColonies().Quit();
        var home = game.AppData.CityIDAtSite(CitySite.Mars_KaseiValles, false)!;
        var (colony, record) = (ColonyPath(home), Archiver.PathOf(ListedColonies.Filename));
        var older = JsonNode.Parse(SaveFile.Read(colony, Archiver.PlayerID()))!.AsObject();
        // Without appDataID the file does not say which game it belongs to. The assertion makes
        // sure that the field was there to remove.
        Assert.True(older.Remove(nameof(City.appDataID)));
        SaveFile.Write(colony, older.ToJsonString(), Archiver.PlayerID());
        // The record of listed colonies has to go as well, so that the start has a reason to write
        // it again.
        File.Delete(record);
        var content = File.ReadAllBytes(colony);

        // Every write to this device fails for want of space, as on a full disk.
        File.CreateSymbolicLink(colony + ".tmp", "/dev/full");
        File.CreateSymbolicLink(record + ".tmp", "/dev/full");

        // This start fails to write both files and must not trouble the player with it.
        game.Relaunch().Wait(2).ExpectNo("Game Not Saved");

        Assert.Equal(content, File.ReadAllBytes(colony));
        Assert.False(File.Exists(record));
        Assert.Empty(Directory.GetFiles(Archiver.ArchivePath(), "*.tmp"));
        // The failed drafts took the links with them, so this start can write and completes what
        // the first could not.
        game.Quit().Relaunch();
        older[nameof(City.appDataID)] = game.AppData.id;
        // Apart from the added appDataID the colony must be as it was. The comparison is by JSON
        // value, so formatting does not count.
        Assert.True(JsonNode.DeepEquals(older, JsonNode.Parse(SaveFile.Read(colony, Archiver.PlayerID()))));
        Assert.Equal(game.AppData.cityMetas.Keys.Order(), FieldJson.Deserialize<ListedColonies>(File.ReadAllText(record)).cityIDs);
    }

    /// <summary>A colony at Kasei Valles and the latest at Xanthe Terra, in play.</summary>
    /// <summary>As the player does it, in the settings or in the sandbox's tools, until the game has quit.</summary>
    private static void DeleteTheSaves(HeadlessGame game, string where)
    {
        // Any text other than "Sandbox" takes the way through the settings.
        if (where == "Sandbox")
        {
            ModalWindow.NewModalWindow<SandboxDebugPopup>(SandboxDebugPopup.Template);
            game.Tap("Clear Save").Tap("PURGE");
        }
        else
        {
            game.Tap("Settings Button").Tap("Account & Privacy").Tap("Delete My Data").Tap("Delete Everything");
        }

        game.WaitUntil(() => AppLifecycle.HasQuit);
    }

    /// <summary>
    /// The arrangement is applied to the first colony's save only. Null adds nothing to the
    /// delegate.
    /// </summary>
    private static HeadlessGame TwoColonies(Action<City>? arrange = null) =>
        HeadlessGame.Installed().WithSave(SavedGames.AfterTutorial + arrange).WithSave(SavedGames.AfterTutorial, CitySite.Mars_XantheTerra)
            .Launch().WaitForColony();

    /// <summary>From any colony, back to the one of the first site.</summary>
    private static void EnterHome(HeadlessGame game) =>
        game.Tap("Planet").Wait(0.6).Tap(CitySite.Mars_KaseiValles.Info.scenarioTitle).Wait(0.6).Tap("Resume")
            .WaitUntil(() => !game.City.isLTE).Wait(1).WaitForColony();

    /// <summary>A copy of a colony's file under a name that no colony id gives, as a copy or a rename by hand may leave.</summary>
    private static string OddlyNamedCopy(string id)
    {
        var odd = Path.Combine(Archiver.ArchivePath(), "city_old..json");
        File.Copy(ColonyPath(id), odd);
        return odd;
    }

    /// <summary>
    /// The game save comes first, then the file of the colony in play. Other colonies are not
    /// included.
    /// </summary>
    private static string[] SavePaths(HeadlessGame game) => [Archiver.PathOf(AppData.Filename), ColonyPath(game.City.id)];

    private static string ColonyPath(string id) => Archiver.PathOf(City.Filename(id));

    /// <summary>Answers whatever the start-up asks on the way.</summary>
    private static HeadlessGame PlayToColony(HeadlessGame game) => game.WaitUntil(() =>
    {
        // The condition is polled, so the age question is answered whenever it turns up, and a
        // start without it goes straight on to the colony.
        if (game.CanTap("Confirm Age"))
        {
            game.Tap("Confirm Age").Tap("Continue");
        }

        return SceneLoader.ActiveScene == SceneNames.Colony;
    }, timeoutSeconds: 30);

    /// <summary>
    /// The file must exist, as it is read before it is deleted. CutShort keeps the first half,
    /// rounded down, so 101 bytes leave 50. Garbage is 999 bytes that repeat exactly from run to
    /// run, each index times 151 cut to a byte: 0, 151, then 302 - 256 = 46. Missing writes nothing
    /// back, Empty a file of no bytes.
    /// </summary>
    private static void Inflict(Damage damage, string path)
    {
        var content = File.ReadAllBytes(path);
        File.Delete(path);
        byte[] remains = damage switch
        {
            Damage.CutShort => content[..(content.Length / 2)],
            Damage.Garbage => [.. Enumerable.Range(0, 999).Select(index => (byte)(index * 151))],
            _ => [],
        };

        if (damage != Damage.Missing)
        {
            File.WriteAllBytes(path, remains);
        }
    }

    /// <summary>
    /// Covers the whole data folder, LocalCloud included, keyed by path.
    /// </summary>
    private static Dictionary<string, byte[]> Snapshot() =>
        Directory.EnumerateFiles(DataFolder.Root, "*", SearchOption.AllDirectories).ToDictionary(path => path, File.ReadAllBytes);

    private static void Restore(Dictionary<string, byte[]> files)
    {
        // Deleting the folder first also removes files made since the snapshot, such as a .damaged
        // one. Directories are created again only where a file needs them.
        Directory.Delete(DataFolder.Root, recursive: true);
        foreach (var (path, content) in files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, content);
        }
    }
}
