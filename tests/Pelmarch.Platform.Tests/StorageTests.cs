/*
 * Checks what is left on disk after normal, refused and interrupted writes of preferences,
 * settings and plain files. AtomicFile writes a draft at the path plus ".tmp" before replacing the
 * target, so several tests obstruct that path to make a write fail. RollingFile is tested for its
 * size limit.
 */
namespace Pelmarch.Platform.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly TestPlatform platform = new();

    public void Dispose() => platform.Dispose();

    [Fact]
    public void PreferencesAreOnDiskByTheEndOfTheFrame()
    {
        Preferences.SetInt("count", 3);
        Preferences.SetFloat("volume", 0.3f);
        Preferences.SetString("name", "Ada");
        platform.Frames();

        // Resetting without Preferences.Save drops what is in memory, so the values read next must
        // have been written by the frame.
        Runtime.Reset();

        Assert.Equal((3, 0.3f, "Ada"), (Preferences.GetInt("count"), Preferences.GetFloat("volume"), Preferences.GetString("name")));
        // A value stored as text is not an integer, so the given default comes back.
        Assert.Equal(9, Preferences.GetInt("name", 9));
    }

    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("""{"count": 1""")]
    [InlineData("""{"count": 1, "count": 2}""")]
    public void BrokenSettingsAndPreferencesAreReportedAndKept(string text)
    {
        platform.WriteFile("settings.json", text);
        platform.WriteFile("preferences.json", text);

        Assert.Equal((5, 5), (Settings.Get("count", 5), Preferences.GetInt("count", 5)));
        Preferences.SetInt("count", 6);
        Preferences.Save();

        // One report for each file, however often it is read. They must not be logged as errors,
        // since the test announces none and Dispose would fail.
        Assert.Equal(2, platform.Log.Count("Could not read"));
        Assert.Equal(text, File.ReadAllText(DataFolder.PathOf("settings.json")));
        // Saving replaces preferences.json, so its broken text is kept beside it, while
        // settings.json stays untouched.
        Assert.Equal(text, File.ReadAllText(DataFolder.PathOf("preferences.json.damaged")));
    }

    [Fact]
    public void ARefusedWriteLeavesTheOldFileWhole()
    {
        var path = DataFolder.PathOf("file.txt");
        AtomicFile.WriteText(path, "old");
        // A folder in the draft's place makes opening the draft fail before the target is touched.
        Directory.CreateDirectory(path + ".tmp");

        Assert.True(Assert.ThrowsAny<Exception>(() => AtomicFile.WriteText(path, "new")).IsFileError());
        Assert.Equal("old", File.ReadAllText(path));
    }

    [Fact]
    public void AWriteThatFindsItsDraftHeldLeavesTheOtherWritersDraft()
    {
        var path = DataFolder.PathOf("file.txt");
        AtomicFile.WriteText(path, "old");
        using (var other = new FileStream(path + ".tmp", FileMode.Create, FileAccess.Write, FileShare.None))
        {
            other.Write("other"u8);

            Assert.True(Assert.ThrowsAny<Exception>(() => AtomicFile.WriteText(path, "new")).IsFileError());
        }

        // The move works, and yields "other", only if the refused write neither deleted nor
        // changed the draft it found.
        File.Move(path + ".tmp", path, overwrite: true);
        Assert.Equal("other", File.ReadAllText(path));
    }

    [Theory]
    [InlineData("an empty folder", true)]
    [InlineData("a link into a missing folder", true)]
    [InlineData("a folder with a file in it", false)]
    public void ADraftLeftBehindThatCannotBeOpenedIsClearedForTheNextWrite(string draft, bool isCleared)
    {
        var path = DataFolder.PathOf("file.txt");
        AtomicFile.WriteText(path, "old");
        LeaveBehind(path + ".tmp", draft);

        // The first write fails for each kind of draft, but it removes an empty folder or a
        // dangling link on the way, so the second succeeds. A folder with content is not deleted,
        // so there the second write fails too.
        Assert.True(Assert.ThrowsAny<Exception>(() => AtomicFile.WriteText(path, "new")).IsFileError());
        Assert.Equal("old", File.ReadAllText(path));

        var next = Record.Exception(() => AtomicFile.WriteText(path, "newer"));
        Assert.Equal(isCleared ? "newer" : "old", File.ReadAllText(path));
        Assert.Equal(isCleared, next is null);
        Assert.Equal(!isCleared, File.Exists(Path.Combine(path + ".tmp", "kept.txt")));
    }

    [Fact]
    public void ARollingFileKeepsOnlyTheNewestLines()
    {
        var path = DataFolder.PathOf("lines.txt");
        var file = new RollingFile(path, maxBytes: 4);

        // Each line takes two bytes, so "a" and "b" fill the file. "c" moves them to ".old", and
        // "e" moves "c" and "d" there in turn, which discards the first two.
        Assert.All("abcde", letter => Assert.True(file.TryAppendLine(letter.ToString())));

        Assert.Equal(("c\nd\n", "e\n"), (File.ReadAllText(path + ".old"), File.ReadAllText(path)));
    }

    private static void LeaveBehind(string draft, string kind)
    {
        switch (kind)
        {
            case "a link into a missing folder":
                // The link's target lies in a folder that does not exist, so opening the draft
                // through it cannot create a file.
                File.CreateSymbolicLink(draft, Path.Combine(draft + ".gone", "file"));
                break;
            case "a folder with a file in it":
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(draft).FullName, "kept.txt"), "kept");
                break;
            default:
                Directory.CreateDirectory(draft);
                break;
        }
    }
}
