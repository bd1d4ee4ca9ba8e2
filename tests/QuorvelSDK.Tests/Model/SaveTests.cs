/*
 * Checks that saved data comes back as it was written, from encrypted files, plain files and
 * preferences. The round trip starts at Root.Save, is read back as text through
 * Archiver.SyncLoadFile and turned into an object by FieldJson, so file format and JSON shape are
 * tested together. Other tests feed in wrong passwords, cut files, bad names and uneven lists and
 * expect an exception. xUnit builds a new instance of the class per test, so each test gets its
 * own TestPlatform, which supplies the folder, clock and log and is disposed afterwards.
 */
using System.Security.Cryptography;
using QuorvelSDK.Model;
using QuorvelSDK.Utilities;

namespace QuorvelSDK.Tests.Model;

public sealed class SaveTests : IDisposable
{
    // Made with openssl from the password "hunter2".
    private const string Sample = "000102030405060708090a0b0c0d0e0fa6d6da58f8bce95aa9547ebbf7edc2f2e14e4f69f5ea96fc396e08554a5f5202";

    private readonly TestPlatform platform = new();

    public void Dispose() => platform.Dispose();

    [Fact]
    public void ARootSurvivesAnEncryptedRoundTrip()
    {
        // An hour and a half is 5400 seconds, the figure checked after loading.
        var root = new Root { name = new LocalizedString("Base {0}", 7), due = QVDateTime.UtcNow.AddHours(1.5f) };
        root.levels.Add(4);
        root.crews["north"] = new IntDictionary { ["pilots"] = 2 };
        root.distances.SetValue("a", "b", 3);
        root.Save("root.json", Archiver.PlayerID());

        string json = Archiver.SyncLoadFile(Archiver.PathOf("root.json"), Archiver.PlayerID());
        var loaded = FieldJson.Deserialize<Root>(json);

        // The text is pinned to hold the file format: fields of the base class come before those
        // of Root, and the variable 7 is stored as the string "7". With $$ only double braces are
        // filled in, so {0} stays literal.
        Assert.StartsWith($$"""{"name":{"sourceString":"Base {0}","variables":["7"]},"id":"{{root.id}}","lastSaved":{"ticks":""", json);
        // Writing the loaded object again must give the same text, which would show a saved field
        // that loading drops or changes.
        Assert.Equal(json, FieldJson.Serialize(loaded));
        // The field starts as [1, 2], so a loader that added to the list instead of replacing it
        // would give [1, 2, 1, 2, 4].
        Assert.Equal([1, 2, 4], loaded.levels);
        Assert.Equal(2, loaded.crews["north"]["pilots"]);
        // The pair was stored as a, b and is asked for as b, a.
        Assert.Equal(3, loaded.distances.GetValue("b", "a"));
        // Exact equality works here and on the next line because the platform's clock stands still
        // unless a test advances it.
        Assert.Equal(5400, loaded.due.SecondsFromNow());
        Assert.Equal(QVDateTime.UtcNow, loaded.lastSaved);
    }

    [Fact]
    public void AFileFromAnotherCipherToolOpensWithItsPasswordOnly()
    {
        string path = Archiver.PathOf("sample.json");
        AtomicFile.WriteBytes(path, Convert.FromHexString(Sample));

        Assert.Equal("""{"colony":"Olympe é"}""", Archiver.SyncLoadFile(path, "hunter2"));
        Assert.Equal(
            "Could not decrypt file. Please ensure that you are using the same password used to encrypt the file.",
            Assert.Throws<CryptographicException>(() => Archiver.SyncLoadFile(path, "hunter3")).Message);
    }

    [Theory]
    [InlineData(null, 2)]
    [InlineData("", 32)]
    public void OnlyAnAbsentPasswordWritesPlainText(string? password, int fileLength)
    {
        string path = Archiver.PathOf("text");
        Archiver.SyncSaveFile(path, "hi", password);

        // The length tells the two forms apart: plain "hi" takes 2 bytes, the encrypted form 32.
        Assert.Equal(fileLength, new FileInfo(path).Length);
        Assert.Equal("hi", Archiver.SyncLoadFile(path, password));
    }

    [Fact]
    public void MissingAndTruncatedFilesFailWithTheirMessages()
    {
        string path = Archiver.PathOf("game.json");
        Assert.Equal($"File {path} could not be found", Assert.Throws<FileNotFoundException>(() => Archiver.SyncLoadFile(path)).Message);

        // The sample has 48 bytes. It is cut to nothing, to its first 16 bytes, and to 40 bytes,
        // which ends in the middle of a 16-byte block; all three must fail as decryption errors
        // and not return partial text.
        foreach (int length in new[] { 0, 16, 40 })
        {
            AtomicFile.WriteBytes(path, Convert.FromHexString(Sample).AsSpan(0, length));
            Assert.Throws<CryptographicException>(() => Archiver.SyncLoadFile(path, "hunter2"));
        }
    }

