/*
 * Accumulates the bonuses of completed technologies as plain fields, which start at the values of
 * a colony without research. ResearchManager inherits them and calls Merge when a project
 * completes or a starting technology is granted. Merge combines flags by OR, takes the highest of
 * most numbers and adds up three ranges. As the merged values are what is saved, a changed
 * catalogue number does not reach a colony that has already learnt the technology.
 */
namespace Pelmarch.Model.Technology;

/// <summary>What a colony's completed technologies grant, merged. The values are saved as they are, not recomputed on load.</summary>
public abstract class ResearchEffects
{
    /// <summary>How many connections power, oxygen, water and food travel before any research.</summary>
    public const int BaseDistributionRange = 6;

    /// <summary>
    /// Once true, a flag stays true, since Merge only ORs into it.
    /// </summary>
    public bool canMiningShuttlesBeAutomated;
    public bool canExplorationRoversBeAutomated;
    /// <summary>
    /// Multipliers start at 1, the neutral factor, which is also their floor: a technology that
    /// leaves its value at 0 merges as Max(1, 0) = 1.
    /// </summary>
    public float miningSpeedMultiplier = 1;
    /// <summary>
    /// This and the rover distance start at 0.5 and not 1, so a technology has to exceed 0.5 to
    /// extend them.
    /// </summary>
    public float maxSurfaceOutpostDistanceModifier = 0.5f;
    public float maxExplorationRoverDistanceModifier = 0.5f;
    public float explorationRoverSpeedMultiplier = 1;
    public float storageYardCapacityMultiplier = 1;
    public float cafeteriaFoodMultiplier = 1;
    public float oxygenatorOxygenMultiplier = 1;
    public float waterRecyclerCleaningMultiplier = 1;
    public float powerStorageMultiplier = 1;
    public float oxygenStorageMultiplier = 1;
    public float waterStorageMultiplier = 1;
    public float foodStorageMultiplier = 1;
    public float biodomeOxygenMultiplier = 1;
    public float hydrogenPlantWaterMultiplier = 1;
    public float nuclearReactorPowerMultiplier = 1;
    /// <summary>
    /// The larger value wins here too, so an improvement has to be a number above 1, not a fraction
    /// below it.
    /// </summary>
    public float nuclearReactorUraniumConsumptionDuration = 1;
    public float algaeFarmCropSpeedModifier = 1;
    public float greenhouseCropSpeedModifier = 1;
    /// <summary>
    /// The reductions start at 0 and hold the largest single reduction, not a sum.
    /// </summary>
    public int reducedIronForSteel;
    public int reducedCopperForCopperWire;
    public int reducedUraniumForEnrichedUranium;
    public int reducedBioPolymersForElectronics;
    public int reducedCopperWireForElectronics;
    public float steelSpeedMultiplier = 1;
    public float copperWireSpeedMultiplier = 1;
    public float enrichedUraniumSpeedMultiplier = 1;
    public float electronicsSpeedMultiplier = 1;
    public float biopolymersSpeedMultiplier = 1;
    public bool areJunctionsFreeForResourceDistribution;
    /// <summary>
    /// These four hold a whole range and not an addition to the base.
    /// </summary>
    public int powerDistributionRange = BaseDistributionRange;
    public int oxygenDistributionRange = BaseDistributionRange;
    public int waterDistributionRange = BaseDistributionRange;
    public int foodDistributionRange = BaseDistributionRange;
    /// <summary>
    /// Cooling, heating and shelter ranges grow by addition from their own starting values,
    /// separate from BaseDistributionRange.
    /// </summary>
    public int coolingDistributionRange = 5;
    public int heatingDistributionRange = 5;
    public int radiationShelterRange = 3;
    public bool isWaterConsumptionEliminated;

