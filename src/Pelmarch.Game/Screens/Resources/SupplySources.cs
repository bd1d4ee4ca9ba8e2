/*
 * Turns rates per tick into table rows per minute. The public methods give Table the settlers'
 * total use and a function that lists one facility's rows; Table puts the population first and
 * runs the function over the facilities. Rate does the scaling, and IfAny drops what comes to
 * zero.
 */
using static Pelmarch.Game.Screens.Resources.Figure;
using static Pelmarch.Game.Screens.Resources.SourceRow;

namespace Pelmarch.Game.Screens.Resources;

/// <summary>Who makes and who uses each supply, by the minute.</summary>
internal static class SupplySources
{
    private static PopulationManager People => PopulationManager.instance;

    /// <summary>
    /// Making and using are netted into one row: a facility that makes 5 and uses 2 per tick shows
    /// +3 times 60, or 180 a minute.
    /// </summary>
    public static SourceRow[] Power() =>
        Table(People.AllSettlerPowerConsumption, facility => Rate(facility, facility.powerPerIncrement - facility.powerRequiredPerIncrement));

    public static SourceRow[] Oxygen() =>
        Table(People.AllSettlerOxygenConsumption, facility => Rate(facility, facility.oxygenPerIncrement - facility.oxygenRequiredPerIncrement));

    /// <summary>
    /// Crops get a row of their own beside the food. Dividing the production rate by the build time
    /// gives crops per tick.
    /// </summary>
    public static SourceRow[] Food() => Table(People.AllSettlerFoodConsumption, facility =>
    [
        .. Rate(facility, facility.foodPerIncrement - facility.foodRequiredPerIncrement),
        .. facility.gearProductionTypes.Contains(GearType.Crops)
            ? Rate(facility, facility.ProductionRate(GearType.Crops) / GearType.Crops.Info.buildTime, "{0} [crops]", "N1")
            : [],
    ]);

    public static SourceRow[] Water() => Table(People.AllSettlerWaterConsumption, WaterRows, "{0} dirtied");

    /// <summary>
    /// Hab space is an amount and not a rate, so it goes to IfAny without the factor of 60. The
    /// zero consumption removes the population group.
    /// </summary>
    public static SourceRow[] Habs() => Table(0, facility => IfAny(facility.name, facility.HabSpace(true, true)));

    /// <summary>
    /// Water flows are listed separately instead of netted, with a minus for what is taken. One ice
    /// lasts gearConsumptionDuration ticks, so a duration of 120 shows as -0.5 a minute.
    /// </summary>
    private static SourceRow[] WaterRows(Facility facility) =>
    [
        .. Rate(facility, facility.newWaterPerIncrement, "{0} created"),
        .. Rate(facility, -facility.waterConsumedPerIncrement, "{0} consumed"),
        .. Rate(facility, facility.cleanWaterPerIncrement, "{0} cleaned"),
        .. Rate(facility, -facility.waterDirtiedPerIncrement, "{0} dirtied"),
        .. facility.gearConsumptionType == GearType.Ice ? Rate(facility, -1.0 / facility.gearConsumptionDuration, "{0} [ice]", "N1") : [],
    ];

    /// <summary>
    /// Consumption is passed in as a positive number and negated here: 0.5 per tick becomes -30.
    /// The facilities heading is added directly, so unlike a Group it stays even with no rows below
    /// it.
    /// </summary>
    private static SourceRow[] Table(double settlerConsumption, Func<Facility, SourceRow[]> rowsOf, string settlerText = "{0}") =>
    [
        .. Group("POPULATION", IfAny("Settler Consumption", -settlerConsumption * TicksPerMinute, settlerText)),
        new("FACILITIES"),
        .. FacilityManager.instance.facilities.Values.SelectMany(rowsOf),
    ];

    private static SourceRow[] Rate(Facility facility, double perTick, string text = "{0}", string format = "N0") =>
        IfAny(facility.name, perTick * TicksPerMinute, text, format);
}
