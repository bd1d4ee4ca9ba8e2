/*
 * Photographs start-up and the popups that can appear over any screen. The scripts differ mainly
 * in how they prepare the game: a fresh installation, a broken or chosen save, a replaced service
 * or a written remote configuration. That preparation has to be in place before the launch or
 * relaunch that reads it. After that, each script taps or waits its way to a known state and takes
 * the picture.
 */
using Pelmarch.Game.App.Content;
using Pelmarch.Game.App.Dialogs;
using Pelmarch.Game.Screens.Attachments;
using Pelmarch.Game.Screens.Consent;
using Pelmarch.Game.Screens.Popups;
using Pelmarch.Game.Screens.Promo;
using Pelmarch.Game.Screens.Rating;
using Pelmarch.Model.Colony;
using Pelmarch.Model.Worlds;
using Pelmarch.Platform.Services.Content;
using Pelmarch.Testing;
using Pelmarch.Testing.Showcase;
using QuorvelSDK.Model;

namespace Pelmarch.Tour.Areas;

/// <summary>The launch screen, and the popups and overlays that belong to no one screen.</summary>
public sealed class ShellTour : TourArea
{
    public void Launch()
    {
        var game = Join(HeadlessGame.Installed());
        game.Launch().Tap("Confirm Age").Shot("launch-age-gate");

        // Each frame that passes is a step of start-up, so the picture is taken without the usual wait.
        game.Tap("Continue").WaitUntil(() => game.City.id.Length > 0).Wait(1, step: 1).TakeShot("launch");
    }

    public void FatalError()
    {
        var game = Join(HeadlessGame.Installed());
        // A directory now stands at the save file's path, so the path cannot be opened as a file
        // and loading ends in the error screen.
        Directory.CreateDirectory(Archiver.PathOf(AppData.Filename));
        game.Launch().Tap("Confirm Age").Tap("Continue").WaitFor("Error").Shot("launch-fatal-error");
        // The failure is intended, so its log line is declared as expected; an undeclared error
        // would fail the script when its player is disposed of.
        game.Platform.Log.ExpectError("Failed Loading Step");
    }

    public void Download()
    {
        var game = Join(HeadlessGame.Installed()).WithSave(SavedGames.AfterTutorial, CitySite.Mars_XantheTerra);
        // The slow content service is put in by a hook that is set before the launch, so that the
        // download is still under way when its size is on screen.
        game.BeforeLaunch = () => OutsideServices.Provide<IRemoteContent>(new SlowContent());
        game.Launch().WaitFor("5.00 MB").Shot("launch-download");
    }

    public void Widgets()
    {
        var game = Join(HeadlessGame.ScreensOnly());
        WidgetSheet.Open();
        game.Shot("theme-widgets");
    }

    public void Overlays()
    {
        var game = Join(HeadlessGame.AfterTutorial());
        game.Platform.WriteFile("remote-config.json", """
            { "GameSetup": { "tos_version": "2", "tos_content":
              "<b>What has changed</b>\n\nWe now keep less data. <link=https://terms.example><u>Read the full terms.</u></link>" } }
            """);
        game.Relaunch().Shot("overlay-terms").Tap("Accept");
        // The terms version stays at the "2" that was just accepted, so that only the update
        // overlay is new on this relaunch.
        game.Platform.WriteFile("remote-config.json", """{ "GameSetup": { "tos_version": "2", "force_update_version_android": "3.0" } }""");
        game.Relaunch().Shot("overlay-force-update");
    }

    public void Popups()
    {
        // One colony serves all the popups below, so each has to be gone before the next opens. It
        // also has to own at least one outpost, since the tooltip takes the first.
        var game = Join(HeadlessGame.Installed()).WithSave(_ => WorkingColony.Build(24)).Launch().WaitForColony();
        Show("quit", QuitPopup.Show);
        Show("rate-us", () => RateUsPopup.Show());
        Show("promo-code", () => PromoCodeController.Show());
        Show("test-sign-in", () => EditorLoginPopup.Ask());
        Show("image-picker", () => ImagePickerUtility.PickImage());

        var video = new PlatformDialog("Incoming Transmission", "A message is playing.", "Collect", "Skip") { HoldSeconds = 2 };
        OutsideServices.Get<IPlatformDialogs>().Ask(video);
        game.Shot("popup-video").Tap("Skip").MoveTo(new(400, 300));

        var tooltip = PelmarchPopup.NewTooltipPopup("Iron Ore Mine", "Shuttle Assigned", bottomMargin: false).Owner.Require<Tooltip>();
        tooltip.SetOutpost(game.City.regionManager.outposts[0]);
        tooltip.SetHurryOptions(enable: true, price: 3);
        game.Shot("popup-tooltip");
        tooltip.Dismiss();

        AssetDownloadManager.Instance.CheckDownloadProgressAndChangeCity(() => { }, CitySite.Mars_XantheTerra, noTransparency: false);
        game.Shot("blackout-loader");

        // Works only for popups that have a "Close" control. The video, the tooltip and the loader
        // are handled apart, because they end in other ways or are left open.
        void Show(string name, Action open)
        {
            open();
            game.Shot($"popup-{name}").Tap("Close");
        }
    }
}
