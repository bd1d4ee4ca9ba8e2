/*
 * Adds what the service reports about a stored object to the properties a client may set, which it
 * inherits.
 */
namespace Pelmarch.Platform.Services.Cloud;

/// <summary>What the storage service knows of an object.</summary>
public sealed record StorageMetadata(string Bucket, string Path) : MetadataChange
{
    public long Generation { get; init; }
    public long MetadataGeneration { get; init; }
    public DateTime CreationTimeMillis { get; init; }
    public DateTime UpdatedTimeMillis { get; init; }
    public long SizeBytes { get; init; }
    public string Md5Hash { get; init; } = "";

    /// <summary>
    /// Gives null for a key that the object does not carry.
    /// </summary>
    public string? GetCustomMetadata(string key) => CustomMetadata.GetValueOrDefault(key);
}
