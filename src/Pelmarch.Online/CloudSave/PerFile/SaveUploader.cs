/*
 * Sends the local save to the cloud piece by piece, skipping pieces whose stored metadata shows
 * they are up to date. Upload first asks the guard whether the cloud may be overwritten, then
 * takes a snapshot of the game and sends colonies, rater and player id in parallel. Errors in
 * these three are logged where they occur, and only a colony's error holds back the game file.
 * Errors in reading the first metadata or writing the game file reach the caller.
 */
using System.IO.Compression;
using System.Text;

namespace Pelmarch.Online.CloudSave.PerFile;

/// <summary>
/// Uploads what is newer here. "game.json" goes last, and only when every colony is up, so it never promises more than the cloud holds.
/// Metadata is read anew each time, as another device may have written since.
/// </summary>
internal sealed class SaveUploader(UserFolder folder, UploadGuard guard)
{
    private const string Json = "application/json";

    /// <summary>
    /// Set only after a successful upload, so a failed one is tried again on the next call, and a
    /// sent id is not sent twice by this instance.
    /// </summary>
    private bool hasSentPlayerId;

    public async Task Upload()
    {
        var stored = await Task.WhenAll(Outside.Storage.FindMetadata(folder.Archive), Outside.Storage.FindMetadata(folder.Game));
        var cloudGame = CloudSaveMetadata.Of(stored[1], SaveType.StorageV2);
        var cloud = UserFolder.Newer(CloudSaveMetadata.Of(stored[0], SaveType.Storage), cloudGame);
        var appData = AppData.instance;
        if (!guard.Allows(cloud, appData.increments))
        {
            Log.Info($"Skipping upload because the cloud save is ahead: {cloud}");
            return;
        }

        // The game plays on during the upload, so the app data and the colonies are taken in one frame.
        var (json, description) = (FieldJson.Serialize(appData), Describe(appData));
        // Equal counts are up to date: with 12 increments here, a cloud copy at 12 is left alone
        // and one at 11 is replaced. Taken before the first upload is awaited, so it matches the
        // serialized snapshot.
        var isUpToDate = stored[1] is not null && cloudGame.Increment >= appData.increments;
        // The spread starts each SaveCity at once, and each runs up to its first await before the
        // next begins. The current colony is therefore serialized here, in step with the app data
        // above.
        var colonies = Task.WhenAll([.. appData.cityMetas.Values.Select(SaveCity)]);
        await Task.WhenAll(colonies, SaveQVRater(), SavePlayerId());
        if (isUpToDate)
        {
            Log.Info("Skipping upload of app data because it was already up to date");
        }
        else if ((await colonies).All(isUp => isUp))
        {
            // The guard is told of the metadata that the storage returned for this write.
            guard.Wrote(CloudSaveMetadata.Of(await Put(folder.Game, json, Json, description), SaveType.StorageV2));
        }
    }

    /// <summary>
    /// The round-trip format keeps fractions of a second, so a date read back by UserFolder.DateOf
    /// can be compared with the local one. No date is written as the minimum date.
    /// </summary>
    private static string RoundTrip(QVDateTime? date) => (date ?? QVDateTime.MinValue).ToString("o", CultureInfo.InvariantCulture);

    /// <summary>
    /// A missing object is never up to date. A stored one without a readable date counts as the
    /// oldest possible, so a local date beyond the minimum replaces it.
    /// </summary>
    private static async Task<bool> IsUpToDate(string path, string key, QVDateTime? local) =>
        await Outside.Storage.FindMetadata(path) is { } stored
        && (UserFolder.DateOf(stored, key) ?? DateTimeOffset.MinValue) >= (local ?? QVDateTime.MinValue).ToDateTimeOffset();

    private static async Task<StorageMetadata> Put(string path, string text, string contentType, OrderedDictionary<string, string> custom)
    {
        // Encoding and compression run on a worker, so that a large save does not hold up the
        // calling thread.
        var body = await Scheduler.OnWorker(() => ZipManager.DeflateBytes(Encoding.UTF8.GetBytes(text), CompressionLevel.Fastest));
        return await Outside.Storage.PutBytesAsync(path, body, new() { ContentType = contentType, ContentEncoding = "deflate", CustomMetadata = custom });
    }

    /// <summary>Null when the colony's file cannot be read.</summary>
    private static string? ReadColony(CityMeta meta)
    {
        try
        {
            return FieldJson.Serialize(City.Load(meta));
        }
        catch (Exception exception)
        {
            Log.Error($"Could not save city {meta.cityID} to cloud save: {exception}");
            return null;
        }
    }

    private OrderedDictionary<string, string> Describe(AppData appData) => new()
    {
        ["appVersion"] = Device.AppVersion,
        ["userId"] = folder.UserId,
        ["updateTimeStamp"] = (appData.lastSaved?.ToDateTime().ToBinary() ?? 0).ToString(CultureInfo.InvariantCulture),
        [UserFolder.LastSavedKey] = RoundTrip(appData.lastSaved),
        [CloudSaveMetadata.IncrementsKey] = appData.increments.ToString(CultureInfo.InvariantCulture),
        [CloudSaveMetadata.GameIdKey] = appData.id,
    };

    /// <summary>False when the cloud may lack a colony that this device has. One that is unreadable here does not hold the rest back.</summary>
    private async Task<bool> SaveCity(CityMeta meta)
    {
        try
        {
            // Only the current colony is read before the first await, since play can change it
            // during the upload. The others are read later, and only if they need uploading.
            var liveColony = meta.cityID == City.Current.id ? ReadColony(meta) : null;
            var path = folder.Colony(meta.cityID);
            if (await IsUpToDate(path, UserFolder.LastIncrementKey, meta.lastIncrement))
            {
                Log.Info($"Skipping upload of {meta.cityID} because it was already up to date");
            }
            else if ((liveColony ?? ReadColony(meta)) is { } json)
            {
                await Put(path, json, Json, new() { [UserFolder.LastIncrementKey] = RoundTrip(meta.lastIncrement) });
            }

            // Reached when the colony was uploaded, was up to date or could not be read here; only
            // an exception, such as a failed transfer, gives false.
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"Could not save city {meta.cityID} to cloud save: {exception}");
            return false;
        }
    }

    private async Task SaveQVRater()
    {
        try
        {
            // Held in a local so that the check, the content and the date in the metadata come
            // from the same object, even if QVRater.Info is replaced meanwhile.
            var info = QVRater.Info;
            if (await IsUpToDate(folder.Rater, UserFolder.LastSavedKey, info.lastSaved))
            {
                Log.Info("Skipping upload of QVRater because it was already up to date");
                return;
            }

            await Put(folder.Rater, FieldJson.Serialize(info), Json, new() { [UserFolder.LastSavedKey] = RoundTrip(info.lastSaved) });
        }
        catch (Exception exception)
        {
            Log.Error($"Could not save file {QVRater.fileName} to cloud save: {exception}");
        }
    }

    private async Task SavePlayerId()
    {
        if (hasSentPlayerId)
        {
            return;
        }

        try
        {
            await Put(folder.PlayerId, Archiver.PlayerID(), "text/plain", []);
            hasSentPlayerId = true;
        }
        catch (Exception exception)
        {
            Log.Error($"Could not save file {SaveCommit.PlayerIdFile} to cloud save: {exception}");
        }
    }
}
