/*
 * Plays out, on simulated devices that share one cloud, which save a start keeps and what becomes
 * of the colonies on the losing side. A typical test launches a device, plays to a number of
 * increments, uploads, and launches again to see which count and how many colonies are in play.
 * Increments decide between saves, so the numbers in a test set the winner. Launch changes which
 * device and account the static game state and Archiver's paths refer to, so paths, ids and texts
 * must be read before the next launch. The helpers at the end imitate older versions, lost files
 * and foreign cloud objects.
 */
using Pelmarch.Model.Worlds;
using Pelmarch.Online.CloudSave.Archive;
using QuorvelSDK.Vantrell;
using System.Text;
using System.Text.Json.Nodes;

namespace Pelmarch.Online.Tests.CloudSave;

public sealed class SaveChoiceTests : IDisposable
{
    private readonly Devices devices = new();

    public void Dispose() => devices.Dispose();

    /// <summary>
    /// B holds 500 increments and one colony. A cloud save of 501 with two colonies replaces it,
    /// while a tie at 500 keeps the local one. In the tie the increments look alike on both sides,
    /// so the colony count, the player id and the log tell which save won.
    /// </summary>
    [Theory]
    [InlineData(501, "StorageV2", 2)]
    [InlineData(500, "Local", 1)]
    public void TheCloudWinsOnlyWithMoreIncrements(int inCloud, string winner, int colonies)
    {
        devices.Launch("B").PlayTo(500);
        var idOfB = Archiver.PlayerID();
        devices.Launch("A").PlayTo(1).FoundColony().PlayTo(inCloud).Upload();
        var idOfA = Archiver.PlayerID();

        devices.Launch("B").AssertPlays(inCloud, colonies);

        Assert.Equal($"Successfully loaded {winner} save", devices.Log.Entries.Last(entry => entry.Message.StartsWith("Successfully")).Message);
        Assert.Equal(winner == "Local" ? idOfB : idOfA, Archiver.PlayerID());
        // A backup is made when the cloud copy replaces local files; a local win replaces nothing
        // and leaves no backup folder.
        Assert.Equal(winner != "Local", Directory.Exists(SaveBackups.Folder));
        // Offline there is no cloud to load from, so this shows that the choice reached the disk.
        devices.Launch("B", isOnline: false).AssertPlays(inCloud, colonies);
    }

    /// <summary>
    /// Where the colony unknown to the cloud copy is founded. It joins that copy's game if its site
    /// is free there and it does not belong to an event that has ended.
    /// </summary>
    public enum Founding
    {
        AtAFreeSite,
        WhereTheCopyHasOne,
        OfAnEventThatIsOver,
    }

    public static TheoryData<bool, Founding, int> Foundings { get; } = new()
    {
        { true, Founding.AtAFreeSite, 2 }, { true, Founding.WhereTheCopyHasOne, 1 }, { true, Founding.OfAnEventThatIsOver, 1 },
        { false, Founding.AtAFreeSite, 2 },
    };

    [Theory]
    [MemberData(nameof(Foundings))]
    public void AColonyOfThisComputerThatTheCloudCopyDoesNotListIsListedTooWhereItFits(
        bool isOnAnotherComputer, Founding founding, int colonies)
    {
        devices.Launch("A").PlayTo(100).Upload();
        var device = isOnAnotherComputer ? "B" : "A";
        // The online launch takes over the cloud copy at 100; the offline one that follows keeps
        // the new colony out of the cloud.
        devices.Launch(device).Launch(device, isOnline: false);
        var colony = new City(founding == Founding.WhereTheCopyHasOne ? CitySite.Mars_KaseiValles : CitySite.Mars_XantheTerra)
        {
            isLTE = founding == Founding.OfAnEventThatIsOver,
        };
        colony.limitedTimeEvent.hasEnded = colony.isLTE;
        devices.Platform.Await(AppData.instance.ChangeCity(colony, changeScene: false));
        devices.PlayTo(150);
        var (file, root) = (Archiver.PathOf(City.Filename(colony.id)), Archiver.PathOf(AppData.Filename));
        // Taken before the cloud copy is loaded, to show later that listing the colony, or leaving
        // it out, does not touch its file.
        var saved = File.ReadAllBytes(file);
        // Two ways to make the cloud copy win over the local 150. From another computer it is
        // simply ahead with 300; on the same computer it stands at 100, and wins because the local
        // game save is cut to 100 bytes and cannot be loaded.
        if (isOnAnotherComputer)
        {
            devices.Launch("A").PlayTo(300).Upload();
        }
        else
        {
            File.WriteAllBytes(root, File.ReadAllBytes(root)[..100]);
            devices.Log.ExpectError("could not be loaded");
        }

        devices.Launch(device).AssertPlays(isOnAnotherComputer ? 300 : 100, colonies);

        Assert.Equal(colonies == 2, AppData.instance.cityMetas.ContainsKey(colony.id));
        Assert.Equal(saved, File.ReadAllBytes(file));
        // A third device has nothing but the cloud, so it shows whether the joined colony was
        // uploaded with the game.
        devices.PlayTo(400).Upload().Launch("C").AssertPlays(400, colonies);
    }

