using System.Text.Json;
using Pelmarch.LocalServices.Accounts;
using Pelmarch.Platform.Services.Accounts;
using Pelmarch.Platform.Services.Cloud;

namespace Pelmarch.LocalServices.Cloud;

/// <summary>The folder that stands in for the cloud. Profiles that name the same one meet in it as devices would.</summary>
public sealed class LocalCloud
{
    private const string Extension = ".json";

    private readonly string root = DataFolder.PathOf(Settings.Get("cloudFolder", "LocalCloud"));

    /// <summary>Hears of each call, as its verb and subject, before it has any effect. Throwing here fails the call.</summary>
    public Action<string>? BeforeCall { get; set; }

    internal static void Install()
    {
        var cloud = new LocalCloud();
        var storage = new LocalCloudStorage(cloud);
        var vault = new LocalCredentialVault();
        Http.Route(LocalCloudStorage.DownloadRoot, storage);
        OutsideServices.Provide(cloud);
        OutsideServices.Provide<ICloudStorage>(storage);
        OutsideServices.Provide<IDocumentStore>(new LocalDocumentStore(cloud, new LeaderboardPublisher(storage)));
        OutsideServices.Provide<IAuthentication>(new LocalAuthentication(cloud));
        OutsideServices.Provide<IPlayGames>(new LocalPlayGames());
        OutsideServices.Provide<IFacebook>(new LocalFacebook());
        OutsideServices.Provide<ICredentialVault>(vault);
    }

    /// <summary>The trip to the service: no call ends in the frame that made it.</summary>
    /// <param name="whenOffline">The call's failure without a network; null for a call that needs none.</param>
    internal async Task Reach(string call, Func<string, Exception>? whenOffline)
    {
        await Scheduler.NextFrame();
        BeforeCall?.Invoke(call);
        if (!Device.IsOnline && whenOffline is not null)
        {
            throw whenOffline("No Internet Connection");
        }
    }

    internal T? Read<T>(string shelf, string key)
        where T : class => File.Exists(FileOf(shelf, key)) ? JsonSerializer.Deserialize<T>(File.ReadAllBytes(FileOf(shelf, key))) : null;

    internal void Write<T>(string shelf, string key, T value) =>
        AtomicFile.WriteBytes(FileOf(shelf, key), JsonSerializer.SerializeToUtf8Bytes(value));

    /// <summary>False when there was nothing to delete.</summary>
    internal bool Delete(string shelf, string key)
    {
        var file = new FileInfo(FileOf(shelf, key));
        if (!file.Exists)
        {
            return false;
        }

        file.Delete();
        return true;
    }

    internal IEnumerable<string> Keys(string shelf) => Directory.Exists(FolderOf(shelf))
        ? Directory.GetFiles(FolderOf(shelf), "*" + Extension).Select(file => Uri.UnescapeDataString(Path.GetFileNameWithoutExtension(file)))
        : [];

    // Escaping leaves no separator in a name and the suffix keeps it from being "..", so no id leads out of the folder.
    private string FolderOf(string shelf) => Path.Combine(root, Uri.EscapeDataString(shelf) + ".d");

    private string FileOf(string shelf, string key) => Path.Combine(FolderOf(shelf), Uri.EscapeDataString(key) + Extension);
}
