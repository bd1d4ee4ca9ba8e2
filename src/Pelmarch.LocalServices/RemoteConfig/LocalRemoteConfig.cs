using System.Text.Json.Nodes;
using Pelmarch.Platform.Services.RemoteConfig;

namespace Pelmarch.LocalServices.RemoteConfig;

/// <summary>Serves the optional "remote-config.json" in the data folder, which maps each group's name to an object.</summary>
public sealed class LocalRemoteConfig : ICloudApp, IRemoteConfigSource
{
    public const string FileName = "remote-config.json";

    private JsonObject fetched = [];
    private JsonObject active = [];

    public Task<DependencyStatus> CheckAndFixDependencies() => Task.FromResult(DependencyStatus.Available);

    /// <summary>The client keeps its own defaults and asks only for remote values.</summary>
    public Task SetDefaults(IReadOnlyDictionary<string, string> defaults) => Task.CompletedTask;

    /// <summary>Reading a file needs no limits.</summary>
    public void SetFetchLimits(TimeSpan minimumInterval, TimeSpan timeout)
    {
    }

    /// <summary>An absent or broken file is a success with no values.</summary>
    public Task Fetch(TimeSpan cacheExpiration)
    {
        JsonObjectFile.TryRead(DataFolder.PathOf(FileName), out fetched);
        return Task.CompletedTask;
    }

    public Task Activate()
    {
        active = fetched;
        return Task.CompletedTask;
    }

    public string? GetRemoteValue(string parameter) => active[parameter]?.ToString();
}
