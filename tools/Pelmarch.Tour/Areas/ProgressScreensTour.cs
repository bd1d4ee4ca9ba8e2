/*
 * Shoots the store, mission control, the laws and the timed event in a grown colony. Visit
 * launches it with laws unlocked and an event running, and each tour then adds what its screens
 * need. The managers are changed before the screen that shows them is opened.
 */
using Pelmarch.Model.Laws;
using Pelmarch.Model.Officers;
using Pelmarch.Model.Store;
using Pelmarch.Testing;

namespace Pelmarch.Tour.Areas;

/// <summary>The store, mission control, the administration and the timed event.</summary>
public sealed class ProgressScreensTour : TourArea
{
    public void Store()
    {
        var game = Visit();
        SalePopup.Show(SaleId.MarsPack1);
        game.Tap("Store").Wait(0.5).Shot("store-featured")
            .Tap("KordalPoints Tab").Wait(1, step: 0.1).Shot("store-points")
            .Tap("MissionControl Tab").Wait(1, step: 0.1).Shot("store-officers");
    }

    public void Officers()
    {
        var game = Visit().WithMissionControl();
        var missionControl = MissionControlManager.instance;
        // Shards come before the level, which is worked out from them. Every third officer is
        // treated, which leaves a mixed roster.
        foreach (var officer in missionControl.officerRoster.Values.Where((_, index) => index % 3 == 0))
        {
            officer.shards = 25;
            officer.level = officer.PotentialLevel();
        }

        // The first block is left out, so that its slot can be filled by hand below. Find gives
        // null when no unlocked officer fits, and the slot then stays empty.
        foreach (var block in missionControl.blocks.Skip(1))
        {
            block.Slot1 = missionControl.UnlockedOfficers().Find(officer => officer.block == block.blockType);
        }

        // Pays for the card pack bought at the end.
        game.AppData.kordalPoints = 500;
        game.Tap("Mission Control").Wait(0.3).Shot("officers-control-room")
            .Tap("Facility Slot 1").Wait(0.3).Shot("officers-selection").Tap("Close")
            .Tap("Officer Roster").Shot("officers-roster")
            .Tap("Common1").Wait(0.3).Shot("officers-detail").Tap("Close")
            .Tap("Card Packs").Shot("officers-packs")
            .Tap("Buy missioncontrol_pack_2").Wait(0.3).Shot("officers-cards");
    }

    public void Administration()
    {
        var game = Visit().Skip(1);
        var politics = LawsPoliciesManager.instance;
        politics.SetPolicyChoice(politics.UndecidedPolicies()[0], PolicyChoice.Second);
        politics.AddLaw(LawInfo.AllLaws(onlyAvailable: true, LawCategory.Mission)[0]);
        // Asks for the list again instead of taking its second entry, relying on the law just
        // added being no longer available.
        politics.AddLaw(LawInfo.AllLaws(onlyAvailable: true, LawCategory.Mission)[0]);
        game.Tap("Laws").Wait(0.3).Shot("policies").Tap("Laws").Shot("laws");
        // Repeats until a challenge is there, since the screen below needs one.
        while (!politics.HasTownhallChallenge())
        {
            politics.AddNewTownhallChallenge();
        }

        game.Tap("Townhall").Wait(1, step: 0.5).Shot("townhall");
    }

    public void TimedEvent() => Visit().Shot("event-button").Tap("Event Button").Wait(1, step: 0.1).Shot("event");

    /// <summary>
    /// The start lies in the past and the end ahead, so the event is under way as soon as the game
    /// launches.
    /// </summary>
    private HeadlessGame Visit() => Join(HeadlessGame.Installed()).WithTimedEvent(startsIn: -1, endsIn: 40).WithSave(city =>
    {
        WorkingColony.Grown();
        city.progressTracker.hasUnlockedLawsAndPolicies = true;
    }).Launch().WaitForColony().AtHour(10);
}
