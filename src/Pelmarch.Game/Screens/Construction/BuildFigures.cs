/*
 * Turns a `FacilityInfo` into the chips and sentences of the build sheet. Most rows pair a test,
 * often on `info`, with an item whose amount may come from the `preview` facility, and `Those`
 * keeps the rows that apply. `Rate` turns amounts into texts per minute, and the factories at the
 * end give each resource its icon, name and tint. `BuildFacilityUI` makes a new instance for each
 * type it shows.
 */
namespace Pelmarch.Game.Screens.Construction;

/// <summary>What the build sheet says of a type. Its figures are those of a fully staffed level 1 by day, per minute.</summary>
public sealed class BuildFigures(FacilityInfo info)
{
    private const int PerMinute = 60;

    private readonly Facility preview = info.GetFacility();

    private static Constants Tints => Constants.instance;

    /// <summary>A whole number without its sign, shortened above 10,000.</summary>
    public static string ValuePrep(double value) => Math.Abs((long)Math.Round(value)) switch
    {
        > 1_000_000 and var amount => $"{amount / 1_000_000}M",
        > 10_000 and var amount => $"{amount / 1_000}K",
        var amount => $"{amount}",
    };

    /// <summary>
    /// Gear of which none is needed is left out. `IsLacking` uses a strict comparison: 5 needed and
    /// 5 in stock is enough, 4 is lacking. A build time below 1 gets no chip.
    /// </summary>
    public IEnumerable<BuildItem> Costs() =>
    [
        .. from entry in info.ingredients
           where entry.Value > 0
           select Gear($"{entry.Value}", entry.Key) with { IsLacking = GearManager.instance.AmountOfGear(entry.Key) < entry.Value },
        .. Those(
            (info.buildCost > 0, Credits(ValuePrep(info.buildCost)) with { IsLacking = City.Current.money < info.buildCost }),
            (info.buildTime >= 1,
                new(info.buildTime.ToDuration(DurationStyle.AbbreviatedMicro), Glyph.TimerOutline, "Build Time", Colors.Accent))),
    ];

    /// <summary>
    /// The tests read the capacities in `info`. The amounts for power and food come from `preview`,
    /// those for water, oxygen and gear straight from `info`, so the two sources must agree on what
    /// is stored.
    /// </summary>
    public IEnumerable<BuildItem> Storage()
    {
        // The outline picture replaces the sprite that `Gear` has set.
        var gear = from entry in info.gearStorage
                   where entry.Value > 0
                   select Gear(ValuePrep(entry.Value), entry.Key) with { Icon = entry.Key.Info.outlineSprite };
        var resources = Those(
            (info.waterStorage > 0, Water(ValuePrep(info.waterStorage))),
            (info.oxygenStorage > 0, Oxygen(ValuePrep(info.oxygenStorage))),
            (info.powerStorage > 0, Power(ValuePrep(preview.PowerStorage()))),
            (info.foodStorage > 0, Food(ValuePrep(preview.FoodStorage()))));
        // Applied after the factories, so the null overrides their tints and the chips are drawn
        // in white with a border.
        return gear.Concat(resources).Select(item => item with { HasBorder = true, Tint = null });
    }

    /// <summary>
    /// The need is compared with the unassigned settlers, not with the whole population: 3 needed
    /// and 2 free is lacking, however many have work. With no staff needed the sequence is empty,
    /// and the sheet shows its own text instead.
    /// </summary>
    public IEnumerable<BuildItem> Settlers() =>
        from entry in info.SettlersRequired
        where entry.Value > 0
        let settler = entry.Key.Info
        select new BuildItem($"{entry.Value}", settler.sprite, settler.plural, settler.color)
        {
            HasBorder = true,
            IsLacking = PopulationManager.instance.UnassignedSettlers(entry.Key) < entry.Value,
        };

    public IEnumerable<BuildItem> Consumes()
    {
        // The red tint replaces the factories' colours for these four resources. Gear used as fuel
        // is appended further down, after the tinting, and keeps its own look.
        var resources = Those(
            (info.oxygenRequired > 0, Oxygen(Rate("{0}/min", preview.OxygenRequired()))),
            (info.powerRequired > 0, Power(Rate("{0}/min", preview.PowerRequired()))),
            (info.waterDirtied > 0, Water(Rate("{0} dirtied/min", preview.WaterDirtied()))),
            (info.waterConsumed > 0, Water(Rate("{0} consumed/min", preview.WaterConsumed()))))
            .Select(item => item with { Tint = Tints.SoftRed });
        var (fuel, duration) = (info.gearConsumptionType, info.gearConsumptionDuration);
        // The text reads as one piece per duration, so it needs both a fuel and a positive
        // duration. If either is missing, the resources are returned as they are.
        return fuel != GearType.None && duration > 0
            ? resources.Append(Gear("-1/" + duration.ToDuration(DurationStyle.AbbreviatedMicro), fuel))
            : resources;
    }

