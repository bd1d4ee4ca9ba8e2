namespace Pelmarch.Platform.Services.RemoteConfig;

/// <summary>The server of remote parameters. Fetched values are read only once activated.</summary>
public interface IRemoteConfigSource
{
    Task SetDefaults(IReadOnlyDictionary<string, string> defaults);

    void SetFetchLimits(TimeSpan minimumInterval, TimeSpan timeout);

    Task Fetch(TimeSpan cacheExpiration);

    Task Activate();

    /// <summary>The parameter's text, or null when the server did not supply it.</summary>
    string? GetRemoteValue(string parameter);
}
