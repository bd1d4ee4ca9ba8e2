using QuorvelSDK.Model;

namespace QuorvelSDK.Vantrell;

/// <summary>A link to another app or page.</summary>
public sealed class ExternalLink : ServerObject
{
    public string linkType = "";
    public string title = "";
    public string subtitle = "";
    public int order;
    public string blob = "";
    public string iconFilename = "";
    public string iosURL = "";
    public string androidURL = "";

    public string IconFileURL => $"{DravikVariables.ConnectionRoot}/files/links/{iconFilename}";

    /// <summary>The name comes from the host, so any folders in it are dropped.</summary>
    public string IconFileSavePath => Path.Combine(Archiver.ArchivePath(), "images/links", Path.GetFileName(iconFilename.Replace('\\', '/')));

    public string PlatformURL => androidURL;

    public bool ShouldShow() =>
        !string.IsNullOrWhiteSpace(androidURL) && !(string.IsNullOrWhiteSpace(title) && string.IsNullOrWhiteSpace(iconFilename));
}