    /// <summary>
    /// Each entry in `gearProductionTypes` gets its own chip with a fixed 1. For the resources,
    /// `info` decides whether a chip appears, and `preview` is asked with its flags set to true,
    /// for full output by day.
    /// </summary>
    public IEnumerable<BuildItem> Provides() =>
    [
        .. info.gearProductionTypes.Select(type => Gear("1", type)),
        .. Those(
            (info.powerGeneration > 0, Power(Rate("{0}/min", preview.PowerGeneration(true, true, true, isDaytime: true)))),
            (info.oxygenGeneration > 0, Oxygen(Rate("{0}/min", preview.OxygenGeneration(true, true, true, isDaytime: true)))),
            (info.waterGeneration > 0, Water(Rate("{0} new/min", preview.WaterGeneration(true, true)))),
            (info.waterCleaning > 0, Water(Rate("{0} cleaned/min", preview.WaterCleaning(true, true)))),
            (info.foodGeneration > 0, Food(Rate("{0}/min", preview.FoodGeneration(true, true)))),
            (info.touristRevenue > 0, Credits(Rate("{0}/min per tourist", preview.RevenuePerTourist(true, true)))),
            (info.habSpace > 0, new(ValuePrep(info.habSpace), Atlases.Resource("Resource_Habs"), "Hab Space", Tints.HabColor)),
            (info.productionAdminPoints > 0,
                new(Rate("{0}/min", preview.ProductionAdminPoints()), Atlases.Store("Currency_AdminPoints"), "Admin Points"))),
    ];

    /// <summary>
    /// Happiness is listed when above 0, but rover, shuttle and room support whenever it is not 0,
    /// so a negative value of these is listed too.
    /// </summary>
    public IEnumerable<LocalizedString> Effects()
    {
        var research = ResearchManager.instance;
        var happiness = preview.HappinessEffect(true, true);
        var (rovers, shuttles, rooms) = (preview.RoverTeamSupport(), preview.MiningShuttleSupport(), preview.HotelRooms(true, true));
        // The stated type is the target to which both the plain texts and the bare `new(...)` rows
        // are converted.
        return Those<LocalizedString>(
            (preview.PowerStorage() > 0, new("Provides [power] to facilities within {0} connections", research.powerDistributionRange)),
            (preview.OxygenStorage() > 0, new("Provides [oxygen] to facilities within {0} connections", research.oxygenDistributionRange)),
            (preview.WaterStorage() > 0, new("Provides [water] to facilities within {0} connections", research.waterDistributionRange)),
            (preview.FoodStorage() > 0, new("Provides [food] to facilities within {0} connections", research.foodDistributionRange)),
            (happiness > 0, new("{0} [happiness]", happiness.ToDirectionalString())),
            (rovers != 0, new("{0} rover team support", rovers.ToDirectionalString())),
            (shuttles != 0, new("{0} mining shuttle support", shuttles.ToDirectionalString())),
            (rooms != 0, new("{0} hotel rooms", rooms.ToDirectionalString())),
            (info.allowsRocketLandings, "Allows Rocket Landings"),
            (preview.ResearchRate(true, true) > 0, "Allows research functionality"),
            (info.requiresSunlight, "Requires Sunlight"),
            (!LocalizedString.IsNullOrEmpty(info.otherEffects), info.otherEffects ?? ""));
    }

    /// <summary>
    /// The rows are evaluated before they are filtered. The item of a row that does not apply is
    /// therefore built as well, and building it must not fail.
    /// </summary>
    private static IEnumerable<T> Those<T>(params (bool Applies, T Item)[] rows) => rows.Where(row => row.Applies).Select(row => row.Item);

    /// <summary>
    /// Multiplied before rounding, so that small rates survive: 0.02 becomes 1.2 and shows as 1,
    /// where rounding first would give 0. `ValuePrep` then shortens: 200 becomes 12,000 and shows
    /// as 12K, and 215 becomes 12,900, also 12K, as the division drops the rest.
    /// </summary>
    private static LocalizedString Rate(string format, double perIncrement) => new(format, ValuePrep(perIncrement * PerMinute));

    private static BuildItem Gear(LocalizedString value, GearType type) => new(value, type.Info.sprite, type.Info.name);

    private static BuildItem Credits(LocalizedString value) => new(value, Atlases.Store("Currency_Credits"), "Credits");

    private static BuildItem Power(LocalizedString value) => new(value, Atlases.Resource("Resource_Power"), "Power", Tints.PowerYellow);

    private static BuildItem Oxygen(LocalizedString value) => new(value, Atlases.Resource("Resource_Air"), "Oxygen");

    private static BuildItem Water(LocalizedString value) => new(value, Atlases.Resource("Resource_Water"), "Water", Tints.WaterBlue);

    private static BuildItem Food(LocalizedString value) => new(value, Atlases.Resource("Resource_Food"), "Food", Tints.FoodGreen);
}