    /// <summary>
    /// How device A comes from Ada's game to Bob's: by a forced switch, with or without damage to
    /// the game save afterwards, or by signing in as Bob and letting the increments decide.
    /// </summary>
    public enum Way
    {
        AfterTheSwitch,
        SignedInAsAnother,
        GameSaveMissingAfterTheSwitch,
        GameSaveCutShortAfterTheSwitch,
    }

    [Theory]
    [InlineData(Way.AfterTheSwitch)]
    [InlineData(Way.SignedInAsAnother)]
    [InlineData(Way.GameSaveMissingAfterTheSwitch)]
    [InlineData(Way.GameSaveCutShortAfterTheSwitch)]
    public void AnotherAccountsColoniesNeverJoinTheGameInPlayAndStayInTheBackup(Way way)
    {
        devices.Launch("B", "Bob").PlayTo(100).Upload();
        var bobs = City.Current.id;
        devices.Launch("A").PlayTo(150);
        devices.Platform.Await(AppData.instance.ChangeCity(new City(CitySite.Mars_XantheTerra), changeScene: false));
        devices.PlayTo(200).Upload();
        // Decrypted now, while Archiver.PlayerID() is still Ada's; the plain texts can then be
        // compared with backups whatever id those are encrypted with.
        var adas = AppData.instance.cityMetas.Keys.ToDictionary(id => id, id => SaveFile.Read(ColonyPath(id), Archiver.PlayerID()));
        if (way != Way.SignedInAsAnother)
        {
            // Ada's local 200 would beat Bob's 100, so the choice has to be forced for the cloud
            // copy to be taken.
            CloudSaveManager.ForceCloudSaveOnNextLoad = true;
            devices.Launch("A", "Bob").AssertPlays(100);
        }

        var root = Archiver.PathOf(AppData.Filename);
        if (way is Way.GameSaveMissingAfterTheSwitch or Way.GameSaveCutShortAfterTheSwitch)
        {
            devices.Log.ExpectError("[AppDelegate] AppData file");
            if (way == Way.GameSaveMissingAfterTheSwitch)
            {
                File.Delete(root);
            }
            else
            {
                File.WriteAllBytes(root, File.ReadAllBytes(root)[..100]);
            }

            // With the game save gone and no cloud to ask, the list has to be rebuilt from the
            // folder, and only Bob's colony may turn up in it.
            devices.Launch("A", "Bob", isOnline: false);
            Assert.Equal([bobs], AppData.instance.cityMetas.Keys);
            Assert.Equal(bobs, City.Current.id);
        }

        // Bob's 300 beats what device A holds in every case: 100 after a switch, or Ada's 200
        // where no switch took place.
        devices.Launch("B", "Bob").PlayTo(300).Upload().Launch("A", "Bob").AssertPlays(300);

        Assert.Equal([bobs], AppData.instance.cityMetas.Keys);
        Assert.All(adas, ada =>
        {
            Assert.False(File.Exists(ColonyPath(ada.Key)));
            // A backup carries the player id its files were encrypted with, so each is read with
            // its own playerID.txt and not with the current id.
            Assert.Contains(Directory.GetDirectories(SaveBackups.Folder), backup =>
                File.Exists(Path.Combine(backup, City.Filename(ada.Key)))
                && SaveFile.Read(Path.Combine(backup, City.Filename(ada.Key)), File.ReadAllText(Path.Combine(backup, "playerID.txt"))) == ada.Value);
        });
        devices.PlayTo(400).Upload().Launch("C", "Bob").AssertPlays(400);
    }

    /// <summary>
    /// Tells apart colonies that belong to the game of the cloud copy, which gives two colonies,
    /// from one that a switch of account left behind, which gives one.
    /// </summary>
    public enum Keeping
    {
        AColonyFoundedSinceTheGameSaveWasLost,
        AnOlderVersionsFileThatThisGameLists,
        AnOlderVersionsFileLeftByASwitch,
    }

