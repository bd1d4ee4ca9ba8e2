using Pelmarch.Engine.Testing;
using Pelmarch.Game.Screens.Inspector;
using Pelmarch.Model.Colony;
using Pelmarch.Model.Facilities;
using Pelmarch.Testing;

namespace Pelmarch.Game.Tests.Hud;

/// <summary>Steps that the tests of the colony's screens share.</summary>
internal static class ColonyScript
{
    private const float PlotSize = 200;

    /// <summary>Adds a finished facility on a plot of its own, joined to nothing.</summary>
    public static Facility Add(this City city, FacilityType type) =>
        city.facilityManager.AddFacility(type, new(PlotSize * city.facilityManager.facilities.Count, 0, 0), level: 1);

    public static Facility Facility(this HeadlessGame game, FacilityType type) =>
        game.City.facilityManager.facilities.Values.First(facility => facility.type == type);

    public static HeadlessGame Inspect(this HeadlessGame game, FacilityType type)
    {
        FacilityInfoPanel.ShowFacilityInfoPanel(game.Facility(type));
        return game.Settle();
    }

    /// <summary>Lets whatever slides come to rest.</summary>
    public static HeadlessGame Settle(this HeadlessGame game) => game.Wait(0.6, step: 0.2).Frames();
}
