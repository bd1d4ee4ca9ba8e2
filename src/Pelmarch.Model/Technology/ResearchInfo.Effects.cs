/*
 * Carries the effect values of a catalogue record, set in its object initializer and fixed from
 * then on. On completion ResearchManager passes the record to Merge, which copies nothing by
 * itself: a new effect needs a property here, a field in ResearchEffects and a line in Merge that
 * joins them.
 */
namespace Pelmarch.Model.Technology;

// What the technology grants on completion; 0 and false grant nothing. ResearchEffects merges them into a colony.
public sealed partial class ResearchInfo
{
    public bool canMiningShuttlesBeAutomated { get; init; }
    public bool canExplorationRoversBeAutomated { get; init; }
    /// <summary>
    /// Multipliers are absolute factors, so 1.5 means half as much again, and 0.5 would be lost
    /// against the starting value of 1.
    /// </summary>
    public float miningSpeedMultiplier { get; init; }
    /// <summary>
    /// Compared with a starting value of 0.5, so anything up to 0.5 changes nothing.
    /// </summary>
    public float maxSurfaceOutpostDistanceModifier { get; init; }
    public float maxExplorationRoverDistanceModifier { get; init; }
    public float explorationRoverSpeedMultiplier { get; init; }
    public float storageYardCapacityMultiplier { get; init; }
    public float cafeteriaFoodMultiplier { get; init; }
    public float oxygenatorOxygenMultiplier { get; init; }
    public float waterRecyclerCleaningMultiplier { get; init; }
    public float powerStorageMultiplier { get; init; }
    public float oxygenStorageMultiplier { get; init; }
    public float waterStorageMultiplier { get; init; }
    public float foodStorageMultiplier { get; init; }
    public float biodomeOxygenMultiplier { get; init; }
    public float hydrogenPlantWaterMultiplier { get; init; }
    public float nuclearReactorPowerMultiplier { get; init; }
    public float nuclearReactorUraniumConsumptionDuration { get; init; }
    public float algaeFarmCropSpeedModifier { get; init; }
    public float greenhouseCropSpeedModifier { get; init; }
    public int reducedIronForSteel { get; init; }
    public int reducedCopperForCopperWire { get; init; }
    public int reducedUraniumForEnrichedUranium { get; init; }
    public int reducedBioPolymersForElectronics { get; init; }
    public int reducedCopperWireForElectronics { get; init; }
    public float steelSpeedMultiplier { get; init; }
    public float copperWireSpeedMultiplier { get; init; }
    public float enrichedUraniumSpeedMultiplier { get; init; }
    public float electronicsSpeedMultiplier { get; init; }
    public float biopolymersSpeedMultiplier { get; init; }
    public bool areJunctionsFreeForResourceDistribution { get; init; }
    /// <summary>
    /// The full range reached, not the extra: 8 extends the base of 6 to 8, while 2 would leave it
    /// at 6.
    /// </summary>
    public int powerDistributionRange { get; init; }
    public int oxygenDistributionRange { get; init; }
    public int waterDistributionRange { get; init; }
    public int foodDistributionRange { get; init; }
    /// <summary>
    /// Added to the colony's range, unlike the four above, so a technology states only its own
    /// share.
    /// </summary>
    public int coolingDistributionRangeIncrease { get; init; }
    public int heatingDistributionRangeIncrease { get; init; }
    public int radiationShelterRangeIncrease { get; init; }
    public bool isWaterConsumptionEliminated { get; init; }
}
