namespace Pelmarch.Platform.Services.Cloud;

/// <summary>A bucket of objects with metadata. Every call fails with a <see cref="StorageException"/>.</summary>
public interface ICloudStorage
{
    string Bucket { get; }

    Task<StorageMetadata> GetMetadataAsync(string path);

    Task<StorageMetadata> UpdateMetadataAsync(string path, MetadataChange? change);

    /// <summary>Creates or replaces the object, body and metadata together.</summary>
    Task<StorageMetadata> PutBytesAsync(string path, byte[] bytes, MetadataChange? change);

    /// <summary>The body as it was stored.</summary>
    Task<byte[]> GetBytesAsync(string path);

    /// <summary>An address from which <see cref="Http"/> gets the body with its content encoding undone.</summary>
    Task<string> GetDownloadUrlAsync(string path);

    Task DeleteAsync(string path);
}
