namespace Pelmarch.Model.Technology;

/// <summary>The officer effects that act on each research tree.</summary>
internal static class ResearchTreeEffects
{
    public static OfficerEffect SpeedEffect(this ResearchTree tree) => OfficerEffect.ResearchTimeLifeSupport + (int)tree;

    public static OfficerEffect GearCostEffect(this ResearchTree tree) => OfficerEffect.ResearchGearCostLifeSupport + (int)tree;
}
