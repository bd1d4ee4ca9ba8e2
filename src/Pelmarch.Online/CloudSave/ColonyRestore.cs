namespace Pelmarch.Online.CloudSave;

/// <summary>Gives back, from the cloud save, the colonies whose files the local load could not read.</summary>
internal sealed class ColonyRestore
{
    private readonly List<UnreadableColony> unreadable = [];
    private byte[]? saveRoot;

    /// <summary>The local load, noting every colony that it had to drop.</summary>
    public void LoadLocalGame()
    {
        // With no colony left the load founds a first one and saves over the save root, so a restore needs the root as it was.
        var rootFile = Archiver.PathOf(AppData.Filename);
        saveRoot = File.Exists(rootFile) ? File.ReadAllBytes(rootFile) : null;
        AppData.OnColonyUnreadable += unreadable.Add;
        try
        {
            GameContext.Current.LoadLatestLocalGame();
        }
        finally
        {
            AppData.OnColonyUnreadable -= unreadable.Add;
        }
    }

    /// <summary>Puts each colony that the cloud holds a readable copy of back in the save folder, with the save root as it was, and plays on.</summary>
    public async Task<LostColony[]> Restore(FirebaseStorageV2CloudSaveSystem? cloud)
    {
        var copies = cloud is null || unreadable.Count == 0
            ? new string?[unreadable.Count]
            : await Task.WhenAll(unreadable.Select(colony => cloud.FindColony(colony.Meta.cityID)));
        var isRestored = copies.Any(copy => copy is not null) && TryCommit(copies);
        return [.. unreadable.Select((colony, index) => new LostColony(colony, isRestored && copies[index] is not null))];
    }

    private bool TryCommit(string?[] copies)
    {
        try
        {
            var commit = new SaveCommit(Archiver.PlayerID());
            foreach (var (colony, json) in unreadable.Zip(copies).Where(pair => pair.Second is not null))
            {
                commit.AddEncrypted(City.Filename(colony.Meta.cityID), json!);
                Log.Info($"[CloudSaveManager] Restoring city {colony.Meta.cityID} from the cloud save");
            }

            // A first colony founded in place of the lost ones has no place in the save root as it was.
            var founded = City.Current.id;
            commit.AddAsItIs(AppData.Filename, saveRoot!);
            commit.Commit();
            GameContext.Current.ReloadLocalGame();
            if (!AppData.instance.cityMetas.ContainsKey(founded))
            {
                AppData.instance.RemoveCity(founded);
            }

            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"[CloudSaveManager] The colonies could not be restored from the cloud save.\n{exception}");
            return false;
        }
    }
}
