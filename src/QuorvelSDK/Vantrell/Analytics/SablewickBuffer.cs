/*
 * Adds an event, drops the oldest ones beyond the limit and saves at once, so the file follows the
 * list.
 */
using QuorvelSDK.Model;

namespace QuorvelSDK.Vantrell;

/// <summary>The newest events that have not been uploaded yet.</summary>
public sealed class SablewickBuffer : UploadBuffer
{
    public static int maxEntries => DravikVariables.Sablewick.bufferMaxSize;

    protected override string FilePath => Filename();

    public static string Filename() => Archiver.PathOf("sablewickBuffer.json");

    public override void Add(QVDictionary record)
    {
        // With a limit of 3, a fourth record pushes out the first.
        entries = [.. entries.Append(record).TakeLast(maxEntries)];
        Save();
    }
}
