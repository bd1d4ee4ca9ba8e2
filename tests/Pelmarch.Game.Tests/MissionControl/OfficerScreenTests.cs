/*
 * Follows officers through Mission Control: one is unlocked, assigned, upgraded and hurried out of
 * its slot, and another is unlocked from delivered cards. The tests prepare shards, points and
 * levels in the model and do the rest by tapping.
 */
using Pelmarch.Engine.Testing;
using Pelmarch.Model;
using Pelmarch.Model.Officers;
using Pelmarch.Model.Store;
using Pelmarch.Testing;

namespace Pelmarch.Game.Tests.MissionControl;

public sealed class OfficerScreenTests
{
    [Fact]
    public void AnOfficerIsUnlockedAssignedUpgradedAndHurriedOutOfTheSlot()
    {
        using var game = HeadlessGame.AfterTutorial().WithMissionControl();
        var officer = MissionControlManager.instance.officerRoster.Values.First(candidate => candidate.block == OfficerBlock.Facility);
        officer.ChangeShards(6);
        // Exactly the price of the one hurry below, so the steps before it must cost no points and
        // the balance ends at 0.
        game.AppData.kordalPoints = 30;

        game.Tap("Mission Control").Tap("Facility Slot 2").Expect("Slot Locked").Tap("Ok")
            .Tap("Officer Roster").Tap("Unlock").Expect("Lvl. 1")
            .Tap("Control Room").Tap("Facility Slot 1").Tap(officer.name).Tap("Upgrade").Expect("Lvl. 2");
        Assert.True(officer.HasBeenAssigned());

        // Unassigning only starts a countdown; paying to hurry it empties the slot at once.
        game.Tap("Facility Slot 1").Tap("Unassign").Expect("hurry the countdown for 30 KP").Tap("Hurry");
        Assert.False(officer.HasBeenAssigned());
        Assert.Equal(0, game.AppData.kordalPoints);
        Assert.Empty(game.Blemishes());
    }

    [Fact]
    public void ReceivedCardsUnlockTheirOfficerAndTheDetailsLeafRoundTheRoster()
    {
        using var game = HeadlessGame.AfterTutorial();
        // At the top level there is no next level to count towards, so the screen must say "Max
        // Level" and not show a target of -1.
        MissionControlOfficer.Find(OfficerType.Epic10)!.level = MissionControlOfficer.MaxLevel;
        PurchaseController.instance.DeliverReward("officer.Common1.1");
        // Going back from Common1 comes round to Epic10, at the other end of the roster.
        game.WaitFor("Officer Cards Received").Tap("Unlock").Tap("Common1").Tap("Previous").Expect(OfficerType.Epic10.Info.name);
        game.Shot("officer-top-level").Expect("Max Level").ExpectNo("/ -1");
    }
}
