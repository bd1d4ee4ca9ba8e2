/*
 * Describes what a facility depends on as a list of records, one for each icon of the strip in
 * `FacilityInfoPanel_StatusIcons`. Title and icon are fixed when a record is made, while colour,
 * explanation, visibility and countdown are functions that read the facility again at each call.
 * The strip can therefore build its buttons once, recolour and hide them on every refresh, and
 * fetch an explanation only when an icon is tapped. `Of` sets the order of the icons: stoppages,
 * then supplies, then staff.
 */
namespace Pelmarch.Game.Screens.Inspector;

/// <summary>One thing that a facility depends on: its icon, the colour that says how it stands, and its explanation.</summary>
internal sealed record FacilityStatus(string Title, Sprite? Icon, Func<Color> Tint, Func<LocalizedString> Explanation)
{
    /// <summary>
    /// Turns a need per increment into the figure per minute that the texts quote.
    /// </summary>
    private const int PerMinute = 60;

    /// <summary>
    /// Asked on every refresh, so an icon can come and go while its button stays in the strip. Left
    /// at its default, the icon shows even when all is well.
    /// </summary>
    public Func<bool> Applies { get; init; } = () => true;

    /// <summary>Whether it is a stoppage that is running out by itself.</summary>
    public Func<bool> IsCountingDown { get; init; } = () => false;

    /// <summary>
    /// The collection expression runs the `Supplies` iterator to its end here, so which records
    /// exist is settled once, and only their functions follow later changes.
    /// </summary>
    public static IEnumerable<FacilityStatus> Of(Facility facility) => [.. Stoppages(facility), .. Supplies(facility), Staff(facility)];

    /// <summary>
    /// Full staffing is a modifier of 1: 0 gives Bad, 0.5 gives Warning, and 1 or more gives Good.
    /// </summary>
    public static Color StaffingColor(Facility facility) => facility.staffingModifier switch
    {
        <= 0 => Colors.Bad,
        >= 1 => Colors.Good,
        _ => Colors.Warning,
    };

    /// <summary>
    /// The flags state a problem, so each is negated before `Verdict`, which expects true for good.
    /// </summary>
    private static IEnumerable<FacilityStatus> Stoppages(Facility facility) =>
    [
        new("Manually Disabled", Atlases.Main("OnOff"), () => Verdict(!facility.IsManuallyDisabled), () =>
            "This icon indicates whether a facility has been manually disabled. Facilities can be enabled or disabled at any time, and "
            + "disabled facilities do not consume resources (freeing them up for other facilities to use)."),
        new("Needs Repair", Atlases.Main("Maintenance"), () => Verdict(!facility.NeedsRepair), () =>
            "This icon indicates whether a facility requires repair using 1x Repair Kit."),
        new("Temporarily Disabled", Atlases.Main("TemporarilyDisabled"), () => Verdict(!facility.IsTemporarilyDisabled), () =>
            "This icon indicates whether a facility is temporarily unavailble, for example from a random event such as a worker strike or "
            + "renovation.\n\nTemporarily disabled facilities cannot be fixed with a Repair Kit, they simply have to run out the clock. "
            + "Once they do, they will come back online automatically.") { IsCountingDown = () => facility.IsTemporarilyDisabled },
    ];