    [Theory]
    [InlineData(Keeping.AColonyFoundedSinceTheGameSaveWasLost, 2)]
    [InlineData(Keeping.AnOlderVersionsFileThatThisGameLists, 2)]
    [InlineData(Keeping.AnOlderVersionsFileLeftByASwitch, 1)]
    public void BesideTheCloudCopyAColonyIsListedWhereItIsOfTheSameGame(Keeping keeping, int colonies)
    {
        var account = keeping == Keeping.AnOlderVersionsFileLeftByASwitch ? "Bob" : "Ada";
        devices.Launch(keeping == Keeping.AColonyFoundedSinceTheGameSaveWasLost ? "A" : "B", account).PlayTo(100).Upload();
        switch (keeping)
        {
            case Keeping.AColonyFoundedSinceTheGameSaveWasLost:
                devices.Log.ExpectError("[AppDelegate] AppData file is missing");
                File.Delete(Archiver.PathOf(AppData.Filename));
                // Starts without game save or cloud, so the colony below is founded in whatever
                // game this start sets up. It still has to be listed beside the cloud copy later.
                devices.Launch("A", isOnline: false);
                break;
            case Keeping.AnOlderVersionsFileThatThisGameLists:
                // A first takes over the game at 100 and then goes offline, so the colony founded
                // below is listed by the local save but not by the cloud one.
                devices.Launch("A").Launch("A", isOnline: false);
                break;
            default:
                devices.Launch("A");
                break;
        }

        var colony = new City(CitySite.Mars_XantheTerra);
        devices.Platform.Await(AppData.instance.ChangeCity(colony, changeScene: false));
        devices.PlayTo(150);
        // Read before the switch below, which changes the player id that the file has to be
        // decrypted with.
        var text = SaveFile.Read(ColonyPath(colony.id), Archiver.PlayerID());
        if (keeping == Keeping.AnOlderVersionsFileLeftByASwitch)
        {
            CloudSaveManager.ForceCloudSaveOnNextLoad = true;
            devices.Launch("A", "Bob").AssertPlays(100);
        }

        if (keeping != Keeping.AColonyFoundedSinceTheGameSaveWasLost)
        {
            // Written after the switch, so in that case Ada's colony lies in Bob's folder,
            // encrypted with the id now in use, and nothing in the file tells that it is foreign.
            WriteAsAnOlderVersion(colony.id, text);
        }

        devices.Launch("B", account).PlayTo(300).Upload().Launch("A", account).AssertPlays(300, colonies);

        Assert.Equal(colonies == 2, AppData.instance.cityMetas.ContainsKey(colony.id));
        // Holds for the colony that is not listed too: being left out of the game must not cost
        // the player the file.
        Assert.True(File.Exists(ColonyPath(colony.id)));
        devices.PlayTo(400).Upload().Launch("C", account).AssertPlays(400, colonies);
    }

    public enum Loss
    {
        GameSaveCutShort,
        GameSaveMissing,
    }

    /// <summary>Where this version has not read the game save whole, nothing tells whose the colony is, and it is the player's.</summary>
    [Theory]
    [InlineData(Loss.GameSaveCutShort, false)]
    [InlineData(Loss.GameSaveMissing, false)]
    [InlineData(Loss.GameSaveCutShort, true)]
    [InlineData(Loss.GameSaveMissing, true)]
    public void ThePlayersColonyWhoseFileNamesNoGameStaysInTheGameAndInItsFolderWhenTheGameSaveIsLost(Loss loss, bool isReadWholeFirst)
    {
        devices.Launch("A").PlayTo(100).Upload();
        var home = City.Current.id;
        var colony = FoundOffline("A", CitySite.Mars_XantheTerra);
        // Neither file names a game now and the record of listed colonies is gone, so nothing on
        // disk ties the two colonies to this save except the game save itself.
        AsAnOlderVersionLeftThem(home, colony);
        if (isReadWholeFirst)
        {
            // This version plays the home colony, and only it, with the game save whole.
            devices.Launch("A", isOnline: false);
            // Moves to the home colony without saving the one being left, so that the other
            // colony's file stays as the older version wrote it.
            devices.Platform.Await(AppData.instance.ChangeCity(City.Load(home), changeScene: false, saveBeforeSwitching: false));
            devices.PlayTo(200);
        }

        Lose(loss);

        // The cloud copy is from before the second colony, at 100 and with one colony, so the
        // second can come only from its file in the folder.
        devices.Launch("A");

        Assert.Equal(new[] { home, colony }.Order(), AppData.instance.cityMetas.Keys.Order());
        Assert.True(File.Exists(ColonyPath(colony)));
        devices.PlayTo(300).Upload().Launch("C").AssertPlays(300, colonies: 2);
    }

    [Theory]
    [InlineData(Loss.GameSaveCutShort, true)]
    [InlineData(Loss.GameSaveMissing, true)]
    [InlineData(Loss.GameSaveCutShort, false)]
    [InlineData(Loss.GameSaveMissing, false)]
    public void AnotherAccountsColonyWhoseFileNamesNoGameStaysOutOnceThisVersionHasReadTheGameSaveWhole(Loss loss, bool isOnline)
    {
        var (bobs, adas) = AdasOlderColoniesLeftBesideBobs();

        // The launch reads the game save whole while it lists Bob's colony alone. What this
        // version notes down then is what keeps Ada's files out after the loss.
        devices.Launch("A", "Bob").PlayTo(200).Upload();
        Lose(loss);
        devices.Launch("A", "Bob", isOnline);

        Assert.Equal([bobs], AppData.instance.cityMetas.Keys);
        Assert.All(adas, ada => Assert.True(File.Exists(ColonyPath(ada))));
        // Launches once more before the upload, because the run in play may have started offline.
        devices.PlayTo(300).Launch("A", "Bob").Upload().Launch("C", "Bob").AssertPlays(300);
        Assert.Equal([bobs], AppData.instance.cityMetas.Keys);
    }

