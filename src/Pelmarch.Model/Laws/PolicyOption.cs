/*
 * Carries the effects of one answer, neutral unless set: 0 for amounts, 1 for multipliers. A new
 * property takes effect only once LawsPoliciesEffects.Apply reads it, and is shown only once
 * LawText.Changes lists it.
 */
namespace Pelmarch.Model.Laws;

/// <summary>One answer to a policy's question, and what it does to the colony.</summary>
public sealed record PolicyOption(LocalizedString Label)
{
    public float Happiness { get; init; }
    public float CreditsPerIncrement { get; init; }
    public float BiodomeTourismRevenue { get; init; }
    public float HabSpaceMultiplier { get; init; } = 1;
    public float GearProductionSpeedMultiplier { get; init; } = 1;
    public float SettlerCostMultiplier { get; init; } = 1;
    public float SettlerOxygenConsumptionMultiplier { get; init; } = 1;
    public float SettlerWaterConsumptionMultiplier { get; init; } = 1;
    public float SettlerFoodConsumptionMultiplier { get; init; } = 1;
    public float BiodomeOxygenProductionMultiplier { get; init; } = 1;
    public float ResearchSpeed { get; init; } = 1;
}
