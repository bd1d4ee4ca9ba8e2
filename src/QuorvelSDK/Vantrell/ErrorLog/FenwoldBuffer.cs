using QuorvelSDK.Model;

namespace QuorvelSDK.Vantrell;

/// <summary>The error records that have not been uploaded yet.</summary>
public sealed class FenwoldBuffer : UploadBuffer
{
    protected override string FilePath => Filename();

    public static string Filename() => Archiver.PathOf("fenwoldBuffer.json");
}
