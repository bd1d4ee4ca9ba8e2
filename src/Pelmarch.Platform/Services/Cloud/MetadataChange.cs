namespace Pelmarch.Platform.Services.Cloud;

/// <summary>The properties of a stored object that a client may set.</summary>
public record MetadataChange
{
    public string? ContentType { get; init; }
    public string? CacheControl { get; init; }
    public string? ContentDisposition { get; init; }
    public string? ContentEncoding { get; init; }
    public string? ContentLanguage { get; init; }
    public OrderedDictionary<string, string> CustomMetadata { get; init; } = [];
}
