using System.Text.Json.Nodes;

namespace Pelmarch.Platform.Services.Cloud;

/// <summary>JSON documents in collections. A collection's path is "name", or "name/document/name" for one below a document.</summary>
public interface IDocumentStore
{
    /// <summary>Null when there is no such document.</summary>
    Task<JsonObject?> GetAsync(string collection, string id);

    Task<IReadOnlyDictionary<string, JsonObject>> ListAsync(string collection);

    /// <summary>Creates or replaces the whole document.</summary>
    Task SetAsync(string collection, string id, JsonObject document);

    Task DeleteAsync(string collection, string id);
}
