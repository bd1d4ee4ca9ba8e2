/*
 * Reads and writes JSON documents through LocalCloud, after a simulated trip that fails with an
 * IOException when offline. Setting a document in a collection that LeaderboardPublisher watches
 * also republishes that leaderboard before the call completes.
 */
using System.Text.Json.Nodes;
using Pelmarch.Platform.Services.Cloud;

namespace Pelmarch.LocalServices.Cloud;

/// <summary>Keeps a folder for each collection and a file for each document.</summary>
internal sealed class LocalDocumentStore(LocalCloud cloud, LeaderboardPublisher leaderboards) : IDocumentStore
{
    public async Task<JsonObject?> GetAsync(string collection, string id)
    {
        await Reach($"read {collection}/{id}");
        return cloud.Read<JsonObject>(ShelfOf(collection), id);
    }

    public async Task<IReadOnlyDictionary<string, JsonObject>> ListAsync(string collection)
    {
        await Reach($"list {collection}");
        return List(collection);
    }

    public async Task SetAsync(string collection, string id, JsonObject document)
    {
        await Reach($"set {collection}/{id}");
        // The document is written before the collection is listed, so the new score is ranked and
        // the publisher gets at least one player.
        cloud.Write(ShelfOf(collection), id, document);
        if (LeaderboardPublisher.Watches(collection))
        {
            leaderboards.Publish(collection, List(collection).Values);
        }
    }

    public async Task DeleteAsync(string collection, string id)
    {
        await Reach($"remove {collection}/{id}");
        // Deleting a document that does not exist succeeds quietly, as the result is not used.
        cloud.Delete(ShelfOf(collection), id);
    }

    /// <summary>
    /// LocalCloud escapes the slashes, so a nested collection name still becomes a single folder.
    /// </summary>
    private static string ShelfOf(string collection) => $"documents/{collection}";

    private Dictionary<string, JsonObject> List(string collection) =>
        cloud.Keys(ShelfOf(collection)).ToDictionary(id => id, id => cloud.Read<JsonObject>(ShelfOf(collection), id) ?? []);

    private Task Reach(string call) => cloud.Reach(call, why => new IOException(why));
}