    /// <summary>Takes in a technology's effects. None ever lowers a value, so the order of completion does not matter.</summary>
    protected void Merge(ResearchInfo tech)
    {
        canMiningShuttlesBeAutomated |= tech.canMiningShuttlesBeAutomated;
        canExplorationRoversBeAutomated |= tech.canExplorationRoversBeAutomated;
        // The highest value wins, so bonuses do not stack: 1.25 followed by 1.5 gives 1.5, and the
        // reverse order gives the same.
        miningSpeedMultiplier = Math.Max(miningSpeedMultiplier, tech.miningSpeedMultiplier);
        maxSurfaceOutpostDistanceModifier = Math.Max(maxSurfaceOutpostDistanceModifier, tech.maxSurfaceOutpostDistanceModifier);
        maxExplorationRoverDistanceModifier = Math.Max(maxExplorationRoverDistanceModifier, tech.maxExplorationRoverDistanceModifier);
        explorationRoverSpeedMultiplier = Math.Max(explorationRoverSpeedMultiplier, tech.explorationRoverSpeedMultiplier);
        storageYardCapacityMultiplier = Math.Max(storageYardCapacityMultiplier, tech.storageYardCapacityMultiplier);
        cafeteriaFoodMultiplier = Math.Max(cafeteriaFoodMultiplier, tech.cafeteriaFoodMultiplier);
        oxygenatorOxygenMultiplier = Math.Max(oxygenatorOxygenMultiplier, tech.oxygenatorOxygenMultiplier);
        waterRecyclerCleaningMultiplier = Math.Max(waterRecyclerCleaningMultiplier, tech.waterRecyclerCleaningMultiplier);
        powerStorageMultiplier = Math.Max(powerStorageMultiplier, tech.powerStorageMultiplier);
        oxygenStorageMultiplier = Math.Max(oxygenStorageMultiplier, tech.oxygenStorageMultiplier);
        waterStorageMultiplier = Math.Max(waterStorageMultiplier, tech.waterStorageMultiplier);
        foodStorageMultiplier = Math.Max(foodStorageMultiplier, tech.foodStorageMultiplier);
        biodomeOxygenMultiplier = Math.Max(biodomeOxygenMultiplier, tech.biodomeOxygenMultiplier);
        hydrogenPlantWaterMultiplier = Math.Max(hydrogenPlantWaterMultiplier, tech.hydrogenPlantWaterMultiplier);
        nuclearReactorPowerMultiplier = Math.Max(nuclearReactorPowerMultiplier, tech.nuclearReactorPowerMultiplier);
        nuclearReactorUraniumConsumptionDuration =
            Math.Max(nuclearReactorUraniumConsumptionDuration, tech.nuclearReactorUraniumConsumptionDuration);
        algaeFarmCropSpeedModifier = Math.Max(algaeFarmCropSpeedModifier, tech.algaeFarmCropSpeedModifier);
        greenhouseCropSpeedModifier = Math.Max(greenhouseCropSpeedModifier, tech.greenhouseCropSpeedModifier);
        // A later technology has to carry the total reduction: 1 followed by 2 leaves 2, not 3.
        reducedIronForSteel = Math.Max(reducedIronForSteel, tech.reducedIronForSteel);
        reducedCopperForCopperWire = Math.Max(reducedCopperForCopperWire, tech.reducedCopperForCopperWire);
        reducedUraniumForEnrichedUranium = Math.Max(reducedUraniumForEnrichedUranium, tech.reducedUraniumForEnrichedUranium);
        reducedBioPolymersForElectronics = Math.Max(reducedBioPolymersForElectronics, tech.reducedBioPolymersForElectronics);
        reducedCopperWireForElectronics = Math.Max(reducedCopperWireForElectronics, tech.reducedCopperWireForElectronics);
        steelSpeedMultiplier = Math.Max(steelSpeedMultiplier, tech.steelSpeedMultiplier);
        copperWireSpeedMultiplier = Math.Max(copperWireSpeedMultiplier, tech.copperWireSpeedMultiplier);
        enrichedUraniumSpeedMultiplier = Math.Max(enrichedUraniumSpeedMultiplier, tech.enrichedUraniumSpeedMultiplier);
        electronicsSpeedMultiplier = Math.Max(electronicsSpeedMultiplier, tech.electronicsSpeedMultiplier);
        biopolymersSpeedMultiplier = Math.Max(biopolymersSpeedMultiplier, tech.biopolymersSpeedMultiplier);
        areJunctionsFreeForResourceDistribution |= tech.areJunctionsFreeForResourceDistribution;
        // From the base of 6, a technology with range 8 gives 8, and a later one with 7 leaves it
        // at 8.
        powerDistributionRange = Math.Max(powerDistributionRange, tech.powerDistributionRange);
        oxygenDistributionRange = Math.Max(oxygenDistributionRange, tech.oxygenDistributionRange);
        waterDistributionRange = Math.Max(waterDistributionRange, tech.waterDistributionRange);
        foodDistributionRange = Math.Max(foodDistributionRange, tech.foodDistributionRange);
        // These three add up, so 5 with increases of 2 and 1 becomes 8. Merging the same
        // technology twice would count its increase twice, whereas every other line here gives the
        // same result when repeated.
        coolingDistributionRange += tech.coolingDistributionRangeIncrease;
        heatingDistributionRange += tech.heatingDistributionRangeIncrease;
        radiationShelterRange += tech.radiationShelterRangeIncrease;
        isWaterConsumptionEliminated |= tech.isWaterConsumptionEliminated;
    }
}
