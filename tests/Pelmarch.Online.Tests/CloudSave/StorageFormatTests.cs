/*
 * Checks how a cloud save is stored and that neither archive extraction nor object paths write
 * outside their folder. Both tests go through Devices, which starts the game against a cloud kept
 * in the platform's temporary folder. Dispose runs the platform's log check, so an announced error
 * that never came fails the test there.
 */
using System.IO.Compression;
using System.Text;
using Pelmarch.Online.CloudSave.Archive;

namespace Pelmarch.Online.Tests.CloudSave;

public sealed class StorageFormatTests : IDisposable
{
    private readonly Devices devices = new();

    public void Dispose() => devices.Dispose();

    [Fact]
    public void TheAppDataIsStoredDeflatedAndDescribed()
    {
        devices.Launch("A").PlayTo(42).Upload();
        var files = new StorageFiles($"gs://bucket/{devices.PathOf("")}");

        var body = ZipManager.InflateBytes(devices.Platform.Await(files.LoadFile("game.json"))!);
        // The language replaces a built-in field and the note joins the custom ones; the blank
        // line and the one with two equals signs leave no trace in the expected list.
        devices.Platform.Await(files.UpdateMetadata("game.json", "ContentLanguage=en\n\nbad=line=here\nnote=kept"));
        var lines = MetadataText.MetadataToString(devices.Platform.Await(devices.Storage.GetMetadataAsync(devices.PathOf("game.json"))), true);

        Assert.Equal(42, FieldJson.Deserialize<AppData>(Encoding.UTF8.GetString(body)).increments);
        // For a UTC time, ticks plus 1L << 62 is the number that DateTime.ToBinary gives.
        var saved = AppData.instance.lastSaved!.ToDateTime();
        Assert.Equal(
            [
                "ContentType=application/json", "CacheControl=", "ContentDisposition=", "ContentEncoding=deflate", "ContentLanguage=en",
                $"appVersion={Device.AppVersion}", $"userId={devices.UserId}", $"updateTimeStamp={saved.Ticks + (1L << 62)}",
                $"lastSaved={saved:yyyy-MM-ddTHH:mm:ss.fffffff}Z", "numberOfIncrements=42", $"gameId={AppData.instance.id}", "note=kept",
            ],
            lines.Split('\n'));
    }

    [Fact]
    public void NeitherAnArchiveEntryNorAnObjectPathLeadsOutOfItsFolder()
    {
        var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            archive.CreateEntry("../escaped");
        }

        devices.Boot("A").Log.ExpectError("Failed extracting files");

        // Extracted under "out", this entry would land directly in the platform folder. GetFiles
        // does not descend, so the device and cloud folders there do not disturb the last
        // assertion.
        Assert.False(ZipManager.ExtractSavedFiles(bytes.ToArray(), Path.Combine(devices.Platform.Folder, "out")));
        devices.Platform.Await(devices.Storage.PutBytesAsync("../../escaped", [1], null));
        Assert.Empty(Directory.GetFiles(devices.Platform.Folder));
    }
}
