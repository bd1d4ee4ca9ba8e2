using QuorvelSDK.Model;

namespace QuorvelSDK.Vantrell;

/// <summary>Records that wait, across runs, to be uploaded together.</summary>
public abstract class UploadBuffer
{
    public List<QVDictionary> entries = [];

    protected abstract string FilePath { get; }

    public virtual void Add(QVDictionary record)
    {
        entries.Add(record);
        Save();
    }

    public void Save() => ServiceFile.Save(FilePath, this, Archiver.PlayerID());

    /// <summary>In memory only.</summary>
    public void Clear() => entries = [];

    /// <summary>Hands the records over as JSON. If the upload fails they come back, behind those added meanwhile.</summary>
    internal async Task Upload(Func<string, Task<bool>> send)
    {
        var (json, inFlight) = (FieldJson.Serialize(this), entries);
        Clear();
        if (!await send(json))
        {
            entries.AddRange(inFlight);
        }

        Save();
    }
}
