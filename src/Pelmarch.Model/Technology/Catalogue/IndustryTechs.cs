/*
 * Supplies the research records for production technologies: plants that unlock a product, and
 * upgrades that cut input materials or raise output speed. Lookup maps a ResearchType to one
 * switch arm, which constructs a new ResearchInfo and sets its costs and modifiers through the
 * object initializer. The class keeps no state, so lookups are independent of each other.
 * Blueprint, imported from TechCatalogue, supplies the description of the four facility
 * technologies from a noun phrase that includes its article.
 */
using static Pelmarch.Model.Technology.TechCatalogue;

namespace Pelmarch.Model.Technology;

/// <summary>The technologies of the Industry tree.</summary>
internal static class IndustryTechs
{
    /// <summary>
    /// Tags every record built below as Industry. The tag does not confine prerequisites to this
    /// tree: EnrichedUraniumEfficiency depends on NuclearReactor, whose record is built by
    /// LifeSupportTechs with the Life Support tag. Code that walks prerequisites must therefore not
    /// assume that a predecessor carries the same tree as the technology that names it.
    /// </summary>
    private const ResearchTree Tree = ResearchTree.Industry;

    /// <summary>
    /// Yields null for types outside this switch, and that includes one prerequisite named inside
    /// it: Lookup(NuclearReactor) is null here, so resolving EnrichedUraniumEfficiency's chain
    /// needs the Life Support lookup too. Upgrade steps each state their own figures.
    /// CopperWireEfficiency gives a copper reduction of 2 and speed 1.25, while
    /// CopperWireEfficiencyv2 gives 4 and 1.5. Keep later steps at least as strong as earlier ones
    /// when rebalancing. Each prerequisite sits in a lower lab tier than its dependant, for example
    /// ElectronicsPlant at 2 below ElectronicProcessorEfficiency at 4.
    /// </summary>
    public static ResearchInfo? Lookup(ResearchType type) => type switch
    {
        ResearchType.SteelEfficiencyv1 => new(
            type, Tree, labTier: 1, "Impurity Identification & Removal", "Research_SteelEfficiencyv1",
            "A spectrometer over the ore belt spots the bad rocks before they spoil a good batch.")
        {
            researchTime = 900, researchCost = 15_000, reducedIronForSteel = 1, steelSpeedMultiplier = 1.5f,
        },
        ResearchType.ElectronicsPlant => new(
            type, Tree, labTier: 2, "Electronics Plant", "Research_ElectronicsPlant",
            Blueprint("an Electronics Plant"))
        {
            researchTime = 7200, researchCost = 60_000,
        },
        ResearchType.SteelEfficiencyv2 => new(
            type, Tree, labTier: 2, "Settlement Metrics Adaptation", "Research_SteelEfficiencyv2",
            "Our beams still follow building codes written for Earth. Codes of our own call for much less iron.")
        {
            researchTime = 3600, researchCost = 80_000, prerequisites = [ResearchType.SteelEfficiencyv1], reducedIronForSteel = 2,
            steelSpeedMultiplier = 2,
        },
        ResearchType.ChemistryLab => new(
            type, Tree, labTier: 2, "Chemistry Lab", "Facility_ChemistryLab",
            Blueprint("a Chemistry Lab"))
        {
            researchTime = 7200, researchCost = 30_000, ingredients = new() { [GearType.CopperWire] = 12 },
        },
        ResearchType.CopperWireEfficiency => new(
            type, Tree, labTier: 3, "Automated Machinery", "Research_CopperWireEfficiencyv1",
            "A drawing line that threads itself wastes less copper and keeps all of its fingers.")
        {
            researchTime = 3600, researchCost = 100_000, prerequisites = [ResearchType.ElectronicsPlant],
            reducedCopperForCopperWire = 2, copperWireSpeedMultiplier = 1.25f,
        },
        ResearchType.CopperWireEfficiencyv2 => new(
            type, Tree, labTier: 4, "Smaller Wires", "Research_CopperWireEfficiencyv2",
            "Purer copper carries the same current through a strand as fine as hair.")
        {
            researchTime = 7200, researchCost = 400_000, prerequisites = [ResearchType.CopperWireEfficiency],
            reducedCopperForCopperWire = 4, copperWireSpeedMultiplier = 1.5f,
        },
        ResearchType.EnrichedUraniumEfficiency => new(
            type, Tree, labTier: 4, "Second-Gen Techniques", "Research_EnrichedUraniumEfficiencyv1",
            "A second pass through the cascade recovers fuel that we used to throw out with the tailings.")
        {
            researchTime = 14_400, researchCost = 1_280_000, prerequisites = [ResearchType.NuclearReactor],
            reducedUraniumForEnrichedUranium = 20, enrichedUraniumSpeedMultiplier = 1.5f,
        },
        ResearchType.ElectronicProcessorEfficiency => new(
            type, Tree, labTier: 4, "Automated Firmware Development", "Research_ElectronicsEfficiencyv1",
            "Chips that write their own firmware can route around their flaws, so far fewer end up as scrap.")
        {
            researchTime = 14_400, researchCost = 1_280_000, prerequisites = [ResearchType.ElectronicsPlant],
            electronicsSpeedMultiplier = 1.5f, reducedBioPolymersForElectronics = 12, reducedCopperWireForElectronics = 6,
        },
        ResearchType.VehicleFactory => new(
            type, Tree, labTier: 2, "Vehicle Factory", "Facility_VehicleFactory",
            Blueprint("a Vehicle Factory"))
        {
            researchTime = 1800, researchCost = 30_000, ingredients = new() { [GearType.CopperWire] = 6 },
        },
        ResearchType.BioPolymersEfficiency => new(
            type, Tree, labTier: 3, "BioPolymers Efficiency", "Research_BioPolymersEfficiency",
            "An engineered enzyme does in minutes what our vats did in an afternoon.")
        {
            researchTime = 7200, researchCost = 50_000, prerequisites = [ResearchType.ChemistryLab],
            ingredients = new() { [GearType.CopperWire] = 18, [GearType.Crops] = 20 }, biopolymersSpeedMultiplier = 2,
        },
        _ => null,
    };
}
