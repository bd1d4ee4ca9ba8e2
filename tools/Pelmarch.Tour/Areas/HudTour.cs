/*
 * Walks through the colony's HUD, construction menu and inspector by tapping captions and taking
 * shots between taps. Visit starts a new game for each tour from a save that Arrange has prepared.
 * Within a tour the taps form one path, so a dialog is closed before the next control is tapped.
 */
using Pelmarch.Game.Screens.Inspector;
using Pelmarch.Model;
using Pelmarch.Model.Colony;
using Pelmarch.Model.Events;
using Pelmarch.Model.Facilities;
using Pelmarch.Testing;

namespace Pelmarch.Tour.Areas;

/// <summary>The colony's own screens: the HUD, the construction menu, the build sheet and the inspector.</summary>
public sealed class HudTour : TourArea
{
    private const int UnlockedTypes = 26;

    public void Hud()
    {
        var game = Visit();
        // Added before the first wait, so that the notice is already up in the first shot.
        NotificationCenter.instance.AddNotification("Rocket Available", location: NotificationLocation.RocketButton);
        game.Wait(2, step: 0.5).Hover("Store").Wait(0.5).Shot("hud")
            .Tap("Day Cycle").Wait(0.3).Shot("hud-time-jump").Tap("Cancel")
            .Tap("Pause Button").Tap("Pause").Wait(0.3).Shot("hud-paused");
    }

    public void Construction() => Visit()
        .Tap("Construction").Wait(0.3).Shot("construction-menu")
        .Tap("Cafeteria").Wait(0.3).Shot("construction-sheet").Tap("Close")
        .Tap("Current Facilities").Wait(0.5).Shot("construction-facilities");

    public void Inspector()
    {
        var game = Visit();
        Inspect(game, FacilityType.Laboratory).Shot("inspector");
        // Breaks the last refinery because Inspect opens the last facility of a type; another
        // index would show an intact one.
        game.City.facilityManager.FacilitiesOfType(FacilityType.OreRefinery, false, false)[^1].NeedsRepair = true;
        Inspect(game, FacilityType.OreRefinery).Shot("inspector-broken").Tap("Power").Wait(0.3).Shot("inspector-status").Tap("Ok");

        var site = game.City.facilityManager.AddFacility(FacilityType.Greenhouse, new(0, 0, -240), level: 0);
        site.InstantiateModel();
        site.BeginConstruction(deductMoney: false, deductIngredients: false);
        // Halving the countdown shows the site midway: 60 left becomes 30. It has to come after
        // BeginConstruction, which starts the countdown.
        site.constructionCountdown /= 2;
        Inspect(game, site.type).Shot("inspector-building");
    }

    /// <summary>
    /// Opens the panel directly, without a tap on the model, and then runs 20 short steps for it to
    /// settle. The list must not be empty, and a facility just added is expected at its end.
    /// </summary>
    private static HeadlessGame Inspect(HeadlessGame game, FacilityType type)
    {
        FacilityInfoPanel.ShowFacilityInfoPanel(game.City.facilityManager.FacilitiesOfType(type, false, false)[^1]);
        return game.Wait(2, step: 0.1);
    }

    private static void Arrange(City city)
    {
        WorkingColony.Grown();
        // Takes the 26 types of the lowest lab tiers. The sort is stable, so types of equal tier
        // keep their listed order at the cut.
        city.facilityManager.unlockedFacilityTypes =
            [.. FacilityInfo.AllFacilityTypes().OrderBy(type => type.Info.labTier).Take(UnlockedTypes)];
        city.progressTracker.hasUnlockedSurface = city.progressTracker.hasUnlockedTourism = true;
    }

    private HeadlessGame Visit() => Join(HeadlessGame.Installed()).WithSave(Arrange).Launch().WaitForColony().AtHour(10);
}