    /// <summary>The record of the game save tells which of the files that it saw are its game's, whatever the player's file says.</summary>
    [Theory]
    [InlineData(Loss.GameSaveCutShort, false)]
    [InlineData(Loss.GameSaveMissing, false)]
    [InlineData(Loss.GameSaveMissing, true)]
    public void AnotherAccountsOlderColonyStaysOutWhereThePlayersFileStillNamesNoGameWhenTheGameSaveIsLost(Loss loss, bool isOnline)
    {
        var (bobs, adas) = AdasOlderColoniesLeftBesideBobs();
        devices.Launch("A", "Bob").PlayTo(200).Upload();

        // The disk had no room for its naming, or an older version has written it since.
        WriteAsAnOlderVersion(bobs, SaveFile.Read(ColonyPath(bobs), Archiver.PlayerID()));
        Lose(loss);
        devices.Launch("A", "Bob", isOnline);

        Assert.Equal([bobs], AppData.instance.cityMetas.Keys);
        // Ada's files may stay in the folder or be moved into a backup; what must not happen is
        // that they vanish.
        Assert.All(adas, ada => Assert.True(File.Exists(ColonyPath(ada)) || Directory.EnumerateFiles(
            SaveBackups.Folder, City.Filename(ada), SearchOption.AllDirectories).Any()));
        devices.PlayTo(300).Launch("A", "Bob").Upload().Launch("C", "Bob").AssertPlays(300);
        Assert.Equal([bobs], AppData.instance.cityMetas.Keys);
    }

    /// <summary>An older version, run again after this one read the game save whole, founds a colony that the record never saw.</summary>
    [Theory]
    [InlineData(true, true, Loss.GameSaveCutShort)]
    [InlineData(true, false, Loss.GameSaveMissing)]
    [InlineData(false, true, Loss.GameSaveMissing)]
    [InlineData(false, false, Loss.GameSaveCutShort)]
    public void AColonyFoundedByAnOlderVersionSinceThisOneReadTheGameSaveStaysInTheGameAndItsFolderWhenTheSaveIsLost(
        bool isOnline, bool homeNamesItsGame, Loss loss)
    {
        devices.Launch("A").PlayTo(100).Upload();
        var home = City.Current.id;
        var colony = FoundOffline("A", CitySite.Mars_XantheTerra);
        // Guards the setup: without a record that lists the home colony, this would be the case in
        // which nothing was noted at all, and the test would pass for another reason.
        Assert.Contains(home, ListedColonies.Read()!.cityIDs);
        // The new colony's file always names no game. The home colony's does so in half of the
        // cases, so the new one must be kept whether or not a sibling still tells which game the
        // folder holds.
        string[] older = homeNamesItsGame ? [colony] : [colony, home];
        Array.ForEach(older, id => WriteAsAnOlderVersion(id, SaveFile.Read(ColonyPath(id), Archiver.PlayerID())));
        Lose(loss);

        // At the start after the loss, and at the next one, online.
        foreach (var online in new[] { isOnline, true })
        {
            devices.Launch("A", isOnline: online);
            Assert.Equal(new[] { home, colony }.Order(), AppData.instance.cityMetas.Keys.Order());
            Assert.True(File.Exists(ColonyPath(colony)));
        }

        devices.PlayTo(300).Upload().Launch("C").AssertPlays(300, colonies: 2);
    }

    /// <summary>
    /// Input that the step which writes games' names into colony files cannot handle. The start
    /// must go on regardless, and must leave an unreadable colony file byte for byte as it was.
    /// </summary>
    public enum Oddity
    {
        AColonyFileThatNamesNoGameGivesAKeyTwice,
        TheGameSaveListsIdsThatNameNoFileOfTheFolder,
        TheCloudCopyListsIdsThatNameNoFileOfTheFolder,
    }

