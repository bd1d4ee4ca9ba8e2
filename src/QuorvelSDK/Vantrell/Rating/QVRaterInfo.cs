using QuorvelSDK.Model;

namespace QuorvelSDK.Vantrell;

/// <summary>The rate-us history: one entry for each version of the app.</summary>
public sealed class QVRaterInfo : QVSavableObject
{
    public List<QVRaterEntry> entries = [];
    public QVDateTime installedDate = QVDateTime.UtcNow;

    public bool HasEntry(string version, bool mustHaveResponded = false) =>
        entries.Exists(entry => entry.version == version && !(mustHaveResponded && entry.response == QVRaterResponse.Unrated));

    /// <summary>Adds an entry for the current version.</summary>
    public QVRaterEntry AddEntry()
    {
        entries.Add(new QVRaterEntry());
        return entries[^1];
    }

    public QVRaterEntry GetEntry(string version) => entries.Find(entry => entry.version == version) ?? AddEntry();
}
