/*
 * Pictures the colony scene at several sites, hours and moments of play. Most methods call Visit,
 * which saves a grown colony at a site and launches it, and then Show, which aims the camera and
 * shoots. FirstLanding and Placement start from an ungrown colony instead. Calls are chained, so
 * each shot depends on the waits and taps before it.
 */
using System.Numerics;
using Pelmarch.Engine.Input;
using Pelmarch.Game.Scenes.Cameras;
using Pelmarch.Model.Colony;
using Pelmarch.Model.Worlds;
using Pelmarch.Testing;

namespace Pelmarch.Tour.Areas;

/// <summary>The colony scene: the first landing, a grown colony through the day and on each world, and a placement.</summary>
public sealed class ColonyTour : TourArea
{
    /// <summary>
    /// The city passed in is ignored, because the colony is grown through shared state. The preset
    /// is stored with the game's data before it launches.
    /// </summary>
    private static readonly Action<City> Grow = _ =>
    {
        WorkingColony.Grown();
        AppData.instance.graphicsPreset = GraphicsPreset.Ultra;
    };

    public void FirstLanding() => Join(HeadlessGame.Installed())
        .WithSave(city => city.progressTracker.hasShownWelcomeMessage = false, CitySite.Mars_PavonisMons)
        .Launch().WaitForColony().Wait(8).Shot("colony-welcome")
        .Press(Key.Escape).Wait(3.2).Shot("colony-first-landing")
        .Wait(6).Shot("colony-landed");

    public void Mars()
    {
        // One game serves all three pictures, so the hour is moved from noon to dawn to night
        // between them.
        var game = Visit(CitySite.Mars_KaseiValles);
        Show(game.AtHour(12), "colony-noon", distance: 260, heading: 20, rise: 1);
        Show(game.AtHour(6.6f), "colony-dawn", distance: 280, heading: 70, rise: 0.55f);
        Show(game.AtHour(23), "colony-night", distance: 220, heading: -30, rise: 1);
    }

    public void Moon() => Show(Visit(CitySite.Moon_TranquilityBase).AtHour(9), "colony-moon");

    public void Venus() => Show(Visit(CitySite.Venus_AphroditeTerra).AtHour(11), "colony-venus");

    public void Mercury() => Show(Visit(CitySite.Mercury_CalorisBasin).AtHour(15), "colony-mercury");

    public void DustStorm() => Show(Visit(CitySite.Mars_XantheTerra, city => city.increments = 7200).AtHour(13), "colony-dust-storm");

    /// <summary>
    /// The first spot is too near to build on and the second, at 55, is accepted. Confirm therefore
    /// has to come after the second tap.
    /// </summary>
    public void Placement() => Join(HeadlessGame.AfterTutorial()).AtHour(10)
        .Tap("Construction").Tap("Laboratory").Tap("Build")
        .TapGround(10, 0).Shot("colony-placement-too-close")
        .TapGround(55, 0).Wait(3).Shot("colony-placement")
        .Tap("Confirm").Wait(8).Shot("colony-building-site");

    public void Inspection()
    {
        var game = Visit(CitySite.Mars_KaseiValles).AtHour(15);
        // The point 15 units above the origin is turned into a screen position, so the tap follows
        // wherever the camera happens to look.
        game.TapAt(game.PixelOf(Vector3.UnitY * 15)).Wait(6).Shot("colony-inspector");
    }

    public void Victory()
    {
        var game = Visit(CitySite.Mars_KaseiValles).AtHour(21);
        // With no challenges left and the flag lowered, the victory can be reached while the game
        // runs on.
        game.City.challengeManager.challenges.Clear();
        game.City.progressTracker.hasAchievedVictory = false;
        game.Wait(9, step: 0.1).Shot("colony-victory-rebuilding")
            .Wait(12, step: 0.1).Press(Key.Escape).Press(Key.Escape).Wait(3, step: 0.1).Shot("colony-victory-fireworks");
    }

    private static void Show(HeadlessGame game, string name, float distance = 270, float heading = 20, float rise = 0.7f)
    {
        // These are targets for the camera. The eight seconds that follow let it travel there
        // before the shot.
        var camera = CameraZoomAndRotate.instance!;
        (camera.idealDistance, camera.horizontalRotation, camera.movementAxis) = (distance, heading, new Vector3(0, rise, -2));
        game.Wait(8, step: 0.1).Shot(name);
    }

    private HeadlessGame Visit(CitySite site, Action<City>? arrange = null) => Join(HeadlessGame.Installed())
        .WithSave(Grow + arrange, site)
        .Launch()
        .WaitForColony();
}
