/*
 * Describes power, oxygen, water and food as four shared records whose delegates read the stock
 * from a ResourceManager and the demand from a Facility, so that a caller can treat them alike.
 * The instance properties run those delegates against the live managers on every read, and nothing
 * is cached.
 */
namespace Pelmarch.Game.Screens.Advisor;

/// <summary>One of the four resources that a colony cannot do without.</summary>
/// <param name="Delta">The change per increment.</param>
/// <param name="Demand">Above zero for a facility that uses the resource.</param>
public sealed record VitalResource(
    string Name, string Icon, Func<ResourceManager, bool> IsGone, Func<ResourceManager, double> Delta, Func<Facility, double> Demand)
{
    public static readonly VitalResource Power = new(
        "Power", "Resource_Power", stock => stock.IsInPowerCrisis, stock => stock.powerDelta, user => user.powerRequiredPerIncrement);

    public static readonly VitalResource Oxygen = new(
        "Oxygen", "Resource_Air", stock => stock.IsInOxygenCrisis, stock => stock.oxygenDelta, user => user.oxygenRequiredPerIncrement);

    /// <summary>
    /// A facility may both consume and dirty water, and the larger rate counts: 3 consumed and 5
    /// dirtied make a demand of 5, not 8.
    /// </summary>
    public static readonly VitalResource Water = new(
        "Water", "Resource_Water", stock => stock.IsInWaterCrisis, stock => stock.cleanWaterDelta,
        user => Math.Max(user.waterConsumedPerIncrement, user.waterDirtiedPerIncrement));

    public static readonly VitalResource Food = new(
        "Food", "Resource_Food", stock => stock.IsInFoodCrisis, stock => stock.foodDelta, user => user.foodRequiredPerIncrement);

    public bool IsInCrisis => IsGone(ResourceManager.instance);

    /// <summary>
    /// A consumer that is already inactive has nothing left to give up, so it does not count.
    /// </summary>
    public bool CanBeSpared => NonEssentialConsumers.Any(facility => facility.isActive);

    public IEnumerable<Facility> NonEssentialConsumers =>
        FacilityManager.instance.facilities.Values.Where(facility => Demand(facility) > 0 && IsNonEssential(facility));

    /// <summary>
    /// One non-zero output or store of the listed kinds is enough to make a facility essential, as
    /// is being the command center.
    /// </summary>
    private static bool IsNonEssential(Facility facility) => facility is
    {
        type: not FacilityType.CommandCenter,
        powerPerIncrement: 0, oxygenPerIncrement: 0, cleanWaterPerIncrement: 0, newWaterPerIncrement: 0, foodPerIncrement: 0,
        powerStorageMax: 0, oxygenStorageMax: 0, waterStorageMax: 0, foodStorageMax: 0,
    };
}