    /// <summary>What the game itself reads never stops a start, nor does the naming of the colonies' files.</summary>
    [Theory]
    [InlineData(Oddity.AColonyFileThatNamesNoGameGivesAKeyTwice)]
    [InlineData(Oddity.TheGameSaveListsIdsThatNameNoFileOfTheFolder)]
    [InlineData(Oddity.TheCloudCopyListsIdsThatNameNoFileOfTheFolder)]
    public void AStartGoesOnAndPlaysTheColonyWhateverTheNamingCannotRead(Oddity oddity)
    {
        devices.Launch("B").PlayTo(100);
        var home = City.Current.id;
        byte[]? content = null;
        if (oddity == Oddity.AColonyFileThatNamesNoGameGivesAKeyTwice)
        {
            // The game's own reader takes the last value.
            devices.PlayTo(200);
            var colony = JsonNode.Parse(SaveFile.Read(ColonyPath(home), Archiver.PlayerID()))!.AsObject();
            Assert.True(colony.Remove("appDataID"));
            // Dropping the opening brace and putting another in front with its own money entry
            // gives the object that key twice. Text is joined here since a JsonObject cannot hold
            // a key twice.
            SaveFile.Write(ColonyPath(home), "{\"money\":200," + colony.ToJsonString()[1..], Archiver.PlayerID());
            content = File.ReadAllBytes(ColonyPath(home));
        }
        else
        {
            // Colony files are called city_{id}.json, so "a/b" would point into a subfolder city_a
            // and "x..y" contains two dots in a row. Both sites are free, so that a clash of sites
            // does not hide the effect of the ids.
            foreach (var (id, site) in new[] { ("x..y", CitySite.Mars_XantheTerra), ("a/b", CitySite.Mars_PavonisMons) })
            {
                AppData.instance.cityMetas[id] = new() { cityID = id, citySite = site };
            }

            devices.PlayTo(200);
            if (oddity == Oddity.TheCloudCopyListsIdsThatNameNoFileOfTheFolder)
            {
                // An older archive takes the game save as it is. Packed by hand: the game's uploads refuse such ids.
                var archive = ZipManager.CompressSavedFiles([AppData.Filename, City.Filename(home), "playerID.txt"], compressionLevel: 1)!;
                devices.Platform.Await(devices.Storage.PutBytesAsync(
                    $"users/{devices.UserId}/savegame/{FirebaseStorageCloudSaveSystem.CompressedFileName}", archive,
                    new() { CustomMetadata = { [CloudSaveMetadata.IncrementsKey] = "200" } }));
            }
        }

        // A has not been launched yet and must take the archive from the cloud; B already has the
        // odd file or list on its own disk.
        var device = oddity == Oddity.TheCloudCopyListsIdsThatNameNoFileOfTheFolder ? "A" : "B";
        // The second start reads what the first one left behind, so damage done by the first would
        // show.
        for (var start = 0; start < 2; start++)
        {
            devices.Launch(device);

            Assert.Equal((home, 200, 200), (City.Current.id, (int)City.Current.money, AppData.instance.increments));
            if (content is not null)
            {
                Assert.Equal(content, File.ReadAllBytes(ColonyPath(home)));
            }
            else
            {
                Assert.Contains("x..y", AppData.instance.cityMetas.Keys);
            }
        }
    }

    [Fact]
    public void FilesThatStayAreEncryptedWithTheNewPlayerId()
    {
        devices.Launch("A").PlayTo(1).FoundColony().PlayTo(10).Upload();
        devices.Launch("B").PlayTo(20).Upload();
        // Changes the player id in the cloud, so that taking this copy means encrypting anew the
        // files that remain on A.
        Put(devices.PathOf("playerID.txt"), "another id");
        devices.Launch("A", isOnline: false);
        SaveFile.Write(KelmireSupport.Filename(), "{}", Archiver.PlayerID());
        // Plain text that SaveFile did not write: it cannot be decrypted with the old id, and must
        // not stop the rest from being taken over.
        File.WriteAllText(Dravik.CachePath(), "damaged");

        devices.Launch("A").AssertPlays(20, colonies: 2);

        // A colony file that A already has is not fetched again. It has to be encrypted anew in
        // place, and the two colonies above show that the game still takes it.
        Assert.True(devices.Log.Contains("Skipping download of"));
        Assert.Equal("{}", SaveFile.Read(KelmireSupport.Filename(), "another id"));
    }

    [Fact]
    public void AFileNamedForNoColonyStaysAsItIsWhenTheFilesAreEncryptedWithTheNewPlayerId()
    {
        devices.Launch("A").PlayTo(1).FoundColony().PlayTo(501).Upload();
        devices.Launch("B", isOnline: false).PlayTo(500);
        // Fits the pattern city_{id}.json with the id "old.", which is no colony's. The content is
        // a real colony file that could be decrypted, so the name alone must keep it from being
        // encrypted anew.
        var odd = Archiver.ArchivePath() + "city_old..json";
        File.Copy(Archiver.PathOf(City.Filename(City.Current.id)), odd);
        var content = File.ReadAllBytes(odd);

        devices.Launch("B").AssertPlays(501, colonies: 2);

        Assert.Equal(content, File.ReadAllBytes(odd));
    }

    [Fact]
    public void ADownloadThatFailsAtAnyCallLeavesAWholeSaveAndTheCloudAlone()
    {
        AllowInjectedErrors();
        devices.Launch("A").PlayTo(1).FoundColony().PlayTo(501).Upload();
        // The probe takes over the cloud save once and so records the calls that a download makes.
        // Each distinct call is then made to fail on a device of its own; ToList fixes the list
        // before the launches in the loop record further calls.
        foreach (var (index, failing) in devices.Launch("probe").Calls.Distinct().ToList().Index())
        {
            var device = $"B{index}";
            devices.Launch(device, isOnline: false).PlayTo(500);
            devices.Launch(device, fails: call => call == failing);
            // The choice does not depend on these two: the cloud save at 501 is taken although the
            // call fails.
            if (failing.Contains("QVRater") || failing.Contains("SavedData.zip"))
            {
                devices.AssertPlays(501, colonies: 2);
                continue;
            }

            devices.AssertPlays(500);
            devices.Fails = null;
            // A start that could not finish its choice must not write over the cloud, even when
            // the device has moved on to 900. The cloud therefore stays at 501, which the next
            // round relies on as well.
            Assert.Equal(501, devices.PlayTo(900).Upload().CloudIncrements);
            // Once the calls succeed, the ordinary rule applies again: 900 against 501 keeps the
            // local save.
            devices.Launch(device).AssertPlays(900);
        }
    }