    /// <summary>
    /// Both kinds of slash are refused, even on systems where a backslash is an ordinary character
    /// in a file name, and so is a parent folder step hidden behind a prefix.
    /// </summary>
    [Theory]
    [InlineData("city_../../x.json")]
    [InlineData("sub/x.json")]
    [InlineData(@"sub\x.json")]
    [InlineData("..")]
    public void ANameCannotLeadOutOfTheSaveFolder(string filename) => Assert.Throws<ArgumentException>(() => new Root().Save(filename));

    [Fact]
    public void ThePlayerIdIsMadeOnceAndFollowsItsFile()
    {
        string id = Archiver.PlayerID();
        Assert.Matches("^[a-zA-Z0-9]{32}$", id);
        Assert.Equal(id, Archiver.PlayerID());
        Assert.NotEqual(id, Archiver.DeviceID());

        // The file is changed behind the Archiver's back, so an ID remembered from the calls above
        // would be noticed here.
        platform.WriteFile("SavedData/playerID.txt", "restored");
        Assert.Equal("restored", Archiver.PlayerID());
        Archiver.PlayerID("given");
        // An empty argument reads the ID and leaves the given one in place.
        Assert.Equal("given", Archiver.PlayerID(""));
    }

    [Fact]
    public void ADictionaryIsSavedInSlotOrderAndRejectsUnevenLists()
    {
        var map = new IntDictionary { ["a"] = 1, ["b"] = 2, ["c"] = 3 };
        // Removing "b" frees the middle slot and "d" then takes it, hence the saved order a, d, c
        // and not the order of insertion.
        map.Remove("b");
        map["d"] = 4;
        Assert.Equal("""{"keys":["a","d","c"],"values":[1,4,3]}""", FieldJson.Serialize(map));

        var failure = Assert.Throws<InvalidDataException>(() => FieldJson.Deserialize<IntDictionary>("""{"keys":["a","b"],"values":[1]}"""));
        Assert.Contains("There are 2 keys and 1 values", failure.Message);
    }

    [Fact]
    public void APairIsKeptUnderOneOrderOnly()
    {
        var links = new StringBoolIntersect();
        links.SetValue("x", "y", true);
        // The reversed pair replaces the first entry, key order included, so one entry is left and
        // it reads y, x.
        links.SetValue("y", "x", false);
        Assert.Equal("""{"keys":[{"key1":"y","key2":"x"}],"values":[false],"isReversible":true}""", FieldJson.Serialize(links));

        // Without reversal just the stored order y, x matches.
        links.isReversible = false;
        Assert.False(links.ContainsKey("x", "y"));
    }

    [Fact]
    public void TheJsonHelperKeepsSharedReferencesAndZeroes()
    {
        List<int> shared = [1];
        JsonSaveSystem.SaveToPlayerPrefs(new Account { first = shared, second = shared, tries = 0 });

        var loaded = JsonSaveSystem.LoadFromPlayerPrefs<Account>()!;

        // Zero is the default of int, so it is left out of the text.
        Assert.DoesNotContain("tries", Preferences.GetString("JSON_SAVE_SYSTEM__Account"));
        Assert.Equal(shared, loaded.first);
        Assert.Same(loaded.first, loaded.second);
        // The field's initial value is 3, so getting 0 proves that loading resets a missing number
        // to its default.
        Assert.Equal(0, loaded.tries);
    }

    [Fact]
    public void TheJsonHelperFallsBackFromADamagedPreferenceToTheFile()
    {
        JsonSaveSystem.SaveToFile(new Account { tries = 9 });
        // The preference is broken after the file was saved, so the 9 can only come from the file.
        Preferences.SetString("JSON_SAVE_SYSTEM__Account", "{oops");
        platform.Log.ExpectError("[JsonSaveSystem] Error deserializing Account.");
        Assert.Equal(9, JsonSaveSystem.LoadFromPlayerPrefsOrFile<Account>()?.tries);

        JsonSaveSystem.DeletePlayerPrefsAndFile<Account>();
        Assert.Null(JsonSaveSystem.LoadFromPlayerPrefsOrFile<Account>());
        // Still one error after the second load: finding no data gives null without a report,
        // unlike finding damaged data.
        Assert.Equal(1, platform.Log.Count("Error deserializing"));
    }

    private sealed class Root : QVSavableObject
    {
        public List<int> levels = [1, 2];
        public SerializableDictionary<string, IntDictionary> crews = [];
        public StringIntIntersect distances = [];
        public QVDateTime due = new();
    }

    private sealed class Account
    {
        public List<int>? first;
        public List<int>? second;
        public int tries = 3;
    }
}
