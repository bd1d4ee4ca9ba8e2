/*
 * Supplies the name, block, life story and effects of the 18 rare officers, with exactly two
 * effects for each. Rare1 to Rare4 belong to the Facility block, Rare5 to Rare9 to Research,
 * Rare10 to Rare13 to Resource and Rare14 to Rare18 to Region. Lookup is the one way in: it
 * matches the type against its arms and builds the entry on the spot, with the tier taken from the
 * constant. Since nothing is stored, calls do not depend on each other and can come in any order.
 */
using static Pelmarch.Model.Officers.OfficerEffect;
using static Pelmarch.Model.Officers.OfficerEffectProgressionTrack;

namespace Pelmarch.Model.Officers;

/// <summary>The rare officers.</summary>
internal static class RareOfficers
{
    /// <summary>
    /// Written once and passed to each constructor call below, so the whole catalogue changes tier
    /// together. CardAward.RarestFirst reads the tier from an officer's Info to decide who is shown
    /// first, so a wrong value here would misplace these officers in the list of awards.
    /// </summary>
    private const OfficerTier Tier = OfficerTier.Rare;

    /// <summary>
    /// Returns null when the type has no arm, which callers must tell apart from a real entry. Each
    /// effects initializer adds its two keys to the collection that the new OfficerInfo brings
    /// along, and would fail at run time if that were null. Both effects are on Track2 except in
    /// two Facility entries: Rare2 has credit cost on Track1 and construction time on Track2, and
    /// Rare3 has gear cost on Track3 and construction time on Track1. Most Research entries follow
    /// one pattern, as in Rare5, which pairs the time and the gear cost of life support. Long
    /// stories are joined from literals, so the first must end in a space.
    /// </summary>
    public static OfficerInfo? Lookup(OfficerType type) => type switch
    {
        OfficerType.Rare1 => new(
            type, "Celeste Varga", Tier, OfficerBlock.Facility,
            "Varga rebuilt a city after an earthquake and returned part of the budget. Officials are still looking for the form "
            + "that allows this.")
        {
            effects = { [FacilityCreditCost] = Track2, [FacilityGearCost] = Track2 },
        },
        OfficerType.Rare2 => new(
            type, "Ronan Desai", Tier, OfficerBlock.Facility,
            "Desai made his name with a hospital that was assembled in nine days. He holds that most of a building's cost is people "
            + "waiting for each other.")
        {
            effects = { [FacilityCreditCost] = Track1, [FacilityConstructionTime] = Track2 },
        },
        OfficerType.Rare3 => new(
            type, "Mei Lin Harrow", Tier, OfficerBlock.Facility,
            "Harrow folds paper when she thinks, and her flat-packed habitats show it. They use half the parts and very nearly put "
            + "themselves up.")
        {
            effects = { [FacilityGearCost] = Track3, [FacilityConstructionTime] = Track1 },
        },
        OfficerType.Rare4 => new(
            type, "Ilona Stavrou", Tier, OfficerBlock.Facility,
            "Stavrou took her home island off the mainland's cables and pipes, one household at a time. She treats each colony as a "
            + "slightly more remote island.")
        {
            effects = { [FacilityPowerConsumption] = Track2, [FacilityWaterConsumption] = Track2 },
        },
        OfficerType.Rare5 => new(
            type, "Owen Calloway", Tier, OfficerBlock.Research,
            "Calloway spent two years sealed in an experimental biosphere, and asked for an extension. Nothing in his life support "
            + "labs is used only once.")
        {
            effects = { [ResearchTimeLifeSupport] = Track2, [ResearchGearCostLifeSupport] = Track2 },
        },
        OfficerType.Rare6 => new(
            type, "Paloma Reyes", Tier, OfficerBlock.Research,
            "Reyes piloted deep-sea probes on a shoestring, and got every one of them back. Her exploration projects are quick, "
            + "cheap and oddly lucky.")
        {
            effects = { [ResearchTimeExploration] = Track2, [ResearchGearCostExploration] = Track2 },
        },
        OfficerType.Rare7 => new(
            type, "Harriet Voss", Tier, OfficerBlock.Research,
            "Voss was brought in to close a failing steelworks and made it the best in the country instead. She still reads the "
            + "instructions only afterwards.")
        {
            effects = { [ResearchTimeIndustry] = Track2, [ResearchGearCostIndustry] = Track2 },
        },
        OfficerType.Rare8 => new(
            type, "Elena Marsh", Tier, OfficerBlock.Research,
            "Marsh has dug tunnels under four seas. She settles in an afternoon the infrastructure questions that committees enjoy "
            + "for years.")
        {
            effects = { [ResearchTimeInfrastructure] = Track2, [ResearchGearCostInfrastructure] = Track2 },
        },
        OfficerType.Rare9 => new(
            type, "Pippa Delacroix", Tier, OfficerBlock.Research,
            "Delacroix sold her first patent at twelve, to her own teacher. She can spot the marketable part of an experiment and "
            + "skip the rest.")
        {
            effects = { [ResearchTimeCommercial] = Track2, [ResearchGearCostCommercial] = Track2 },
        },
        OfficerType.Rare10 => new(
            type, "Gideon Frost", Tier, OfficerBlock.Resource,
            "Frost was the grid controller on duty during the great blackout, in the one region that stayed lit. He does not like "
            + "to talk about it, but will.")
        {
            effects = { [ResourcePowerProduction] = Track2, [ResourcePowerStorage] = Track2 },
        },
        OfficerType.Rare11 => new(
            type, "Magnus Thorne", Tier, OfficerBlock.Resource,
            "Thorne flew balloons to the edge of space with air systems of his own design. He makes plenty of oxygen and trusts no "
            + "tank that he hasn't tapped.")
        {
            effects = { [ResourceOxygenProduction] = Track2, [ResourceOxygenStorage] = Track2 },
        },
        OfficerType.Rare12 => new(
            type, "Yelena Volkova", Tier, OfficerBlock.Resource,
            "Volkova brought a vanished inland sea back to its old harbors. After that, she says, a colony's water is just plumbing.")
        {
            effects = { [ResourceCleanWaterProduction] = Track2, [ResourceWaterStorage] = Track2 },
        },
        OfficerType.Rare13 => new(
            type, "Julian Abernathy", Tier, OfficerBlock.Resource,
            "Abernathy gave up a celebrated restaurant to run famine relief kitchens. He grows more, spoils less and insists on a "
            + "garnish.")
        {
            effects = { [ResourceFoodProduction] = Track2, [ResourceFoodStorage] = Track2 },
        },
        OfficerType.Rare14 => new(
            type, "Rowan Pierce", Tier, OfficerBlock.Region,
            "Pierce led mountain rescue for fifteen winters. Finding things fast and reaching them faster has become a habit.")
        {
            effects = { [RegionScannerCooldown] = Track2, [RegionRoverSpeed] = Track2 },
        },
        OfficerType.Rare15 => new(
            type, "Akiko Morrow", Tier, OfficerBlock.Region,
            "Descended from swordsmiths, Morrow judges iron ore by its ring. Her mines run briskly and her stockpiles are stacked "
            + "like temple walls.")
        {
            effects = { [RegionIronOreMiningSpeed] = Track2, [RegionIronOreStorage] = Track2 },
        },
        OfficerType.Rare16 => new(
            type, "Tomas Ferreira", Tier, OfficerBlock.Region,
            "Ferreira started at a high desert copper pit as a driver and left as its director. He still knows just how much fits "
            + "in a truck.")
        {
            effects = { [RegionCopperOreMiningSpeed] = Track2, [RegionCopperOreStorage] = Track2 },
        },
        OfficerType.Rare17 => new(
            type, "Vikram Solanki", Tier, OfficerBlock.Region,
            "Solanki wrote the standard handbook on uranium, including its only joke. Crews work faster when they are sure that "
            + "nothing will glow.")
        {
            effects = { [RegionUraniumOreMiningSpeed] = Track2, [RegionUraniumOreStorage] = Track2 },
        },
        OfficerType.Rare18 => new(
            type, "Anu Bayartai", Tier, OfficerBlock.Region,
            "Bayartai cut and stored river ice each winter for her family's herds. Two degrees later, she says that her grandmother "
            + "had it right.")
        {
            effects = { [RegionIceMiningSpeed] = Track2, [RegionIceStorage] = Track2 },
        },
        _ => null,
    };
}