    [Fact]
    public void AnUploadThatFailsAtAnyCallNeverListsAColonyThatIsNotUp()
    {
        AllowInjectedErrors();
        // Counts the calls of a launch with an upload, which gives the number of rounds. The probe
        // has an account of its own, and so does each round, so no round finds the cloud save of
        // another.
        var calls = devices.Launch("probe", "probe").PlayTo(1).FoundColony().PlayTo(2).Upload().Calls.Count;
        for (var failing = 1; failing <= calls; failing++)
        {
            devices.Launch($"A{failing}", $"player{failing}").PlayTo(100).Upload();
            devices.Launch($"A{failing}", $"player{failing}").FoundColony().PlayTo(200);
            // Picks the call by its position: the one during which the number of recorded calls
            // equals the round's number fails.
            devices.Fails = _ => devices.Calls.Count == failing;
            devices.Upload().Fails = null;
            var inCloud = devices.CloudIncrements;

            // The saves are made so that increments / 100 is the number of colonies: 100 with one,
            // 200 with two. Whichever of them the broken upload left in the cloud, another device
            // must find it complete.
            devices.Launch($"B{failing}", $"player{failing}").AssertPlays(inCloud, colonies: inCloud / 100);
        }
    }

    [Fact]
    public void NothingIsUploadedOverACloudSaveThatAnotherDeviceAdvancedMeanwhile()
    {
        devices.Launch("A").PlayTo(100).Upload();
        // Raises the number in the metadata and leaves the content alone, as that number is what
        // an upload compares. Clearing the calls afterwards keeps the earlier upload's puts out of
        // the assertion.
        devices.Platform.Await(devices.Storage.UpdateMetadataAsync(devices.PathOf("game.json"), new() { CustomMetadata = { ["numberOfIncrements"] = "300" } }));
        devices.Calls.Clear();

        devices.PlayTo(200).Upload();

        Assert.DoesNotContain(devices.Calls, call => call.StartsWith("put"));
    }

    /// <summary>
    /// B starts offline at 500. Against 400 in the cloud it was ahead, so its uploads go through up
    /// to 700. Against 550 it was behind, and its uploads stay held back although 600 and 700 have
    /// since passed the cloud.
    /// </summary>
    [Theory]
    [InlineData(400, 700)]
    [InlineData(550, 550)]
    public void AfterAnOfflineStartOnlyASaveThatWasAheadThenIsUploaded(int inCloud, int expected)
    {
        devices.Launch("B").PlayTo(500);
        devices.Launch("A").PlayTo(inCloud).Upload();
        devices.Launch("B", isOnline: false);
        Device.IsOnline = true;

        Assert.Equal(expected, devices.PlayTo(600).Upload().PlayTo(700).Upload().CloudIncrements);
    }

    [Fact]
    public void AForcedChoiceHoldsUploadsBackUntilItHasRunAndKeepsTheLoser()
    {
        AllowInjectedErrors();
        devices.Launch("A").PlayTo(10).Upload().PlayTo(900);
        CloudSaveManager.ForceCloudSaveOnNextLoad = true;
        // 900 would normally go over 10, but with a choice pending the upload could destroy the
        // very copy that is to be taken.
        Assert.Equal(10, devices.Upload().CloudIncrements);
        // Neither an offline start nor one whose call for game.json fails can carry out the
        // choice, so the local 900 stays in play and the flag stays set for the next start.
        devices.Launch("A", isOnline: false).Upload().Launch("A", fails: call => call.EndsWith("game.json")).AssertPlays(900);
        Assert.True(CloudSaveManager.ForceCloudSaveOnNextLoad);

        devices.Launch("A");

        Assert.Equal(10, AppData.instance.increments);
        Assert.False(CloudSaveManager.ForceCloudSaveOnNextLoad);
        var backup = Path.Combine(Assert.Single(Directory.GetDirectories(SaveBackups.Folder)), "game.json");
        // The forced choice takes 10 over 900, so the more advanced save has to survive in the one
        // backup.
        Assert.Equal(900, FieldJson.Deserialize<AppData>(SaveFile.Read(backup, Archiver.PlayerID())).increments);
    }

    [Fact]
    public void AColonyFoundNowhereLosesItsSummaryAndAnIdThatLeavesTheFolderIsRefused()
    {
        devices.Launch("A").PlayTo(1).FoundColony().PlayTo(50).Upload();
        var lost = AppData.instance.cityMetas.Keys.First();
        devices.Platform.Await(devices.Storage.DeleteAsync(devices.PathOf($"city_{lost}.json")));
        // The game lists two colonies but one has no file in the cloud or on B. Its summary is
        // dropped and the start goes on with the other.
        devices.Launch("B").AssertPlays(50);

        devices.Log.ExpectError("Not a bare file name");
        // With 60 against 50 this copy would win on increments. It is turned down for its id,
        // which as a file name would lead out of the save folder.
        Put(devices.PathOf("game.json"), FieldJson.Serialize(AppData.instance).Replace(City.Current.id, "/../../escaped"), increments: "60");
        devices.Launch("B").AssertPlays(50);
    }

