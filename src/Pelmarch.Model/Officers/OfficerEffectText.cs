/*
 * Turns a set of effect factors into the text that describes an officer or a group of effects. Of
 * drops the effects that change nothing, sorts the rest and joins one Line for each, and Line
 * takes its wording from Subject. The wording has to agree with OfficerProgression, which decides
 * whether a factor rises above 1 or falls below it.
 */
namespace Pelmarch.Model.Officers;

/// <summary>Writes officer effects as a bulleted list, the strongest first.</summary>
internal static class OfficerEffectText
{
    /// <summary>
    /// The sort goes by distance from 1, so a cost at 0.8 (-20 percent) comes before a gain at 1.1
    /// (10 percent); equal distances keep the order of the input. If no factor differs from 1, the
    /// result is an empty string.
    /// </summary>
    public static string Of(IReadOnlyDictionary<OfficerEffect, float> factors) => string.Join('\n', factors
        .Where(factor => factor.Value != 1)
        .OrderByDescending(factor => Math.Abs(factor.Value - 1))
        .Select(factor => Line(factor.Key, (factor.Value - 1) * 100)));

    /// <summary>
    /// The subject becomes part of the format string and only the percentage is an argument, so a
    /// subject must not contain braces of its own. Reductions are green too: a cost factor of 0.9
    /// arrives here as about -10.
    /// </summary>
    private static LocalizedString Line(OfficerEffect effect, float percent) =>
        new("• <color=green>{0}%</color> " + Subject(effect), percent.ToDirectionalStringWithOptionalDecimal(1));

    /// <summary>
    /// An effect without an arm here throws, and the whole list fails with it, unless its factor is
    /// 1 and it was filtered out before. Construction, research and scanner times are worded as
    /// speeds because their factors rise with the level, while the costs fall.
    /// </summary>
    private static string Subject(OfficerEffect effect) => effect switch
    {
        OfficerEffect.FacilityCreditCost => "facility [credits] cost",
        OfficerEffect.FacilityGearCost => "facility gear cost",
        OfficerEffect.FacilityConstructionTime => "facility construction speed",
        OfficerEffect.FacilityPowerConsumption => "facility power consumption",
        OfficerEffect.FacilityWaterConsumption => "facility water consumption",
        OfficerEffect.ResearchTimeLifeSupport => "Life Support research speed",
        OfficerEffect.ResearchTimeExploration => "Exploration research speed",
        OfficerEffect.ResearchTimeIndustry => "Industry research speed",
        OfficerEffect.ResearchTimeInfrastructure => "Infrastructure research speed",
        OfficerEffect.ResearchTimeCommercial => "Commercial research speed",
        OfficerEffect.ResearchGearCostLifeSupport => "Life Support research gear cost",
        OfficerEffect.ResearchGearCostExploration => "Exploration research gear cost",
        OfficerEffect.ResearchGearCostIndustry => "Industry research gear cost",
        OfficerEffect.ResearchGearCostInfrastructure => "Infrastructure research gear cost",
        OfficerEffect.ResearchGearCostCommercial => "Commercial research gear cost",
        OfficerEffect.ResearchCommercialRevenue => "Commercial research revenue",
        OfficerEffect.ResourcePowerProduction => "power production",
        OfficerEffect.ResourceOxygenProduction => "oxygen production",
        OfficerEffect.ResourceCleanWaterProduction => "water cleaning",
        OfficerEffect.ResourceFoodProduction => "food production",
        OfficerEffect.ResourcePowerStorage => "power storage",
        OfficerEffect.ResourceOxygenStorage => "oxygen storage",
        OfficerEffect.ResourceWaterStorage => "water storage",
        OfficerEffect.ResourceFoodStorage => "food storage",
        OfficerEffect.RegionScannerCooldown => "Scanner cooldown speed",
        OfficerEffect.RegionRoverSpeed => "rover speed",
        OfficerEffect.RegionIronOreMiningSpeed => "[ironore] mining speed",
        OfficerEffect.RegionCopperOreMiningSpeed => "[copperore] mining speed",
        OfficerEffect.RegionUraniumOreMiningSpeed => "[uraniumore] mining speed",
        OfficerEffect.RegionIceMiningSpeed => "[ice] mining speed",
        OfficerEffect.RegionIronOreStorage => "[ironore] storage",
        OfficerEffect.RegionCopperOreStorage => "[copperore] storage",
        OfficerEffect.RegionUraniumOreStorage => "[uraniumore] storage",
        OfficerEffect.RegionIceStorage => "[ice] storage",
        OfficerEffect.RegionIronOreAndCopperOreMiningSpeed => "[ironore] & [copperore] mining speed",
        OfficerEffect.RegionIceAndUraniumOreMiningSpeed => "[ice] & [uraniumore] mining speed",
        _ => throw new ArgumentOutOfRangeException(nameof(effect)),
    };
}
