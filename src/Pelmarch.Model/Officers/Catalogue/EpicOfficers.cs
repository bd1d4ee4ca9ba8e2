/*
 * Describes the ten epic officers, each with two to four effects, and returns the description of
 * one of them on request. Epic1 and Epic2 are in the Facility block, Epic3 to Epic5 in Research,
 * Epic6 and Epic7 in Resource and Epic8 to Epic10 in Region. Each effect has a track of its own,
 * so one officer can mix several. All the data sits in the arms of Lookup, which keeps nothing
 * between calls.
 */
using static Pelmarch.Model.Officers.OfficerEffect;
using static Pelmarch.Model.Officers.OfficerEffectProgressionTrack;

namespace Pelmarch.Model.Officers;

/// <summary>The epic officers.</summary>
internal static class EpicOfficers
{
    /// <summary>
    /// Shared by the arms of Lookup so that no entry can state a different tier by mistake. It must
    /// stay in step with the catalogue, because CardAward.RarestFirst puts officers in order by the
    /// tier in their Info.
    /// </summary>
    private const OfficerTier Tier = OfficerTier.Epic;

    /// <summary>
    /// Gives null for a type that is not listed and otherwise a newly built OfficerInfo, whose
    /// existing effects collection is filled key by key. Epic9 and Epic10 each cover two ores or
    /// ice with one combined mining key, such as RegionIronOreAndCopperOreMiningSpeed, but have a
    /// separate storage key for each material. Code that looks only for RegionIronOreMiningSpeed in
    /// these effects will therefore not find that key on Epic9. ResearchCommercialRevenue, on
    /// Epic5, occurs in none of the other entries here or in the common and rare catalogues. Life
    /// stories may hold a blank line, as those of Epic1 and Epic7 do.
    /// </summary>
    public static OfficerInfo? Lookup(OfficerType type) => type switch
    {
        OfficerType.Epic1 => new(
            type, "Margot Ellery", Tier, OfficerBlock.Facility,
            "Ellery designed the first orbital shipyard on the back of a boarding pass, and it was built as drawn.\n\nShe came out "
            + "of retirement because our floor plans annoyed her.")
        {
            effects = { [FacilityCreditCost] = Track2, [FacilityGearCost] = Track3, [FacilityConstructionTime] = Track1 },
        },
        OfficerType.Epic2 => new(
            type, "Desmond Kerr", Tier, OfficerBlock.Facility,
            "Kerr kept a crippled space station alive for ninety days on the power of a toaster and a bathtub of water. He "
            + "remembers it as a time of plenty.")
        {
            effects = { [FacilityPowerConsumption] = Track3, [FacilityWaterConsumption] = Track3 },
        },
        OfficerType.Epic3 => new(
            type, "Everett Lyle", Tier, OfficerBlock.Research,
            "Lyle has walked to both poles in suits that he invented on the way to the first. To him, surviving and exploring are "
            + "one science.")
        {
            effects =
            {
                [ResearchTimeLifeSupport] = Track3,
                [ResearchGearCostLifeSupport] = Track2,
                [ResearchTimeExploration] = Track3,
                [ResearchGearCostExploration] = Track2,
            },
        },
        OfficerType.Epic4 => new(
            type, "Caspian Rhee", Tier, OfficerBlock.Research,
            "Rhee taught robots to build the factories that build the robots. With little left to do on Earth, he is looking for a "
            + "bigger workbench.")
        {
            effects =
            {
                [ResearchTimeIndustry] = Track3,
                [ResearchGearCostIndustry] = Track2,
                [ResearchTimeInfrastructure] = Track3,
                [ResearchGearCostInfrastructure] = Track2,
            },
        },
        OfficerType.Epic5 => new(
            type, "Bernard Vance", Tier, OfficerBlock.Research,
            "Vance has been the richest man alive twice, with an instructive gap in between. He can find the fortune in any lab "
            + "notebook, and negotiates the royalties himself.")
        {
            effects = { [ResearchTimeCommercial] = Track3, [ResearchGearCostCommercial] = Track2, [ResearchCommercialRevenue] = Track3 },
        },
        OfficerType.Epic6 => new(
            type, "Adrian Castell", Tier, OfficerBlock.Resource,
            "Castell covered a desert with solar panels, then planted a farm in their shade. Three countries now rely on him for "
            + "both light and lunch.")
        {
            effects =
            {
                [ResourcePowerProduction] = Track2,
                [ResourcePowerStorage] = Track3,
                [ResourceFoodProduction] = Track2,
                [ResourceFoodStorage] = Track3,
            },
        },
        OfficerType.Epic7 => new(
            type, "Serafina Dutt", Tier, OfficerBlock.Resource,
            "Dutt's thesis on how to give a dead planet air and oceans was rejected as fiction.\n\nIt is now our operations manual.")
        {
            effects =
            {
                [ResourceOxygenProduction] = Track2,
                [ResourceOxygenStorage] = Track3,
                [ResourceCleanWaterProduction] = Track2,
                [ResourceWaterStorage] = Track3,
            },
        },
        OfficerType.Epic8 => new(
            type, "Ayame Kuroda", Tier, OfficerBlock.Region,
            "Kuroda drove robotic rovers across a twenty-minute signal delay and never scratched one. Given a live feed, she is a "
            + "little frightening.")
        {
            effects = { [RegionScannerCooldown] = Track3, [RegionRoverSpeed] = Track3 },
        },
        OfficerType.Epic9 => new(
            type, "Wren Halloran", Tier, OfficerBlock.Region,
            "Halloran staked the first claim on a metal asteroid and towed it home. Iron and copper seem to turn up wherever she points.")
        {
            effects =
            {
                [RegionIronOreAndCopperOreMiningSpeed] = Track2,
                [RegionIronOreStorage] = Track3,
                [RegionCopperOreStorage] = Track3,
            },
        },
        OfficerType.Epic10 => new(
            type, "Solene Aubert", Tier, OfficerBlock.Region,
            "Aubert discovered a natural reactor beneath the Antarctic ice sheet, having gone to look for it alone. She is the "
            + "leading authority on things very cold and things very hot.")
        {
            effects = { [RegionIceAndUraniumOreMiningSpeed] = Track2, [RegionIceStorage] = Track3, [RegionUraniumOreStorage] = Track3 },
        },
        _ => null,
    };
}
