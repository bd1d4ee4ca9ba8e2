namespace Pelmarch.Online.CloudSave;

/// <summary>
/// Gives back, from the cloud save, the colonies whose files the local load could not read, and keeps listed the colonies of this
/// computer that a cloud copy of the save root does not know.
/// </summary>
internal sealed class ColonyRestore
{
    private readonly List<UnreadableColony> unreadable = [];
    private byte[]? saveRoot;
    private IReadOnlyList<string> coloniesBefore = [];
    private UnreadableSave? unreadableSave;
    private string? newGameID;

    /// <summary>The local load, noting every colony that it had to drop.</summary>
    public void LoadLocalGame()
    {
        coloniesBefore = City.SavedIDs();
        AppData.OnColonyUnreadable += NoteUnreadableColony;
        AppData.OnSaveUnreadable += NoteUnreadableSave;
        try
        {
            GameContext.Current.LoadLatestLocalGame();
        }
        finally
        {
            AppData.OnColonyUnreadable -= NoteUnreadableColony;
            AppData.OnSaveUnreadable -= NoteUnreadableSave;
        }
    }

    /// <summary>
    /// The cloud's copy of the save root has taken the place of <paramref name="replaced"/>: each colony of this computer of its game
    /// that it does not list, and whose own file reads, is listed too, so that the next upload does not make its loss final. Those of
    /// another game are not, and where the download replaced a game they leave the save folder for its <paramref name="backup"/>. One
    /// founded on the way is not touched.
    /// </summary>
    public void ListLocalColonies(AppData replaced, string? backup)
    {
        // The new app data that stood in for an unreadable one is no longer in play, even where it carried on this game.
        newGameID = null;
        try
        {
            var root = AppData.Load();

            // A save made anew from the files lists them all, and so tells nothing of whose they are: the save as last read whole does.
            var lastRead = unreadableSave is null ? ListedColonies.Of(replaced) : ListedColonies.Read();
            var others = new List<string>();
            bool IsOfGame(City city)
            {
                // A file of an older version names no game: it is of this one where its save listed the colony here, and where nothing
                // tells, as before files named their game. The save tells nothing of a file that it never saw.
                var isOfGame = city.appDataID.Length > 0
                    ? city.appDataID == root.id
                    : lastRead?.MayBeOf(root.id, city.id) != false;
                if (!isOfGame)
                {
                    others.Add(city.id);
                }

                return isOfGame;
            }

            var listed = root.ListFromOwnFiles(coloniesBefore, withEndedEvents: false, IsOfGame, out _);
            if (listed.Count > 0)
            {
                var ids = string.Join(", ", listed.Select(city => city.id));
                Log.Info($"[CloudSaveManager] Listing cities of this computer that the cloud save does not list: {ids}");
                root.Save(force: true);
            }

            if (backup is not null)
            {
                SaveBackups.SetAside(backup, others.Select(City.Filename));
            }
        }
        catch (Exception exception)
        {
            // Their files stay as they are, and the cloud's copy is played as it stands.
            Log.Error($"[CloudSaveManager] The cities of this computer could not be listed beside the cloud save.\n{exception}");
        }
    }

    /// <summary>
    /// After the cloud save has had its say: a colony founded on the way that nothing lists is removed, the colonies of a save that was
    /// read whole are noted as its game's, and the app data's unreadable file is given when the new app data that took its place is
    /// still the one in play, counting the colonies that the cloud save brought back into it as listed again.
    /// </summary>
    public UnreadableSave? Settle()
    {
        RemoveUnlistedFoundings();

        // Unless it is the one made anew from the files, the save in play was read whole.
        if (AppData.instance.id != newGameID)
        {
            ListedColonies.Note(AppData.instance);
        }

        if (AppData.instance.id != newGameID || unreadableSave is null)
        {
            return null;
        }

        var restored = unreadable.Count(colony => AppData.instance.cityMetas.ContainsKey(colony.Meta.cityID));
        return unreadableSave with { Relisted = unreadableSave.Relisted + restored };
    }

