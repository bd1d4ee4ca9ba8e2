namespace Pelmarch.Platform.Services.Analytics;

/// <summary>The service that measures where installs come from.</summary>
public interface IAttributionService
{
    /// <summary>The status code and error description of each request that the service made.</summary>
    event Action<int, string?>? RequestAnswered;

    bool IsStopped { get; }

    /// <summary>The service's own id for this install.</summary>
    string InstallId { get; }

    void SetDebug(bool debug);

    void SetCustomerUserId(string? userId);

    void Initialize(string? developerKey, string? appId, IAttributionListener listener);

    void Start();

    void SetStopped(bool stopped);

    void SendEvent(string name, IReadOnlyDictionary<string, string?> values);
}