    /// <summary>
    /// The four resources are yielded whatever the facility needs and hide through `Applies`, so a
    /// need that arises later brings its icon back without rebuilding the strip.
    /// </summary>
    private static IEnumerable<FacilityStatus> Supplies(Facility facility)
    {
        // The functions below share this reference and read the ranges from it when a popup opens,
        // so a range changed on this object shows in the next explanation.
        var research = ResearchManager.instance;
        yield return new("Power", Atlases.Resource("Resource_Power"), () => Supplied(facility, facility.hasPower), () => Needs(
            "This facility requires {0} power/min to continue operating, and must have a power production or power storage facility within "
            + "{1} facility-connection steps.\n\nPower facilities in range: {2}",
            facility.PowerRequired(), research.powerDistributionRange, facility.PowerSourcesInRange))
        { Applies = () => facility.PowerRequired() > 0 };

        yield return new("Oxygen", Atlases.Resource("Resource_Air"), () => Supplied(facility, facility.hasOxygen), () => Needs(
            "This facility requires {0} oxygen/min to continue operating, and must have an oxygen production or oxygen storage facility "
            + "within {1} facility-connection steps.\n\nOxygen facilities in range: {2}",
            facility.OxygenRequired(), research.oxygenDistributionRange, facility.OxygenSourcesInRange))
        { Applies = () => facility.OxygenRequired() > 0 };

        // Visibility hangs on water dirtied or cleaned, not on the consumption that the text
        // quotes.
        yield return new("Water", Atlases.Resource("Resource_Water"), () => Supplied(facility, facility.hasWater), () => Needs(
            "This facility requires {0} water/min to continue operating, and must have a water production or water storage facility within "
            + "{1} facility-connection steps.\n\nWater facilities in range: {2}",
            facility.WaterConsumed(), research.waterDistributionRange, facility.WaterSourcesInRange))
        { Applies = () => facility.WaterDirtied() > 0 || facility.WaterCleaning(true, true) > 0 };

        yield return new("Food", Atlases.Resource("Resource_Food"), () => Supplied(facility, facility.hasFood), () => Needs(
            "This facility requires {0} food/min to continue operating, and must have a food production or food storage facility within "
            + "{1} facility-connection steps.\n\nFood facilities in range: {2}",
            facility.FoodRequired(), research.foodDistributionRange, facility.FoodSourcesInRange))
        { Applies = () => facility.FoodRequired() > 0 };

        // A consumption type without an info yields no gear record at all, unlike the resources
        // above, which are only hidden.
        if (GearInfo.InfoForType(facility.gearConsumptionType) is { } gear)
        {
            yield return new("Gear Requirements", gear.outlineSprite, () => Supplied(facility, facility.GearConsumptionMet), () => new(
                "This facility requires 1x [{0}] every {1} seconds to continue operating.",
                $"{gear.type}", facility.gearConsumptionDuration));
        }
    }

    /// <summary>
    /// The modifier is a fraction, so 0.5 reads as 50% in the text.
    /// </summary>
    private static FacilityStatus Staff(Facility facility) =>
        new("Staffing Requirements", Glyph.AccountGroup, () => StaffingColor(facility), () => new(
            "This facility currently has {0} staff assigned, out of a required {1}.\n\nIt is currently operating at {2}% capacity.",
            facility.TotalSettlersAssigned, facility.settlersRequired.totalSettlers, facility.staffingModifier * 100))
        { Applies = () => facility.TotalStaffRequired > 0 };

    private static Color Verdict(bool isWell) => isWell ? Colors.Good : Colors.Bad;

    /// <summary>
    /// The three states checked first override the supply itself: a facility in need of repair
    /// shows Unavailable even with its power connected. A temporary stoppage is not among them, so
    /// the supply colours stay live during one.
    /// </summary>
    private static Color Supplied(Facility facility, bool isMet) =>
        facility.IsManuallyDisabled || facility.NeedsRepair || facility.IsUnderConstruction ? Colors.Unavailable : Verdict(isMet);

    /// <summary>
    /// Fills {0}, {1} and {2} in that order with need, range and source names. A need of 0.5 per
    /// increment is quoted as 30 per minute, and an empty source list reads "n/a".
    /// </summary>
    private static LocalizedString Needs(string format, double perIncrement, int range, IReadOnlyList<Facility> sources) => new(
        format, perIncrement * PerMinute, range,
        sources.Count == 0 ? "n/a" : string.Join(", ", sources.Select(source => source.name.ToString())));
}
