namespace Pelmarch.Platform.Services.Content;

/// <summary>Content that is not in the app's package, grouped under labels.</summary>
public interface IRemoteContent
{
    /// <summary>The addresses of the bundles that a label needs.</summary>
    IEnumerable<string> BundlesOf(string label);

    /// <summary>The bytes of those bundles that are not on the device yet.</summary>
    Task<long> GetDownloadSize(string label);

    /// <summary>Fetches what is missing, reporting the bytes received and the completed fraction on the main thread.</summary>
    /// <exception cref="IOException">The transfer failed, or the label is unknown.</exception>
    Task Download(string label, Action<long, float> progress);
}
