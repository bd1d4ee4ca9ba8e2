using System.Diagnostics.CodeAnalysis;
using QuorvelSDK.Model;
using QuorvelSDK.Utilities;

namespace QuorvelSDK.Vantrell;

/// <summary>A record that the host serves by id. Its times are Unix seconds.</summary>
public class ServerObject
{
    public int id;
    public bool enabled;
    public long created;

    /// <summary>The host's stamp of this version of the record.</summary>
    public long downloaded;

    [Saved] private long refreshed;

    public string error = "";
    public string log = "";
    public string serverEnvironment = "";
    public QVDateTime? lastSaved;

    public QVDateTime CreatedDate => created.UnixTimeStampToQVDateTime();

    /// <summary>When the host was last asked about this record.</summary>
    public long Refreshed
    {
        get => Math.Max(refreshed, downloaded);
        set => refreshed = value;
    }

    public static bool IsNullOrError([NotNullWhen(false)] ServerObject? record) => record is null || !string.IsNullOrWhiteSpace(record.error);

    public static bool IsNullOrErrorOrEmpty([NotNullWhen(false)] ServerObject? record) => IsNullOrError(record) || record.id == 0;

    public void Save(string filename, string? encryptionKey = null)
    {
        lastSaved = QVDateTime.UtcNow;
        Archiver.SyncSaveFile(Archiver.PathOf(filename), FieldJson.Serialize(this), encryptionKey);
    }
}
