namespace Pelmarch.Model.Officers;

/// <summary>How cards become levels, and levels become factors.</summary>
internal static class OfficerProgression
{
    /// <summary>The cards needed in total for each level from 1.</summary>
    private static readonly int[] levelThresholds = [1, 6, 16, 31, 56, 91, 136, 196, 271, 371];

    private static readonly float[] effectProgression1 = [1.04f, 1.045f, 1.05f, 1.055f, 1.06f, 1.065f, 1.07f, 1.08f, 1.09f, 1.10f];
    private static readonly float[] effectProgression2 = [1.06f, 1.07f, 1.08f, 1.09f, 1.10f, 1.11f, 1.12f, 1.13f, 1.14f, 1.15f];
    private static readonly float[] effectProgression3 = [1.08f, 1.09f, 1.10f, 1.11f, 1.12f, 1.13f, 1.14f, 1.16f, 1.18f, 1.20f];

    public static int CardsForLevel(int level) => level < 1 ? 0 : levelThresholds[level - 1];

    public static int LevelForCards(int cards) => levelThresholds.Count(threshold => cards >= threshold);

    /// <summary>The factor at a level from 1; a cost falls by as much as anything else rises.</summary>
    public static float Factor(OfficerEffect effect, OfficerEffectProgressionTrack track, int level)
    {
        var factors = track switch
        {
            OfficerEffectProgressionTrack.Track1 => effectProgression1,
            OfficerEffectProgressionTrack.Track2 => effectProgression2,
            _ => effectProgression3,
        };
        return IsCost(effect) ? 2 - factors[level - 1] : factors[level - 1];
    }

    private static bool IsCost(OfficerEffect effect) => effect
        is OfficerEffect.FacilityCreditCost or OfficerEffect.FacilityGearCost
        or OfficerEffect.FacilityPowerConsumption or OfficerEffect.FacilityWaterConsumption
        or (>= OfficerEffect.ResearchGearCostLifeSupport and <= OfficerEffect.ResearchGearCostCommercial);
}
