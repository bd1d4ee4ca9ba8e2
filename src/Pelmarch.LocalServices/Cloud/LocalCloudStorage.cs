/*
 * Stores cloud objects on the LocalCloud shelf and also acts as the HTTP handler for their
 * download addresses. The asynchronous methods and downloads go through Call, which makes the
 * simulated trip, runs the work and turns file and JSON errors into StorageException. Put and
 * UpdateMetadataAsync both end in Store, which merges the requested changes and writes metadata
 * and body together.
 */
using System.IO.Compression;
using System.Net;
using System.Security.Cryptography;
using Pelmarch.Platform.Services.Cloud;

namespace Pelmarch.LocalServices.Cloud;

/// <summary>Keeps each object with its metadata in one file, so that a put is atomic, and serves the download addresses.</summary>
internal sealed class LocalCloudStorage(LocalCloud cloud) : HttpMessageHandler, ICloudStorage
{
    public const string DownloadRoot = "https://storage.pelmarch.invalid/?object=";

    private const string Shelf = "objects";

    public string Bucket => "pelmarch-local";

    public Task<StorageMetadata> GetMetadataAsync(string path) => Call("metadata", path, () => Find(path).Metadata);

    public Task<byte[]> GetBytesAsync(string path) => Call("get", path, () => Find(path).Body);

    /// <summary>
    /// Find runs first, so a missing object gets an error and no address. Escaping turns "a/b.json"
    /// into "a%2Fb.json", which SendAsync reverses.
    /// </summary>
    public Task<string> GetDownloadUrlAsync(string path) => Call("url", path, () => DownloadRoot + Uri.EscapeDataString(Find(path).Metadata.Path));

    public Task<StorageMetadata> PutBytesAsync(string path, byte[] bytes, MetadataChange? change) =>
        Call("put", path, () => Put(path, bytes, change));

    public Task<StorageMetadata> UpdateMetadataAsync(string path, MetadataChange? change) => Call("update", path, () =>
    {
        var (metadata, body) = Find(path);
        return Store(metadata, change, body);
    });

    /// <summary>
    /// Call needs a result, so the path is returned merely to fill that place.
    /// </summary>
    public Task DeleteAsync(string path) => Call("delete", path, () => cloud.Delete(Shelf, path) ? path : throw NotFound(path));

    /// <summary>
    /// Starts from fresh metadata, so nothing set on an earlier object at this path survives. It
    /// makes no simulated trip, which lets LeaderboardPublisher write within a call already under
    /// way.
    /// </summary>
    public StorageMetadata Put(string path, byte[] bytes, MetadataChange? change)
    {
        var fresh = new StorageMetadata(Bucket, path)
        {
            Generation = Clock.UtcNow.Ticks,
            CreationTimeMillis = Clock.UtcNow,
            SizeBytes = bytes.Length,
            Md5Hash = Convert.ToBase64String(MD5.HashData(bytes)),
        };
        return Store(fresh, change, bytes);
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        // The request must begin with DownloadRoot, since exactly that many characters are cut off
        // before the path is unescaped.
        var path = Uri.UnescapeDataString(request.RequestUri!.OriginalString[DownloadRoot.Length..]);
        try
        {
            var (metadata, body) = await Call("download", path, () => Find(path));
            Stream content = new MemoryStream(body);
            // Deflated bodies are unpacked here, so the client receives plain content; a body with
            // any other encoding is sent as stored.
            var decoded = metadata.ContentEncoding == "deflate" ? new DeflateStream(content, CompressionMode.Decompress) : content;
            return new() { Content = new StreamContent(decoded) };
        }
        catch (StorageException exception)
        {
            // Failures other than a missing object, being offline among them, become status 503.
            return new(exception.IsNotFound ? HttpStatusCode.NotFound : HttpStatusCode.ServiceUnavailable);
        }
    }

    private static StorageException NotFound(string path) => new(StorageException.ObjectNotFound, $"There is no object at {path}");

    private StoredObject Find(string path) => cloud.Read<StoredObject>(Shelf, path) ?? throw NotFound(path);

    /// <summary>
    /// A null member of the change keeps the present value. Custom metadata is merged key by key,
    /// so keys that the change does not mention remain.
    /// </summary>
    private StorageMetadata Store(StorageMetadata metadata, MetadataChange? change, byte[] body)
    {
        foreach (var (key, value) in change?.CustomMetadata ?? [])
        {
            metadata.CustomMetadata[key] = value;
        }

        metadata = metadata with
        {
            ContentType = change?.ContentType ?? metadata.ContentType,
            CacheControl = change?.CacheControl ?? metadata.CacheControl,
            ContentDisposition = change?.ContentDisposition ?? metadata.ContentDisposition,
            ContentEncoding = change?.ContentEncoding ?? metadata.ContentEncoding,
            ContentLanguage = change?.ContentLanguage ?? metadata.ContentLanguage,
            MetadataGeneration = metadata.MetadataGeneration + 1,
            UpdatedTimeMillis = Clock.UtcNow,
        };
        cloud.Write(Shelf, metadata.Path, new StoredObject(metadata, body));
        return metadata;
    }

    private async Task<T> Call<T>(string verb, string path, Func<T> work)
    {
        // The trip is outside the try block, so being offline is reported as RetryLimitExceeded
        // and not as Unknown.
        await cloud.Reach($"{verb} {path}", why => new StorageException(StorageException.RetryLimitExceeded, why));
        try
        {
            return work();
        }
        catch (Exception exception) when (exception is System.Text.Json.JsonException || exception.IsFileError())
        {
            throw new StorageException(StorageException.Unknown, exception.Message);
        }
    }

    /// <summary>
    /// Serialized as one JSON document, in which the body becomes base64 text.
    /// </summary>
    private sealed record StoredObject(StorageMetadata Metadata, byte[] Body);
}
