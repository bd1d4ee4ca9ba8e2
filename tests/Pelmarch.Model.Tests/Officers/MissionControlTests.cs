/*
 * Covers mission control officers: levelling them with cards, placing them in the slots of a
 * block, and drawing cards from packs. Most tests get an officer from the Trained helper, then
 * read its level, its text or the combined multiplier of its block. The manager and the block are
 * fetched through properties on every use, so after a relaunch they give the current instance and
 * not one held from before.
 */
namespace Pelmarch.Model.Tests.Officers;

public sealed class MissionControlTests : IDisposable
{
    private readonly TestColony colony = new();

    private static MissionControlManager Control => MissionControlManager.instance;

    private static MissionControlBlock FacilityBlock => Control.GetBlock(OfficerBlock.Facility)!;

    public void Dispose() => colony.Dispose();

    [Fact]
    public void AnAssignedOfficerScalesPowerUseAndAnUpgradeActsAtOnce()
    {
        var lab = colony.Build(FacilityType.Laboratory);
        // Measured before any officer is in place, so the later ratios show the officer's effect
        // whatever the lab's base use is.
        var fullUse = lab.PowerRequired();
        PurchaseController.instance.DeliverReward("officer.103.1");
        var officer = MissionControlOfficer.Find(OfficerType.Common4)!;

        officer.Upgrade();
        // Level 1 takes 6% off, hence the ratio of 0.94 below.
        FacilityBlock.SetOfficerAtIndex(0, officer);
        Assert.Equal(0.94, lab.PowerRequired() / fullUse, 0.0001);

        PurchaseController.instance.DeliverReward("officer.common4.5");
        // The officer is not put into the slot again: the step from 0.94 to 0.93 has to reach the
        // lab through the existing assignment.
        officer.Upgrade();
        Assert.Equal(0.93, lab.PowerRequired() / fullUse, 0.0001);

        colony.SaveAndRelaunch();
        Assert.Equal(2, FacilityBlock.Slot1?.level);
        Assert.Equal(0.93, Control.EffectMultiplier(OfficerEffect.FacilityPowerConsumption), 0.0001);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(5, 1, 0.8)]
    [InlineData(12, 2, 0.6)]
    [InlineData(370, 9, 0.99)]
    [InlineData(999, 10, 0)]
    public void CardsLimitTheLevel(int cards, int level, double progress)
    {
        // Five cards give level 1 with 0.8 progress, which fits one card for the first level and
        // five for the next: (5 - 1) / 5. At level 10 progress reads 0, however many cards are
        // left over.
        var officer = Trained(OfficerType.Rare2, cards);

        Assert.Equal(level, officer.level);
        Assert.Equal(progress, officer.ProgressToNextLevel(), 0.0001);
        // One report for each level gained; the helper's attempts that fail for lack of cards must
        // report nothing.
        Assert.Equal(level, colony.Reported("officer_level_up").Count);
    }

    [Fact]
    public void SlotsMultiplyAndAMovedOfficerLeavesTheOldSlotAndWaitsAnew()
    {
        var (common, epic) = (Trained(OfficerType.Common4, 1), Trained(OfficerType.Epic2, 1));
        (FacilityBlock.Slot1, FacilityBlock.Slot2) = (common, epic);
        // The effects multiply: 0.94 * 0.92 is 0.8648. Adding the reductions would give 0.86,
        // which the tolerance is tight enough to reject.
        Assert.Equal(0.94 * 0.92, Control.EffectMultiplier(OfficerEffect.FacilityPowerConsumption), 0.0001);

        // One second beyond the 1800 that an officer must stay in its slot.
        colony.Platform.Clock.Advance(1801);
        Assert.True(common.CanBeUnassigned());
        // Replaces the epic officer, empties Slot1 and starts the wait again for the one that
        // moved.
        FacilityBlock.Slot2 = common;
        colony.Platform.Clock.Advance(600);

        Assert.Null(FacilityBlock.Slot1);
        Assert.Equal([OfficerType.Common4], Control.assignedOperators);
        Assert.Equal(1, Control.EffectMultiplier(OfficerEffect.FacilityWaterConsumption));
        // 600 of the 1800 seconds have passed since the move, which leaves 1200.
        Assert.Equal((false, 1200), (common.CanBeUnassigned(), common.SecondsUntilUnassignmentIsAvailable()));
    }

    [Fact]
    public void TheEffectTextPutsTheStrongestFirst()
    {
        // Without a card the officer's effect stays hidden behind question marks.
        Assert.Equal("???", Trained(OfficerType.Epic1, 0).EffectDescription());
        Assert.Equal("• <color=green>-4.5%</color> facility [credits] cost", Trained(OfficerType.Common1, 6).EffectDescription());
        Assert.Equal(
            """
            • <color=green>+20%</color> Commercial research speed
            • <color=green>+20%</color> Commercial research revenue
            • <color=green>-15%</color> Commercial research gear cost
            """,
            Trained(OfficerType.Epic5, 371).EffectDescription());
    }

    [Fact]
    public void APackHoldsItsCardsAndGuaranteesWithinItsSpread()
    {
        // The cards in a pack vary, so the ranges are checked over twenty packs.
        for (var pack = 0; pack < 20; pack++)
        {
            var award = Control.DeliverShardPack("missioncontrol.2");
            var byTier = award.ToLookup(entry => entry.Key.Info.tier, entry => entry.Value);

            Assert.Equal(30, award.Values.Sum());
            // The lookup holds one entry per officer, so Count() gives the number of different
            // officers in a tier, while the sum above counts cards.
            Assert.InRange(byTier[OfficerTier.Common].Count(), 6, 9);
            Assert.InRange(byTier[OfficerTier.Rare].Count(), 4, 6);
            Assert.InRange(byTier[OfficerTier.Epic].Count(), 1, 4);
        }

        // Twenty packs of 30 cards: all of them must have reached the roster.
        Assert.Equal(600, Control.officerRoster.Values.Sum(officer => officer.shards));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SurplusCardsAreRefundedOnceWithOrWithoutAPopup(bool showPopup)
    {
        // Fills up every epic officer, so the five cards delivered below are surplus whichever
        // officers they fall on.
        Control.OfficersByTier(OfficerTier.Epic).ForEach(officer => officer.ChangeShards(371));
        var kp = colony.AppData.kordalPoints;

        var popups = PurchaseController.instance.DeliverReward("officertier.epic.5", "", showPopup);
        // Closing the popups must not pay the refund again; with showPopup false the two points
        // still have to arrive.
        popups.ForEach(popup => popup.NotifyDismissed());

        Assert.Equal(kp + 2, colony.AppData.kordalPoints);
        Assert.Equal(showPopup, colony.Popups.Exists(popup => popup.Messages[0].ToString().EndsWith("converted into 2 KP.")));
    }

    [Fact]
    public void AnUnknownPackIsReportedAndEmpty()
    {
        // An unknown pack id is logged as an error and not thrown, so the test names the expected
        // text before making the call.
        colony.Platform.Log.ExpectError("missioncontrol.9");

        Assert.Empty(Control.DeliverShardPack("missioncontrol.9"));
    }

    private static MissionControlOfficer Trained(OfficerType type, int cards)
    {
        var officer = MissionControlOfficer.Find(type)!;
        officer.ChangeShards(cards);
        // Tries one time more than there are levels, so the cards and the maximum level set the
        // limit, not the loop. Attempts beyond what the cards allow change nothing.
        for (var attempt = 0; attempt <= MissionControlOfficer.MaxLevel; attempt++)
        {
            officer.Upgrade();
        }

        return officer;
    }
}
