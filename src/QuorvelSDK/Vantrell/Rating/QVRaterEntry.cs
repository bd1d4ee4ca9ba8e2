using QuorvelSDK.Model;

namespace QuorvelSDK.Vantrell;

/// <summary>When a version of the app was first seen, and the player's answer on it.</summary>
public sealed class QVRaterEntry
{
    public string version = GameVersion.VersionNumber;
    public QVDateTime versionInstalled = QVDateTime.UtcNow;
    public QVRaterResponse response;
}
