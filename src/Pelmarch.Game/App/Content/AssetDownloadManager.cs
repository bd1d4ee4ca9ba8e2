/*
 * Keeps one download pack for the labelled content and retries it until it is complete. Initialize
 * starts the loop, which repeats Attempt with a pause in between; each attempt checks what is
 * already there, waits for a connection and then transfers. The progress properties read the
 * pack's status, and HasErrored carries the outcome of the latest step. Colony changes consult the
 * same status to choose between entering at once and showing the download popup.
 */
using Pelmarch.Platform.Services.Content;

namespace Pelmarch.Game.App.Content;

/// <summary>Downloads the content of the sites beyond the first, and keeps the player out of them until it is there.</summary>
public sealed class AssetDownloadManager
{
    private const string ContentLabel = "Sites";
    private const CitySite FirstSite = CitySite.Mars_KaseiValles;
    /// <summary>
    /// A double, so that dividing a byte count by it keeps the fraction.
    /// </summary>
    private const double MebiBytes = 1 << 20;
    private const int MaxRetries = 99_999;
    private const double RetrySeconds = 5;

    private static readonly RunLocal<AssetDownloadManager> Shared = new(() => new(OutsideServices.Get<IRemoteContent>()));

    private readonly IRemoteContent content;
    private readonly AssetLabelsDownloadPack pack;

    private AssetDownloadManager(IRemoteContent content)
    {
        this.content = content;
        pack = new AssetLabelsDownloadPack(content, ContentLabel);
    }

    public static AssetDownloadManager Instance => Shared.Value;

    /// <summary>The last attempt met no connection or a failed transfer.</summary>
    public bool HasErrored { get; private set; }

    /// <summary>
    /// A pack that has no status yet counts as incomplete, and the progress values below read zero.
    /// </summary>
    public bool IsDownloadComplete => pack.DownloadStatus is { IsDownloaded: true };

    public float PercentComplete => pack.DownloadStatus?.PercentProgress ?? 0;

    public long DownloadedBytesRaw => pack.DownloadStatus?.DownloadedBytes ?? 0;

    public string ProgressString => $"{Megabytes(DownloadedBytesRaw)} / {Megabytes(pack.DownloadStatus?.DownloadSizeBytes ?? 0)}";

    /// <summary>At the first site the download runs behind the game; anywhere else the task ends when it is complete.</summary>
    public async Task Initialize()
    {
        if (City.Current.citySite == FirstSite)
        {
            // Not awaited: the caller goes on at once, and a failure of the loop does not reach
            // it.
            DownloadLoop().Forget();
            return;
        }

        var popup = AssetDownloaderPopup.Show(City.Current.citySite).Insisting();
        popup.Root.Alpha = 0;
        try
        {
            await DownloadLoop();
        }
        finally
        {
            // Takes the popup away even when the loop gives up and throws.
            popup.Dismiss();
        }
    }

    /// <summary>Runs a change of colony behind a blackout, or, while the site's content is missing, once it has arrived.</summary>
    public void CheckDownloadProgressAndChangeCity(Action action, CitySite citySite, bool noTransparency)
    {
        if (citySite == FirstSite || IsDownloadComplete)
        {
            BlackoutLoader.Cover(action, noTransparency);
        }
        else
        {
            // The action is not run here; it is handed to the popup as its callback.
            AssetDownloaderPopup.Show(citySite).callback = action;
        }
    }

    /// <summary>
    /// For example, 1,572,864 bytes are 1.50 MB.
    /// </summary>
    private static string Megabytes(long bytes) => $"{bytes / MebiBytes:0.00} MB";

    private async Task DownloadLoop()
    {
        Log.Info("Attempting to download assets");
        // With five seconds after each failed attempt, the loop lasts at least 499,995 seconds,
        // nearly six days, before it throws.
        for (var retries = 0; retries < MaxRetries; retries++)
        {
            try
            {
                if (await Attempt())
                {
                    return;
                }
            }
            catch (Exception exception)
            {
                // An exception counts as one failed attempt, just like a false result, and the
                // loop goes on.
                Log.Error($"The attempt to download assets went wrong: {exception.Message}");
            }

            await Scheduler.Delay(RetrySeconds);
        }

        throw new IOException($"The content could not be downloaded in {MaxRetries} attempts.");
    }

    private async Task<bool> Attempt()
    {
        Log.Info($"Checking the content \"{ContentLabel}\": [{string.Join(", ", content.BundlesOf(ContentLabel))}]");
        HasErrored = false;
        await pack.InitializeAsync();
        // Checked before waiting for a connection, so that content already complete ends the loop
        // without one.
        if (IsDownloadComplete)
        {
            return true;
        }

        await WaitForConnection();
        var result = await pack.StartDownloadAsync();
        // A failed transfer arrives as a result, not an exception; returning false makes the loop
        // try again.
        HasErrored = !result.IsSuccess;
        if (result.IsSuccess)
        {
            Log.Info("The assets have been downloaded.");
        }
        else
        {
            Log.Error($"The assets could not be downloaded: {result.FailureException}");
        }

        return result.IsSuccess;
    }

    private async Task WaitForConnection()
    {
        // Has no limit of its own, and time spent offline uses up none of the loop's retries.
        while (!Device.IsOnline)
        {
            Log.Info($"No internet connection. Trying again in {RetrySeconds} seconds.");
            HasErrored = true;
            await Scheduler.Delay(RetrySeconds);
        }

        // Clears the offline error before the transfer begins.
        HasErrored = false;
    }
}