    [Fact]
    public void ACommitThatWasCutShortIsFinishedAtTheNextLaunch()
    {
        devices.Launch("A").PlayTo(70);
        // Sets A's whole folder aside, to serve below as a copy that was fully committed but not
        // yet put in place.
        Directory.Move(Archiver.ArchivePath(), Path.Combine(devices.Platform.Folder, "other"));
        devices.Launch("B").PlayTo(5);
        Directory.Move(Path.Combine(devices.Platform.Folder, "other"), DataFolder.PathOf("SavedData.committed"));
        // Lets the player id be ahead of the other files, as if the move into place had stopped
        // after its first file. Nothing was uploaded, so the 70 expected below can come only from
        // the committed folder.
        File.Copy(DataFolder.PathOf("SavedData.committed/playerID.txt"), Archiver.PathOf("playerID.txt"), overwrite: true);

        devices.Launch("B").AssertPlays(70);
    }

    [Fact]
    public void AnOlderArchiveReplacesEvenTheColonyThatWasCurrentUnlessItIsDamaged()
    {
        devices.Launch("A").PlayTo(10).Upload().Launch("B").Launch("A").PlayTo(80);
        // Stores the old kind of archive at 80 while the newer cloud save stays at 10, so the
        // archive is the most advanced copy when B starts.
        devices.Platform.Await(devices.Manager.LegacyCloudStorageSaveSystem!.SaveAsync());

        devices.Launch("B").AssertPlays(80);
        Assert.True(devices.Log.Contains("Successfully loaded Storage save"));

        devices.Log.ExpectError("Failed extracting files");
        devices.Log.ExpectError("The archive is damaged.");
        // Claims 99 increments and so is preferred to the local 80, but cannot be unpacked. B must
        // fall back on what it has.
        Put($"users/{devices.UserId}/savegame/{FirebaseStorageCloudSaveSystem.CompressedFileName}", "no zip", increments: "99");
        devices.Launch("B").AssertPlays(80);
    }

    [Fact]
    public void DeletionReachesColoniesKnownOnlyToTheCloudAndReportsAFailure()
    {
        // B starts offline and so has no knowledge of A's colonies; deletion has to learn their
        // ids from the cloud.
        devices.Launch("A").PlayTo(1).FoundColony().PlayTo(9).Upload().Launch("B", isOnline: false);
        Device.IsOnline = true;
        devices.Fails = call => call.StartsWith("delete") && call.Contains("city_");
        Assert.Throws<StorageException>(() => devices.Platform.Await(OnlineData.DeleteAsync()));

        devices.Fails = null;
        // Runs over what the failed attempt left, and has to reach the colonies still. This is why
        // a failure must not remove what their ids are found by.
        devices.Platform.Await(OnlineData.DeleteAsync());

        Assert.Empty(Directory.GetFiles(Path.Combine(devices.Platform.Folder, "cloud", "objects.d")));
    }

    [Fact]
    public void TheDocumentBackEndRestoresItsSaveAndForgetsRemovedColonies()
    {
        devices.Launch("A").PlayTo(1).FoundColony().PlayTo(30);
        devices.Platform.Await(devices.Manager.FirestoreSaveSystem!.SaveAsync());
        var removed = AppData.instance.cityMetas.Keys.First();
        AppData.instance.RemoveCity(removed);
        devices.Platform.Await(devices.PlayTo(40).Manager.FirestoreSaveSystem!.SaveAsync());

        var documents = devices.Launch("B").Manager.FirestoreSaveSystem!;
        Assert.Equal(40, devices.Platform.Await(documents.GetMetadataAsync()).Increment);
        devices.Platform.Await(documents.LoadAsync());

        // Asking for the metadata and then loading must show one read between them, not one for
        // each step.
        Assert.Single(devices.Calls, call => call.StartsWith("read"));
        Assert.False(File.Exists(Archiver.PathOf(City.Filename(removed))));
        devices.Launch("B").AssertPlays(40);
    }

    [Fact]
    public void MaintenanceReopensAnEndedEventColonyWithoutResumingIt()
    {
        devices.Launch("A").PlayTo(1);
        var stuck = City.Current;
        // Set before the next founding, so that the flag is in the file of the colony by the time
        // the game has moved on to another.
        stuck.limitedTimeEvent.hasEnded = true;
        devices.FoundColony().PlayTo(2);
        // Marks the summary as well, since maintenance has to find the colony among those that are
        // not in play.
        AppData.instance.cityMetas[stuck.id].isLTE = true;
        devices.Log.ExpectError("Unbricking LTE for city");

        SaveMaintenance.Run();

        Assert.False(City.Load(stuck.id).limitedTimeEvent.hasEnded);
        // Repairing a colony means opening and saving it, which must not make it the one that the
        // next start resumes.
        Assert.Equal(City.Current.id, AppData.Load().lastCityID);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("damaged")]
    public void AnEventColonyThatCannotBeReadIsSkippedAndTheOthersRepaired(string? content)
    {
        devices.Launch("A").PlayTo(1);
        var unreadable = City.Current.id;
        devices.FoundColony().PlayTo(2);
        var stuck = City.Current;
        stuck.limitedTimeEvent.hasEnded = true;
        devices.FoundColony().PlayTo(3);
        // The unreadable colony and the stuck one are both marked as event colonies, so
        // maintenance tries both. The third, founded last, is in play and needs no repair.
        Array.ForEach([unreadable, stuck.id], id => AppData.instance.cityMetas[id].isLTE = true);
        var path = Archiver.PathOf(City.Filename(unreadable));
        File.Delete(path);
        // Null stands for a file that is missing, text for one that is there but is no valid save.
        if (content is not null)
        {
            File.WriteAllText(path, content);
        }

        devices.Log.ExpectError("could not be read");
        devices.Log.ExpectError("Unbricking LTE for city");

        SaveMaintenance.Run();

        Assert.False(City.Load(stuck.id).limitedTimeEvent.hasEnded);
    }

