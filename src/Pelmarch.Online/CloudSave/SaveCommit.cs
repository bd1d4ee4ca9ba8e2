using System.Text.Json.Nodes;

namespace Pelmarch.Online.CloudSave;

/// <summary>
/// Replaces files of the save folder all together, and with them the player id that they are encrypted with. They are gathered in a
/// draft folder whose renaming is the commit: a run that dies before it has changed nothing, and after it the next run finishes the job.
/// </summary>
public sealed class SaveCommit
{
    internal const string PlayerIdFile = "playerID.txt";

    private readonly string playerID;

    internal SaveCommit(string playerID)
    {
        this.playerID = playerID;
        Folders.Delete(Draft);
        SaveFile.Write(DraftOf(PlayerIdFile), playerID);
    }

    private static string Draft => DataFolder.PathOf("SavedData.draft");

    private static string Committed => DataFolder.PathOf("SavedData.committed");

    /// <summary>Puts committed files in place. It must run at launch, before anything reads the save folder.</summary>
    public static void FinishPending()
    {
        if (Directory.Exists(Committed))
        {
            Folders.CopyFiles(Committed, Archiver.ArchivePath());
            Folders.Delete(Draft);
            Directory.Move(Committed, Draft);
        }

        Folders.Delete(Draft);
    }

    internal void AddEncrypted(string filename, string text) => SaveFile.Write(DraftOf(filename), text, playerID);

    internal void AddAsItIs(string filename, byte[] content) => AtomicFile.WriteBytes(DraftOf(filename), content);

    internal void Commit()
    {
        var oldID = Archiver.PlayerID();
        if (oldID != playerID)
        {
            foreach (var file in EncryptedFiles().Where(file => File.Exists(file) && !File.Exists(DraftOf(Path.GetFileName(file)))))
            {
                Reencrypt(file, oldID);
            }
        }

        KeepUnreadableColonies(oldID);
        Directory.Move(Draft, Committed);
        FinishPending();
    }

    /// <summary>A colony file that cannot be read may be all that is left of its colony, so it is set aside rather than replaced.</summary>
    private static void KeepUnreadableColonies(string playerID)
    {
        var replaced = Directory.GetFiles(Draft, City.Filename("*")).Select(draft => Archiver.PathOf(Path.GetFileName(draft)));
        foreach (var file in replaced.Where(file => File.Exists(file) && !IsColony(file, playerID)).ToList())
        {
            Log.Warning($"[SaveCommit] {Path.GetFileName(file)} is unreadable and is kept as {AtomicFile.SetAside(file)}");
        }
    }

    private static bool IsColony(string file, string playerID)
    {
        try
        {
            FieldJson.Deserialize<City>(SaveFile.Read(file, playerID));
            return true;
        }
        catch (Exception exception)
        {
            Log.Debug($"[SaveCommit] {Path.GetFileName(file)} does not read: {exception.Message}");
            return false;
        }
    }

    private static IEnumerable<string> EncryptedFiles() =>
        City.SavedIDs().Select(id => Archiver.PathOf(City.Filename(id))).Concat(VantrellServices.FilesEncryptedWithPlayerID);

    /// <summary>The archiver refuses a name that would lead out of its folder.</summary>
    private static string DraftOf(string filename) => Path.Combine(Draft, Path.GetFileName(Archiver.PathOf(filename)));

    private void Reencrypt(string file, string oldID)
    {
        string text;
        try
        {
            text = SaveFile.Read(file, oldID);

            // The wrong key does not always fail to decrypt.
            JsonNode.Parse(text);
        }
        catch (Exception exception)
        {
            Log.Warning($"[SaveCommit] {Path.GetFileName(file)} is unreadable and stays as it is: {exception.Message}");
            return;
        }

        AddEncrypted(Path.GetFileName(file), text);
    }
}
