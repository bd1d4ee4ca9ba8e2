/*
 * Compares the cloud's per-file copy with the local save, downloads what is needed and hands it to
 * a SaveCommit that replaces the files together. The game file comes first because it lists the
 * colonies to fetch; each of these is then skipped, downloaded or found missing. A failure in the
 * game file, a colony or the player id ends the download before the commit, while the rater is
 * optional.
 */
using System.Text;

namespace Pelmarch.Online.CloudSave.PerFile;

/// <summary>Brings the cloud copy into the save folder. Everything is downloaded and parsed before any file changes.</summary>
internal sealed class SaveDownloader(UserFolder folder)
{
    public async Task<AppData> Download()
    {
        var appData = FieldJson.Deserialize<AppData>(
            await Outside.Storage.FindText(folder.Game) ?? throw new FileNotFoundException($"The cloud save has no {AppData.Filename}"));
        var colonies = await Task.WhenAll(appData.cityMetas.Values.Select(async meta => (Id: meta.cityID, Json: await DownloadColony(meta.cityID))));
        // This id becomes the encryption key of the save folder. If it differs from the local one,
        // Commit also re-encrypts readable files that are not in the draft, such as skipped
        // colonies.
        var playerID = await DownloadPlayerId();
        var rater = await DownloadQVRater();

        var commit = new SaveCommit(playerID);
        foreach (var (id, json) in colonies)
        {
            if (json is not null)
            {
                commit.AddEncrypted(City.Filename(id), json);
            }
            else if (ReadLocalColony(id) is null)
            {
                appData.cityMetas.Remove(id);
            }
        }

        // Serialized after the loop, so that colonies removed there are missing from the written
        // file too.
        commit.AddEncrypted(AppData.Filename, FieldJson.Serialize(appData));
        if (rater is not null)
        {
            commit.AddAsItIs(QVRater.fileName, Encoding.UTF8.GetBytes(FieldJson.Serialize(rater)));
        }

        commit.Commit();
        // Set only after the commit, so a failed one leaves the rater in memory as it was.
        QVRater.Info = rater ?? QVRater.Info;
        return appData;
    }

    /// <summary>Null when its file is missing or unreadable.</summary>
    private static City? ReadLocalColony(string id)
    {
        try
        {
            return FieldJson.Deserialize<City>(SaveFile.Read(Archiver.PathOf(City.Filename(id)), Archiver.PlayerID()));
        }
        catch (Exception exception)
        {
            Log.Debug($"No local copy of city {id}: {exception.Message}");
            return null;
        }
    }

    /// <summary>Null when the cloud has no such colony, or none newer than the local one.</summary>
    private async Task<string?> DownloadColony(string id)
    {
        var cloudDate = UserFolder.DateOf(await Outside.Storage.FindMetadata(folder.Colony(id)), UserFolder.LastIncrementKey);
        // A comparison with null is false, so a missing cloud date or an unreadable local file
        // leads to a download attempt. Equal dates count as up to date.
        if (AppData.instance.cityMetas.ContainsKey(id) && cloudDate <= ReadLocalColony(id)?.lastIncrement.ToDateTimeOffset())
        {
            Log.Info($"Skipping download of {id} because it was already up to date");
            return null;
        }

        return await DownloadColonyCopy(id);
    }

    /// <summary>The cloud's copy of the colony, whatever the local one; null when there is none.</summary>
    public async Task<string?> DownloadColonyCopy(string id)
    {
        var path = folder.Colony(id);
        if (await Outside.Storage.FindText(path) is not { } json)
        {
            Log.Warning($"Could not find city {id} in cloud save");
            return null;
        }

        // The id inside must match the one asked for, or one colony's data would be filed under
        // another's name.
        return FieldJson.Deserialize<City>(json).id == id ? json : throw new InvalidDataException($"{path} holds another colony");
    }

    private async Task<string> DownloadPlayerId()
    {
        // An empty object counts as missing, and the local id is used instead.
        if (await Outside.Storage.FindText(folder.PlayerId) is { Length: > 0 } playerID)
        {
            return playerID;
        }

        Log.Error($"Could not download file {SaveCommit.PlayerIdFile} from cloud save: it is missing");
        return Archiver.PlayerID();
    }

    private async Task<QVRaterInfo?> DownloadQVRater()
    {
        try
        {
            return FieldJson.Deserialize<QVRaterInfo>(await Outside.Storage.FindText(folder.Rater) ?? throw new FileNotFoundException());
        }
        catch (Exception exception)
        {
            Log.Error($"Could not download {QVRater.fileName} from cloud save: {exception}");
            return null;
        }
    }
}