    private static string ColonyPath(string id) => Archiver.PathOf(City.Filename(id));

    /// <summary>An older version wrote a colony's file with the player id in use, and with no record of its game.</summary>
    private static void WriteAsAnOlderVersion(string id, string text)
    {
        var colony = JsonNode.Parse(text)!.AsObject();
        // Demands that the text still names its game. A text already stripped would fail here, so
        // one written by this version has to be passed in.
        Assert.True(colony.Remove("appDataID"));
        SaveFile.Write(ColonyPath(id), colony.ToJsonString(), Archiver.PlayerID());
    }

    /// <summary>
    /// Ada's colonies, at Bob's site and at another, each played last by an older version, which then switched to Bob's account and left
    /// their files as they were, with no record of the colonies that its save listed. Gives Bob's colony and Ada's.
    /// </summary>
    private (string Bobs, string[] Adas) AdasOlderColoniesLeftBesideBobs()
    {
        devices.Launch("B", "Bob").PlayTo(100).Upload();
        var bobs = City.Current.id;
        devices.Launch("A").PlayTo(150);
        // The order counts: the current id is read first, as FoundOffline makes its new colony the
        // current one.
        string[] adas = [City.Current.id, FoundOffline("A", CitySite.Mars_XantheTerra)];
        // Kept as plain text, because after the switch the id in use is Bob's and Ada's files
        // could not be read with it.
        var texts = adas.Select(id => SaveFile.Read(ColonyPath(id), Archiver.PlayerID())).ToList();

        // An older version switched to Bob's account, and left Ada's colonies as they were.
        CloudSaveManager.ForceCloudSaveOnNextLoad = true;
        devices.Launch("A", "Bob").AssertPlays(100);
        adas.Zip(texts).ToList().ForEach(ada => WriteAsAnOlderVersion(ada.First, ada.Second));
        // Called without ids it strips no file and only removes the record of listed colonies, as
        // Ada's files have just been written.
        AsAnOlderVersionLeftThem();
        return (bobs, adas);
    }

    /// <summary>Founds a colony at the site in an offline run, plays on in it and gives its id: the cloud save lacks it.</summary>
    private string FoundOffline(string device, CitySite site)
    {
        devices.Launch(device, isOnline: false);
        var colony = new City(site);
        devices.Platform.Await(AppData.instance.ChangeCity(colony, changeScene: false));
        // Fifty beyond the present count, for example from 100 to 150, so the local save is ahead
        // of the cloud one that lacks the colony.
        devices.PlayTo(AppData.instance.increments + 50);
        return colony.id;
    }

    /// <summary>The colonies' files as an older version wrote them, naming no game, beside no record of the colonies that its save listed.</summary>
    private static void AsAnOlderVersionLeftThem(params string[] ids)
    {
        Array.ForEach(ids, id => WriteAsAnOlderVersion(id, SaveFile.Read(ColonyPath(id), Archiver.PlayerID())));
        // Does nothing if there is no record, so it also serves where this version has not yet
        // written one.
        File.Delete(Archiver.PathOf(ListedColonies.Filename));
    }

    /// <summary>
    /// Loses the game save of the device that is in play, so call it before the next launch. The
    /// error is announced here because that launch will log it. Cutting needs a file of at least
    /// 100 bytes, as the range throws on a shorter one.
    /// </summary>
    private void Lose(Loss loss)
    {
        var root = Archiver.PathOf(AppData.Filename);
        devices.Log.ExpectError("[AppDelegate] AppData file");
        if (loss == Loss.GameSaveMissing)
        {
            File.Delete(root);
        }
        else
        {
            File.WriteAllBytes(root, File.ReadAllBytes(root)[..100]);
        }
    }

    private void AllowInjectedErrors() => Array.ForEach(["Injected", "503", "playerID.txt"], devices.Log.AllowError);

    /// <summary>
    /// Stores straight into the cloud, past the game's uploads and their checks. Pass increments
    /// where the object is to compete as a save, such as 60 against a local 50.
    /// </summary>
    private void Put(string path, string text, string increments = "") => devices.Platform.Await(
        devices.Storage.PutBytesAsync(path, Encoding.UTF8.GetBytes(text), new() { CustomMetadata = { ["numberOfIncrements"] = increments } }));
}
