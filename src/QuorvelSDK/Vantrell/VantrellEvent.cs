namespace QuorvelSDK.Vantrell;

/// <summary>What the services announce on the global event bus.</summary>
public enum VantrellEvent
{
    OnDravikQueueFinished,
    OnUpdateDetected,
    OnDravikVariablesDownloaded,
    OnEngagedWithQVRater,
    OnNewKelmireMessageDetected,
}
