/*
 * Checks which laws can be chosen, what laws and policies cost, how their effects combine and how
 * they are summarised. Tests add laws or set policy choices on the shared manager and read its
 * totals back. The manager is looked up on each use, so the same code reads the state after a
 * relaunch.
 */
namespace Pelmarch.Model.Tests.Laws;

public sealed class LawsPoliciesTests : IDisposable
{
    private readonly TestColony colony = TestColony.WithCommandCenter();

    private static LawsPoliciesManager Laws => LawsPoliciesManager.instance;

    public void Dispose() => colony.Dispose();

    [Fact]
    public void ACategoryAllowsOneRootAndThenOneOfItsRefinements()
    {
        Assert.Equal([LawType.Knowledge, LawType.Wealth], LawInfo.AllLaws(true, LawCategory.Mission));
        Laws.AddLaw(LawType.Knowledge);
        // The first choice replaces the two roots with two refinements, and choosing one of those
        // closes the category. Values still offers two laws, so categories are used up separately.
        Assert.Equal([LawType.AppliedKnowledge, LawType.TheoreticalKnowledge], LawInfo.AllLaws(true, LawCategory.Mission));
        Laws.AddLaw(LawType.AppliedKnowledge);
        Assert.Empty(LawInfo.AllLaws(true, LawCategory.Mission));
        Assert.Equal([LawType.CommercialWealth, LawType.IndustrialWealth], LawInfo.AllLaws(false, LawCategory.Mission));
        Assert.Equal(2, LawInfo.AllLaws(true, LawCategory.Values).Count);
    }

    [Fact]
    public void OligarchyDiscountsAndAristocracyFreesPolicies()
    {
        // These points are too few for a law at the normal price, and the same amount is enough
        // under Oligarchy. The law added next takes the policy's price from 375 to 0.
        Laws.adminPoints = 3750;
        Assert.False(Laws.CanAffordNewLawChoice());

        Laws.AddLaw(LawType.Oligarchy);
        Assert.True(Laws.CanAffordNewLawChoice());
        Assert.Equal(375, PolicyType.GymMemberships.Info.AdminPointCost());

        Laws.AddLaw(LawType.AristocracticOligarchy);
        Assert.Equal(0, PolicyType.GymMemberships.Info.AdminPointCost());
    }

    [Fact]
    public void LawsAndPoliciesCombineSurviveAReloadAndAreUndoneByAChange()
    {
        Laws.SetPolicyChoice(PolicyType.LabSafetyStandards, PolicyChoice.Second);
        // An undecided policy must contribute nothing, so the gear production speed stays at 1.
        Laws.SetPolicyChoice(PolicyType.ArcadeMonetization, PolicyChoice.Undecided);
        Laws.AddLaw(LawType.IndividualHappiness);
        Laws.AddLaw(LawType.TheoreticalKnowledge);
        colony.SaveAndRelaunch();
        // Research speed multiplies the factors from different sources, 1.15 and 0.9, and the
        // totals must be the same after loading.
        Assert.Equal((30, 1.15f * 0.9f, 1), (Laws.happiness, Laws.researchSpeedMultiplier, Laws.gearProductionSpeedMultiplier));

        // The new choice has to take the place of the old one's effects: 0.9 drops out and exactly
        // 1.15 is left, with no tolerance in the comparison.
        Laws.SetPolicyChoice(PolicyType.LabSafetyStandards, PolicyChoice.First);
        Assert.Equal((0, 1.15f), (Laws.happiness, Laws.researchSpeedMultiplier));
    }

    [Fact]
    public void APolicyComesUpOnTheFirstRegularTickWithItsFacility()
    {
        colony.Build(FacilityType.Gym);

        // Time away brings up no decision even with the gym standing; the single regular tick
        // afterwards does.
        colony.Away(100);
        Assert.Empty(Laws.UndecidedPolicies());

        colony.Tick();
        Assert.Equal([PolicyType.GymMemberships], Laws.UndecidedPolicies());
    }

    [Fact]
    public void SummariesListBenefitsInGreenBeforeDrawbacksInRed()
    {
        // The flag decides whether the law's description is put on a line before the effects.
        Assert.Equal("<color=green>+1 [admin]/min per 50 settlers</color>", LawType.DirectDemocracy.Info.EffectsSummary(false));
        Assert.Equal(
            "Rule by all the people.\n<color=green>-25% [credits] cost for new settlers</color>",
            LawType.Democracy.Info.EffectsSummary(true));
        // Colour follows the benefit and not the sign: -25% consumption is green, -15 happiness
        // red. Passing 0 gives an empty summary.
        Assert.Equal(
            "<color=green>-25% [oxygen] consumption from settlers</color>, <color=red>-15 [happiness]</color>",
            PolicyType.OxygenatorOxygenRationing.Info.EffectsSummary(1));
        Assert.Equal("", PolicyType.OxygenatorOxygenRationing.Info.EffectsSummary(0));
    }
}
