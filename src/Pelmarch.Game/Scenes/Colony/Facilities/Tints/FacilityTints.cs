/*
 * Maps a facility and a view to a tint, and a tint to the colour that is multiplied into the
 * model. Of picks the rule for the view, and the resource rules ask in turn whether the facility
 * produces, stores or needs the resource, so the first role that applies decides. Corridors have a
 * simpler rule of their own, based on both ends.
 */
using static Pelmarch.Game.Scenes.Colony.Facilities.Tints.TintType;

namespace Pelmarch.Game.Scenes.Colony.Facilities.Tints;

/// <summary>Which tint a facility has in each view of the colony, and what each tint looks like.</summary>
public static class FacilityTints
{
    /// <summary>
    /// About 5.5, so a channel of 1 rises to 5.5 while one of 0 stays 0: the light forms are
    /// stronger in the same hue, not paler.
    /// </summary>
    private static readonly float Lightening = MathF.Pow(1.33f, 6);
    private static readonly Color Indigo = new(0.455f, 0, 1);

    public static Color ColorOf(TintType tint) => tint switch
    {
        Dark => new Color(0.3f, 0.3f, 0.3f),
        Red => Color.Red,
        Yellow => Color.Yellow,
        Green => Color.Green,
        Blue => Color.Blue,
        Magenta => Color.Magenta,
        LightRed => Color.Red * Lightening,
        LightYellow => Color.Yellow * Lightening,
        LightGreen => Color.Green * Lightening,
        LightBlue => Color.Blue * Lightening,
        LightMagenta => Color.Magenta * Lightening,
        LightIndigo => Indigo * Lightening,
        _ => Color.White,
    };

    /// <summary>
    /// Dark in every resource view; elsewhere one inactive end is enough to darken the corridor.
    /// </summary>
    public static TintType OfCorridor(Facility one, Facility other, GameSceneState state) =>
        !state.IsResourceView() && one.isActive && other.isActive ? Normal : Dark;

    /// <summary>
    /// Settlers must stay ahead of the test for inactive facilities, or one that stands idle for
    /// lack of staff would turn dark instead of red.
    /// </summary>
    public static TintType Of(Facility facility, GameSceneState state) => state switch
    {
        GameSceneState.Settlers => ByStaffing(facility),
        _ when !facility.isActive => Dark,
        GameSceneState.Power => ByPower(facility),
        GameSceneState.Oxygen => ByOxygen(facility),
        GameSceneState.Water => ByWater(facility),
        GameSceneState.Food => ByFood(facility),
        GameSceneState.Happiness => facility.happinessTotal switch { > 0 => LightGreen, < 0 => LightRed, _ => Dark },
        GameSceneState.Habs => facility.HabSpace(true, true) >= 1 ? LightIndigo : Dark,
        GameSceneState.Tourism => facility.RevenuePerTourist(true, true) > 0 || facility.HotelRooms(true, true) >= 1 ? LightIndigo : Dark,
        _ => Normal,
    };

    /// <summary>
    /// With staff required, a modifier of 1 gives green, 0.5 yellow and 0 red.
    /// </summary>
    private static TintType ByStaffing(Facility facility) => !facility.IsOperational || facility.TotalStaffRequired == 0
        ? Dark
        : facility.staffingModifier switch { >= 1 => LightGreen, > 0 => LightYellow, _ => LightRed };

    /// <summary>
    /// Generation is asked with the present daylight, so the tint can change between day and night.
    /// </summary>
    private static TintType ByPower(Facility facility) =>
        facility.PowerGeneration(true, true, true, EnvironmentManager.instance.isDaytime) > 0 ? LightYellow
        : facility.PowerStorage() > 0 ? Yellow
        : ByNeed(facility.PowerRequired(), facility.hasPower);

    private static TintType ByOxygen(Facility facility) =>
        facility.OxygenGeneration(true, true, true, EnvironmentManager.instance.isDaytime) > 0 ? LightMagenta
        : facility.OxygenStorage() > 0 ? Magenta
        : ByNeed(facility.OxygenRequired(), facility.hasOxygen);

    /// <summary>
    /// Cleaning counts as producing. Taking the larger of water consumed and dirtied means that
    /// either one alone makes a need.
    /// </summary>
    private static TintType ByWater(Facility facility) =>
        facility.WaterGeneration(true, true) > 0 || facility.WaterCleaning(true, true) > 0 ? LightBlue
        : facility.WaterStorage() > 0 ? Blue
        : ByNeed(Math.Max(facility.WaterConsumed(), facility.WaterDirtied()), facility.hasWater);

    /// <summary>
    /// A grower of crops counts as a producer even when its own food generation is zero.
    /// </summary>
    private static TintType ByFood(Facility facility) =>
        facility.FoodGeneration(true, true) > 0 || facility.gearProductionTypes.Contains(GearType.Crops) ? LightGreen
        : facility.FoodStorage() > 0 ? Green
        : ByNeed(facility.FoodRequired(), facility.hasFood);

    private static TintType ByNeed(double need, bool isSupplied) => need > 0 ? Red : isSupplied ? Dark : LightRed;
}
