/*
 * Opens the screens for running a colony and shoots them step by step. Visit launches a fresh game
 * from a save in which Arrange has put money, rockets, contracts and gear, so the screens have
 * something to show and the buttons work. Some tours tap their way through, while others set the
 * model or scene state directly and then let time run. The taps depend on what the earlier ones
 * left open.
 */
using Pelmarch.Engine.Graphics;
using Pelmarch.Game.Scenes.Colony;
using Pelmarch.Model;
using Pelmarch.Model.Colony;
using Pelmarch.Model.Events;
using Pelmarch.Model.Gear;
using Pelmarch.Model.Technology;
using Pelmarch.Testing;
using SkiaSharp;

namespace Pelmarch.Tour.Areas;

/// <summary>The screens from which a colony is run: research, rockets, production, exports, overviews, alerts and photo mode.</summary>
public sealed class OperationsTour : TourArea
{
    public void Technologies()
    {
        var game = Visit();
        var research = game.City.researchManager;
        // The index counts tier-one entries alone, since the tier is filtered first. With five of
        // them, numbers 0, 2 and 4 are done, so finished and open research stand side by side.
        research.completedResearch.AddRange(ResearchInfo.AllResearchTypes().Where(type => type.Info.labTier == 1).Where((_, i) => i % 2 == 0));
        research.BeginResearch(ResearchType.StorageWater, forceBegin: true);
        game.Tap("Research").Wait(0.3);
        foreach (var tree in (string[])["Exploration", "Industry", "Infrastructure", "Commercial", "Life Support"])
        {
            game.Tap(tree).Shot($"research-{tree.ToLowerInvariant().Replace(' ', '-')}");
        }

        // Tapped while Life Support, the last tree of the loop, is open; reordering the trees can
        // hide it.
        game.Tap("Water Tanks").Wait(0.3).Shot("research-details");
    }

    /// <summary>
    /// The engineer is loaded for the first shot and taken off again, so the rocket leaves with
    /// steel. Since the "++" and "--" captions repeat, near tells which row is meant.
    /// </summary>
    public void Rockets() => Visit()
        .Tap("Rockets").Wait(0.3).Tap("++", near: "Engineer").Shot("rockets-loading")
        .Tap("--", near: "Engineer").Tap("++", near: "Steel").Tap("Launch").Skip(60).Wait(0.3).Shot("rockets-flight")
        .Tap("Hurry").Wait(0.3).Tap("Confirm").Wait(20, step: 0.5).Tap("Rockets").Wait(0.3).Shot("rockets-landed");

    public void Gear() => Visit()
        .Tap("Gear Button").Shot("gear-list").Tap("Iron Ore").Wait(0.3).Shot("gear-details").Tap("Ok")
        .Tap("Production").Wait(0.3).Shot("production").Tap("Close")
        .Tap("Exports").Wait(0.3).Shot("exports");

    public void Overviews()
    {
        var game = Visit();
        // Goes through the enum itself, so a new resource view gets its own shot without a change
        // here.
        foreach (var view in Enum.GetValues<GameSceneState>().Where(state => state.IsResourceView()))
        {
            GameSceneViewController.instance!.SetState(view);
            game.Wait(0.6, step: 0.2).Shot($"overview-{view}".ToLowerInvariant());
        }
    }

    public void Alerts()
    {
        var game = Visit();
        var offer = new Alert("Trade Offer", "A passing freighter offers us 20x [steel] for 40,000 [credits].") { showCurrenciesInHeader = true };
        // The countdown of 60 must outlast the Skip(20) and the waits, because the offer is tapped
        // afterwards.
        game.City.alertManager.AddAlert(offer.AddButton("Accept").AddButton("Decline").AddCountdown(60));
        game.Skip(20).Wait(3, step: 0.25).Shot("alerts");
        NotificationCenter.instance.AddNotification("Oxygen Crisis!", NotificationPriority.RedAlert);
        game.Tap("Trade Offer Alert").Wait(0.3).Shot("alert-offer").Tap("Decline");
        GameSceneViewController.instance!.SetState(GameSceneState.PhotoMode);
        game.Wait(1, step: 0.25).Slide("Time of Day", 0.72f).Wait(0.3).Shot("photo-mode");
        // The message must appear before the file is read, as it tells that the photo has been
        // written. The picture is then taken from disk, which checks the saved file as well as the
        // screen.
        game.Tap("Share").WaitFor("Photo Saved");
        using var photo = SKBitmap.Decode(DataFolder.PathOf("shared_img.png"));
        Save("photo-file", Texture.Paint(photo.Width, photo.Height, canvas => canvas.DrawBitmap(photo, 0, 0, SKSamplingOptions.Default)));
    }

    /// <summary>
    /// The grown colony comes first, and the rest is set on top of it.
    /// </summary>
    private static void Arrange(City city)
    {
        WorkingColony.Grown();
        city.progressTracker.hasUnlockedSurface = city.progressTracker.hasUnlockedTourism = true;
        city.money = 2_400_000;
        city.rocketManager.AddMultipleRockets(2);
        AppData.instance.ChangeKP(100);
        for (var i = 0; i < 2; i++)
        {
            var contract = new ExportContract();
            contract.Randomize();
            city.exportManager.AddContract(contract, shouldNotify: false);
        }

        city.exportManager.newContractCountdown = 700;
        // Follows the contracts because it reads the first one: its gear goes into stock, so that
        // one export can be filled.
        city.gearManager.AddGear(city.exportManager.contracts[0].gearRequired);
    }

    private HeadlessGame Visit() => Join(HeadlessGame.Installed()).WithSave(Arrange).Launch().WaitForColony().AtHour(10);
}
