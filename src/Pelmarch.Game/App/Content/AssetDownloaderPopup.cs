/*
 * Polls the download manager five times a second and turns its state into text, tint and bar fill.
 * Show builds the window and names the site, and OnStart begins the polling. The refresh that
 * finds the download complete ends the polling and runs callback, which the caller sets on the
 * popup that Show returns.
 */
namespace Pelmarch.Game.App.Content;

/// <summary>Shows how the download that a site waits for is getting on.</summary>
[Template(Template)]
internal sealed class AssetDownloaderPopup : PelmarchPopup
{
    /// <summary>Runs once the content is complete, unless the popup has been closed by then.</summary>
    public Action? callback;

    private const string Template = "UI/Popup_Downloader";
    private const float RefreshSeconds = 0.2f;

    private readonly Label travelToPlanetText;
    private readonly Label downloadProgressText;
    private readonly Image progressBar;

    public AssetDownloaderPopup() : base(PopupFrame.Dialog("Downloading", Glyph.CloudDownload)) =>
        Content.With(Body(out travelToPlanetText), Bar(out progressBar, 8), Small(out downloadProgressText).Centered());

    public static AssetDownloaderPopup Show(CitySite site)
    {
        var popup = NewModalWindow<AssetDownloaderPopup>(Template);
        popup.travelToPlanetText.SetText("Before we can visit {0}, we need to finish downloading its content.", site.Info.name);
        return popup;
    }

    protected override void OnStart()
    {
        base.OnStart();
        Every(RefreshSeconds, Refresh);
        // Fills the popup, or ends the wait, without depending on when the repetition first fires.
        Refresh();
    }

    private void Refresh()
    {
        var download = AssetDownloadManager.Instance;
        if (download.IsDownloadComplete)
        {
            // Stopped before the callback runs, so that no later tick can invoke it a second time.
            StopRoutines();
            callback?.Invoke();
            return;
        }

        if (download.DownloadedBytesRaw > 0 || download.HasErrored)
        {
            Root.Alpha = 1;
        }

        // The bar keeps its last fill while the error shows, since only the other branch writes
        // it.
        if (download.HasErrored || !Device.IsOnline)
        {
            downloadProgressText.Tint(Colors.Bad).SetText("Connection Error, retrying in 5 seconds...");
        }
        else
        {
            downloadProgressText.Tint(Colors.TextSoft).Text = download.ProgressString;
            progressBar.FillAmount = download.PercentComplete;
        }
    }
}
