/*
 * Visits the region map on four worlds, the ore scanner and the globes. Survey sets up missions,
 * mines and vehicles for a site, opens the map and takes the first shot; Mars carries on from
 * there, tapping the things that Survey placed. The coordinates in the two methods must therefore
 * agree.
 */
using Pelmarch.Game.Scenes.Region;
using Pelmarch.Model;
using Pelmarch.Model.Gear;
using Pelmarch.Model.Region;
using Pelmarch.Model.Worlds;
using Pelmarch.Testing;

namespace Pelmarch.Tour.Areas;

/// <summary>The region map on each world with its vehicles and scanner, and the globes with their panels.</summary>
public sealed class RegionTour : TourArea
{
    /// <summary>
    /// The taps at (-110, 40) and (150, 220) hit the iron mine and the mission from Survey.
    /// Unassign Shuttle works because Survey gave that mine a shuttle.
    /// </summary>
    public void Mars() => Survey(CitySite.Mars_KaseiValles)
        .Tap("Rovers (").Tap("Shuttles (").Tap("In Transit").Wait(0.3).Shot("region-vehicles")
        .TapRegion(-110, 40).Wait(0.3).Shot("region-outpost").Tap("Unassign Shuttle").Wait(0.3)
        .TapRegion(150, 220).Wait(0.3).Shot("region-mission");

    public void Moon() => Survey(CitySite.Moon_TranquilityBase);

    public void Venus() => Survey(CitySite.Venus_AphroditeTerra);

    public void Mercury() => Survey(CitySite.Mercury_CalorisBasin);

    public void Scanner() => Join(RegionActions.EquippedColony()).AtHour(10).GoToRegion()
        .Tap("Scanner").Tap("Iron Ore").Wait(0.3).Shot("scanner")
        .Tap("Scan").Wait(0.7, step: 0.1).Shot("scanner-sweep").Wait(3, step: 0.5).Wait(0.3).Shot("scanner-find")
        .Tap("Ok").Tap("Scanner").Wait(0.3).Shot("scanner-cooldown");

    public void Globes()
    {
        var game = Join(HeadlessGame.AfterTutorial()).Tap("Planet").Wait(2, step: 0.2).Shot("planet-site");
        foreach (var bundle in CityBundleInfo.AllBundles(onlyVisibleToPlayers: true))
        {
            game.Tap(bundle.Info.name).Wait(2, step: 0.2).Shot($"planet-{bundle}".ToLowerInvariant());
        }
    }

    private HeadlessGame Survey(CitySite site)
    {
        var game = Join(HeadlessGame.AfterTutorial(site: site)).AtHour(10);
        var region = game.City.regionManager;
        region.AddMission(new RegionMission(RoverNodeType.IronOreMineSite) { location2D = new(150, 220) });
        region.AddOutpost(new Mine(new(-110, 40), GearType.IronOre));
        region.AddOutpost(new Mine(new(160, -20), GearType.CopperOre));
        // Takes the first outpost, which is the iron mine as long as the region starts without
        // others.
        region.miningShuttles[0].Crewed().outpost = region.outposts[0];

        game.GoToRegion();
        // Runs after GoToRegion, which brings up the scene controller. The target repeats the
        // mission's place, with its second coordinate as z.
        RegionSceneViewController.instance!.DispatchRover(region.roverTeams[0].Crewed(), new(150, 0, 220), showLoadingPopup: false);
        // The skip lets the vehicles get under way but also moves the clock, so the hour is set to
        // 10 again for the light.
        return game.Skip(900).Wait(4, step: 0.5).AtHour(10).Shot($"region-{site.Info.world}".ToLowerInvariant());
    }
}
