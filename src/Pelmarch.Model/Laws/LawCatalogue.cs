/*
 * Builds the record of each law on request, as the source behind LawInfo.Records, which reaches it
 * through LawInfo.LookupInfoForType. Each arm passes the identity, category, prerequisite and text
 * to the constructor and then sets the one effect that the law has. Effects left out keep the
 * defaults of LawInfo: 1 for multipliers, 0 or false for the rest. Rivalry is not written down
 * anywhere here; LawInfo.AllLaws infers it from two laws sharing both category and prerequisite.
 * Changing either value in an arm therefore also changes which laws exclude each other.
 */
namespace Pelmarch.Model.Laws;

/// <summary>The laws: in each category two rival roots, each with two rival refinements.</summary>
internal static class LawCatalogue
{
    /// <summary>
    /// Gives null for a type without an arm, LawType.None included, and LookupInfoForType then
    /// turns to Records.Missing. A root names None as its prerequisite and a refinement names its
    /// root: AppliedKnowledge and TheoreticalKnowledge both name Knowledge, so they are rivals, and
    /// a third Mission law naming Knowledge would join that rivalry. The display name may differ
    /// from the enum member, as with AristocracticOligarchy, shown as "Aristocracy". The fractions
    /// need the 1f: 1f / 60 is about 0.0167, while 1 / 60 would be integer division and give 0.
    /// </summary>
    public static LawInfo? Lookup(LawType type) => type switch
    {
        LawType.Knowledge => new(
            type, "Knowledge", LawCategory.Mission, LawType.None,
            "We came here for science.")
        {
            additionalResearchTracks = 1,
        },
        LawType.Wealth => new(
            type, "Wealth", LawCategory.Mission, LawType.None,
            "We came here to strike it rich.")
        {
            extraCommercialTechsUnlocked = true,
        },
        LawType.AppliedKnowledge => new(
            type, "Applied Knowledge", LawCategory.Mission, LawType.Knowledge,
            "Knowledge is only valuable when it is useful.")
        {
            researchCreditGearCostMultiplier = 0.85f,
        },
        LawType.TheoreticalKnowledge => new(
            type, "Theoretical Knowledge", LawCategory.Mission, LawType.Knowledge,
            "Pure science is valuable for its own sake.")
        {
            researchSpeedMultiplier = 1.15f,
        },
        LawType.CommercialWealth => new(
            type, "Commercial Wealth", LawCategory.Mission, LawType.Wealth,
            "Commercial markets are the ultimate source of wealth.")
        {
            tourismrevenueMultiplier = 1.15f,
        },
        LawType.IndustrialWealth => new(
            type, "Industrial Wealth", LawCategory.Mission, LawType.Wealth,
            "Industrial applications are where we will excel.")
        {
            exportHubRevenueMultiplier = 1.25f,
        },
        LawType.Democracy => new(
            type, "Democracy", LawCategory.Government, LawType.None,
            "Rule by all the people.")
        {
            settlerCostMultiplier = 0.75f,
        },
        LawType.Oligarchy => new(
            type, "Oligarchy", LawCategory.Government, LawType.None,
            "Rule by the elite few.")
        {
            adminPointCostMultiplier = 0.75f,
        },
        LawType.DemocraticRepublic => new(
            type, "Democratic Republic", LawCategory.Government, LawType.Democracy,
            "Settlers elect representatives who govern.")
        {
            adminPointsPerAdminOffice = 1f / 60,
        },
        LawType.DirectDemocracy => new(
            type, "Direct Democracy", LawCategory.Government, LawType.Democracy,
            "Settlers vote directly on all major issues.")
        {
            adminPointsPerSettler = 1f / 3000,
        },
        LawType.AristocracticOligarchy => new(
            type, "Aristocracy", LawCategory.Government, LawType.Oligarchy,
            "Power is held by a few noble families.")
        {
            policyChangesAreFree = true,
        },
        LawType.CorporateOligarchy => new(
            type, "Corporatocracy", LawCategory.Government, LawType.Oligarchy,
            "Power is held by a Board of Directors.")
        {
            creditsPerSettler = 0.1f,
        },
        LawType.Happiness => new(
            type, "Happiness", LawCategory.Values, LawType.None,
            "Our #1 priority is the well-being of our people.")
        {
            highHappinessModifierMultiplier = 1.5f,
        },
        LawType.Productivity => new(
            type, "Productivity", LawCategory.Values, LawType.None,
            "Our #1 priority is a return on our investment.")
        {
            lowHappinessModifierMultiplier = 0.5f,
        },
        LawType.CollectiveHappiness => new(
            type, "Collective Happiness", LawCategory.Values, LawType.Happiness,
            "The needs of the many outweigh the needs of the one.")
        {
            townhallHappinessBonusMultiplier = 1.5f,
        },
        LawType.IndividualHappiness => new(
            type, "Individual Happiness", LawCategory.Values, LawType.Happiness,
            "Individual freedoms must not be sacrificed for collective welfare.")
        {
            happinessFromPoliciesMultiplier = 1.5f,
        },
        LawType.EfficientProduction => new(
            type, "Efficient Production", LawCategory.Values, LawType.Productivity,
            "Work smarter, not harder.")
        {
            gearProductionSpeedMultiplier = 1.3f,
        },
        LawType.MassProduction => new(
            type, "Mass Production", LawCategory.Values, LawType.Productivity,
            "Economies of scale will secure our place in the interplanetary economy.")
        {
            gearStorageMultiplier = 1.3f,
        },
        _ => null,
    };
}
