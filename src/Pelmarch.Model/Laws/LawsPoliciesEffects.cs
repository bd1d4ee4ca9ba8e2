/*
 * Accumulates the effects of laws and policy options into one set of totals. Amounts start at 0
 * and are added, multipliers start at 1 and are multiplied, and flags start false and are or-ed. A
 * rebuild runs ResetEffects, then Apply for the laws, then Apply for the chosen options. There is
 * no way to take a single effect out again, so a changed choice needs the whole rebuild, which
 * LawsPoliciesManager.RefresCachedEffects performs.
 */
namespace Pelmarch.Model.Laws;

/// <summary>The combined effect of a colony's laws and policies, which is all that the rest of the game reads of them.</summary>
public abstract class LawsPoliciesEffects
{
    public bool policyChangesAreFree;
    public bool extraCommercialTechsUnlocked;
    public float happiness;
    public float creditsPerIncrement;
    public int additionalResearchTracks;
    public float adminPointsPerSettler;
    public float adminPointsPerAdminOffice;
    public float creditsPerSettler;
    public float biodomeTourismRevenue;
    /// <summary>
    /// Multipliers must start at 1, since a factor of 0 would wipe out whatever is multiplied into
    /// it later.
    /// </summary>
    public float habSpaceMultiplier = 1;
    public float gearProductionSpeedMultiplier = 1;
    public float settlerCostMultiplier = 1;
    public float settlerOxygenConsumptionMultiplier = 1;
    public float settlerWaterConsumptionMultiplier = 1;
    public float settlerFoodConsumptionMultiplier = 1;
    public float researchSpeedMultiplier = 1;
    public float researchCreditGearCostMultiplier = 1;
    public float exportHubRevenueMultiplier = 1;
    public float tourismRevenueMultiplier = 1;
    public float happinessFromPoliciesMultiplier = 1;
    public float townhallHappinessBonusMultiplier = 1;
    public float gearStorageMultiplier = 1;
    public float adminPointCostMultiplier = 1;
    public float biodomeOxygenProductionMultiplier = 1;
    public float highHappinessModifierMultiplier = 1;
    public float lowHappinessModifierMultiplier = 1;

    /// <summary>
    /// Restores the same neutral values as the field initialisers. A new field has to be reset here
    /// too, or it would compound with each rebuild: a factor of 1.2 would read 1.44 after the
    /// second one.
    /// </summary>
    protected void ResetEffects()
    {
        policyChangesAreFree = false;
        extraCommercialTechsUnlocked = false;
        happiness = 0;
        creditsPerIncrement = 0;
        additionalResearchTracks = 0;
        adminPointsPerSettler = 0;
        adminPointsPerAdminOffice = 0;
        creditsPerSettler = 0;
        biodomeTourismRevenue = 0;
        habSpaceMultiplier = 1;
        gearProductionSpeedMultiplier = 1;
        settlerCostMultiplier = 1;
        settlerOxygenConsumptionMultiplier = 1;
        settlerWaterConsumptionMultiplier = 1;
        settlerFoodConsumptionMultiplier = 1;
        researchSpeedMultiplier = 1;
        researchCreditGearCostMultiplier = 1;
        exportHubRevenueMultiplier = 1;
        tourismRevenueMultiplier = 1;
        happinessFromPoliciesMultiplier = 1;
        townhallHappinessBonusMultiplier = 1;
        gearStorageMultiplier = 1;
        adminPointCostMultiplier = 1;
        biodomeOxygenProductionMultiplier = 1;
        highHappinessModifierMultiplier = 1;
        lowHappinessModifierMultiplier = 1;
    }

    protected void Apply(LawInfo law)
    {
        // With or-ing, one law that grants the flag is enough, and a later law without it cannot
        // take it away.
        policyChangesAreFree |= law.policyChangesAreFree;
        extraCommercialTechsUnlocked |= law.extraCommercialTechsUnlocked;
        additionalResearchTracks += law.additionalResearchTracks;
        adminPointsPerSettler += law.adminPointsPerSettler;
        adminPointsPerAdminOffice += law.adminPointsPerAdminOffice;
        creditsPerSettler += law.creditsPerSettler;
        // Factors compound instead of adding up: 1.5 and 0.8 give 1.2, not 1.3. The order of the
        // laws therefore makes no difference beyond float rounding.
        settlerCostMultiplier *= law.settlerCostMultiplier;
        researchSpeedMultiplier *= law.researchSpeedMultiplier;
        researchCreditGearCostMultiplier *= law.researchCreditGearCostMultiplier;
        exportHubRevenueMultiplier *= law.exportHubRevenueMultiplier;
        tourismRevenueMultiplier *= law.tourismrevenueMultiplier;
        happinessFromPoliciesMultiplier *= law.happinessFromPoliciesMultiplier;
        townhallHappinessBonusMultiplier *= law.townhallHappinessBonusMultiplier;
        gearProductionSpeedMultiplier *= law.gearProductionSpeedMultiplier;
        gearStorageMultiplier *= law.gearStorageMultiplier;
        adminPointCostMultiplier *= law.adminPointCostMultiplier;
        highHappinessModifierMultiplier *= law.highHappinessModifierMultiplier;
        lowHappinessModifierMultiplier *= law.lowHappinessModifierMultiplier;
    }

    /// <summary>Applies a chosen option. The laws must have been applied first, since one of them scales its happiness.</summary>
    protected void Apply(PolicyOption option)
    {
        // The scale is applied while adding, so the sum holds final values: 10 at a multiplier of
        // 1.5 adds 15. Changing the multiplier afterwards would not rescale what is already in the
        // sum.
        happiness += option.Happiness * happinessFromPoliciesMultiplier;
        creditsPerIncrement += option.CreditsPerIncrement;
        biodomeTourismRevenue += option.BiodomeTourismRevenue;
        habSpaceMultiplier *= option.HabSpaceMultiplier;
        // Laws feed this total as well, as they do the settler cost and the research speed. Among
        // the policies, free arcade games and extended refinery hours together give 0.9 * 1.15 =
        // 1.035.
        gearProductionSpeedMultiplier *= option.GearProductionSpeedMultiplier;
        settlerCostMultiplier *= option.SettlerCostMultiplier;
        settlerOxygenConsumptionMultiplier *= option.SettlerOxygenConsumptionMultiplier;
        settlerWaterConsumptionMultiplier *= option.SettlerWaterConsumptionMultiplier;
        // Opposed policies partly cancel out: free gym membership at 1.25 with food rationing at
        // 0.75 leaves 0.9375.
        settlerFoodConsumptionMultiplier *= option.SettlerFoodConsumptionMultiplier;
        biodomeOxygenProductionMultiplier *= option.BiodomeOxygenProductionMultiplier;
        researchSpeedMultiplier *= option.ResearchSpeed;
    }
}
