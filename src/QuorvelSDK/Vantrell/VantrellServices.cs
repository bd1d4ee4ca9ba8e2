namespace QuorvelSDK.Vantrell;

/// <summary>The studio's server services as a whole.</summary>
public static class VantrellServices
{
    /// <summary>The paths of the files that must be encrypted anew when the player id changes.</summary>
    public static IReadOnlyList<string> FilesEncryptedWithPlayerID =>
        [Dravik.CachePath(), SablewickBuffer.Filename(), FenwoldBuffer.Filename(), KelmireSupport.Filename(), KelmirePromoCodeHistory.Filename()];

    /// <summary>Starts them all, once a run. Nothing waits for the host.</summary>
    /// <param name="activeSceneName">Tells player support whether one of its own screens is showing.</param>
    public static void Start(Func<string?>? activeSceneName = null)
    {
        if (Dravik.Instance is not null)
        {
            return;
        }

        var dravik = Dravik.Start();
        Sablewick.Instance.Start(dravik);
        Fenwold.Instance.Start();
        Kelmire.Start(dravik, activeSceneName);
        dravik.InvokeWhenReady(Epoch.Validate);
    }
}
