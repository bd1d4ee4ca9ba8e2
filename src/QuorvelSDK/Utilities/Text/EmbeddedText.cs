/*
 * Looks resources up by their full manifest name in the assembly that holds this class; an unknown
 * name gives false or null.
 */
namespace QuorvelSDK.Utilities;

/// <summary>The text resources that ship inside this library.</summary>
internal static class EmbeddedText
{
    public static bool Exists(string name) => typeof(EmbeddedText).Assembly.GetManifestResourceInfo(name) is not null;

    public static string? Find(string name)
    {
        using var stream = typeof(EmbeddedText).Assembly.GetManifestResourceStream(name);
        return stream is null ? null : new StreamReader(stream).ReadToEnd();
    }
}
