/*
 * Keeps a user's save as plain JSON documents and turns them back into local save files. Saving
 * loads the app data and its colonies from disk, then writes and prunes documents in parallel.
 * Loading gathers the documents in a SaveCommit, so local files change only once everything has
 * arrived and parsed. Loading and the metadata query share Fetch, which keeps the app data
 * document for 30 seconds.
 */
using System.Text.Json.Nodes;

namespace Pelmarch.Online.CloudSave.Documents;

/// <summary>A back-end that is switched off: the app data as one document, with a document for each colony below it.</summary>
public sealed class FirestoreCloudSaveSystem(CloudUser user) : ICloudSaveSystem
{
    private const string Name = nameof(FirestoreCloudSaveSystem);
    private const string SaveGamePath = "savegame";

    private static readonly TimeSpan FetchInterval = TimeSpan.FromSeconds(30);

    private AppData? _appData;
    /// <summary>
    /// The minimum date makes the first freshness check fail, so the first Fetch goes to the
    /// server.
    /// </summary>
    private DateTime _lastFetch = DateTime.MinValue;

    private string Saves => $"users/{user.UserId}/{SaveGamePath}";

    /// <summary>
    /// Colonies are a collection below the app data document: for user "u1" that is
    /// "users/u1/savegame/savegame/cities".
    /// </summary>
    private string Cities => $"{Saves}/{SaveGamePath}/cities";

    private bool IsCacheFresh => Clock.UtcNow - _lastFetch < FetchInterval;

    public async Task SaveAsync()
    {
        if (!CloudSaveManager.instance.CanReachCloud(Name))
        {
            return;
        }

        try
        {
            var start = Clock.Uptime;
            var appData = AppData.Load();
            CloudSaveManager.instance.AnnounceUpload();
            // ToList loads each colony before a write starts, so one that fails to load ends the
            // save with the cloud unchanged.
            var cities = appData.cityMetas.Values.Select(City.Load).ToList();
            await Task.WhenAll([
                Write(Saves, SaveGamePath, appData),
                DeleteCitiesOtherThan(appData.cityMetas.Keys),
                .. cities.Select(city => Write(Cities, city.id, city))]);
            Log.Info($"New Cloud Save {(Clock.Uptime - start).TotalMilliseconds:F0}ms");
        }
        catch (Exception exception)
        {
            Log.Error($"[{Name}] SaveAsync failed: {exception}");
        }
    }

    public async Task<AppData?> LoadAsync()
    {
        try
        {
            if (await Fetch() is not { } appData)
            {
                return null;
            }

            // The listing completes before the SaveCommit is made, because its constructor already
            // clears the draft folder.
            var documents = await Outside.Documents.ListAsync(Cities);
            var commit = new SaveCommit(Archiver.PlayerID());
            foreach (var json in documents.Values.Select(document => document.ToJsonString()))
            {
                // The file is named after the id inside the JSON, not the document's key.
                commit.AddEncrypted(City.Filename(FieldJson.Deserialize<City>(json).id), json);
            }

            commit.AddEncrypted(AppData.Filename, FieldJson.Serialize(appData));
            commit.Commit();
            return appData;
        }
        catch (Exception exception)
        {
            Log.Error($"[{Name}] LoadAsync failed: {exception}");
            // Rethrown so that a failed load is not taken for null, which means there is no cloud
            // save.
            throw;
        }
    }

    public async Task<CloudSaveMetadata> GetMetadataAsync()
    {
        try
        {
            Log.Info($"[{Name}] GetMetadata: Fetching from {(IsCacheFresh ? "cache" : "server")}");
            if (await Fetch() is { } appData)
            {
                return CloudSaveMetadata.Of(appData, SaveType.Firestore);
            }
        }
        catch (Exception exception)
        {
            Log.Error($"[{Name}] GetMetadata failed: {exception}");
        }

        return CloudSaveMetadata.None(SaveType.Firestore);
    }

    /// <summary>The colonies' documents stay.</summary>
    public Task DeleteAsync() => Outside.Documents.DeleteAsync(Saves, SaveGamePath);

    public Task DeleteAllSaveDataAsync() => Task.FromException(new NotSupportedException());

    private static Task Write(string collection, string id, object record) =>
        Outside.Documents.SetAsync(collection, id, JsonNode.Parse(FieldJson.Serialize(record))!.AsObject());

    private async Task DeleteCitiesOtherThan(IEnumerable<string> ids)
    {
        var stored = await Outside.Documents.ListAsync(Cities);
        // With a, b and c stored and a and c still in the app data, only b is deleted.
        await Task.WhenAll(stored.Keys.Except(ids).Select(id => Outside.Documents.DeleteAsync(Cities, id)));
    }

    private async Task<AppData?> Fetch()
    {
        if (IsCacheFresh)
        {
            return _appData;
        }

        if (await Outside.Documents.GetAsync(Saves, SaveGamePath) is not { } document)
        {
            return null;
        }

        (_appData, _lastFetch) = (FieldJson.Deserialize<AppData>(document.ToJsonString()), Clock.UtcNow);
        return _appData;
    }
}
