namespace QuorvelSDK.Model;

/// <summary>The root of one save file.</summary>
public class QVSavableObject : QVObject
{
    public QVDateTime? lastSaved;

    /// <summary>Writes this object into the save folder. Any key, even an empty one, encrypts the file.</summary>
    public void Save(string filename, string? encryptionKey = null)
    {
        lastSaved = QVDateTime.UtcNow;
        Archiver.SyncSaveFile(Archiver.PathOf(filename), FieldJson.Serialize(this), encryptionKey);
    }
}