    /// <summary>Puts the cloud's readable copy of one colony back in the save folder and lists it again; the local files stay as they are.</summary>
    public static async Task<LostColony> RestoreColony(UnreadableColony colony, FirebaseStorageV2CloudSaveSystem? cloud)
    {
        var id = colony.Meta.cityID;
        if (cloud is null || await cloud.FindColony(id) is not { } json)
        {
            return new(colony, false);
        }

        try
        {
            var commit = new SaveCommit(Archiver.PlayerID());
            commit.AddEncrypted(City.Filename(id), json);
            Log.Info($"[CloudSaveManager] Restoring city {id} from the cloud save");
            commit.Commit();
            AppData.instance.cityMetas[id] = colony.Meta;
            return new(colony, true);
        }
        catch (Exception exception)
        {
            Log.Error($"[CloudSaveManager] City {id} could not be restored from the cloud save.\n{exception}");
            return new(colony, false);
        }
    }

    /// <summary>Puts each colony that the cloud holds a readable copy of back in the save folder, with the save root as it was, and plays on.</summary>
    public async Task<LostColony[]> Restore(FirebaseStorageV2CloudSaveSystem? cloud)
    {
        var copies = cloud is null || unreadable.Count == 0
            ? new string?[unreadable.Count]
            : await Task.WhenAll(unreadable.Select(colony => cloud.FindColony(colony.Meta.cityID)));
        var isRestored = copies.Any(copy => copy is not null) && TryCommit(copies);
        return [.. unreadable.Select((colony, index) => new LostColony(Listed(colony), isRestored && copies[index] is not null))];
    }

    /// <summary>A colony known only by its file is named by its summary once its copy is listed.</summary>
    private static UnreadableColony Listed(UnreadableColony colony) =>
        AppData.instance.cityMetas.TryGetValue(colony.Meta.cityID, out var meta) ? colony with { Meta = meta } : colony;

    /// <summary>A first colony founded by this load in place of lost ones has no place in a save that the cloud brought back.</summary>
    private void RemoveUnlistedFoundings()
    {
        foreach (var id in City.SavedIDs().Except(coloniesBefore).Where(id => !AppData.instance.cityMetas.ContainsKey(id)))
        {
            Log.Info($"[CloudSaveManager] Removing city {id}, founded in place of colonies that the cloud save brought back");
            AppData.instance.RemoveCity(id);
        }
    }

    /// <summary>
    /// With no colony left the load founds a first one and saves over the save root, so a restore needs the root as it stood when the
    /// first colony was found unreadable: as it was, or as it was made anew from the colonies' own files.
    /// </summary>
    private void NoteUnreadableColony(UnreadableColony colony)
    {
        var rootFile = Archiver.PathOf(AppData.Filename);
        saveRoot ??= File.Exists(rootFile) ? File.ReadAllBytes(rootFile) : null;
        unreadable.Add(colony);
    }

    /// <summary>
    /// A root made anew from the colonies' own files could not list those that did not read: once restored they are listed, and the latest
    /// of all is resumed.
    /// </summary>
    private void ListRestoredColonies()
    {
        var root = AppData.Load();

        // They come from the cloud save of the game in play.
        if (root.ListAgain(unreadable.Select(colony => colony.Meta.cityID), lastRead: null, out _).Count > 0)
        {
            root.Save(force: true);
        }
    }

    private void NoteUnreadableSave(UnreadableSave save)
    {
        unreadableSave = save;
        newGameID = AppData.instance.id;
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

            if (saveRoot is not null)
            {
                commit.AddAsItIs(AppData.Filename, saveRoot);
            }

            commit.Commit();
            ListRestoredColonies();
            GameContext.Current.ReloadLocalGame();
            RemoveUnlistedFoundings();

            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"[CloudSaveManager] The colonies could not be restored from the cloud save.\n{exception}");
            return false;
        }
    }
}
