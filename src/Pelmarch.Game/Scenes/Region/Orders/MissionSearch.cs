/*
 * Closes a mission once a rover team searches its area. Conclude completes the mission, clears its
 * node and sends the team to base camp before it shows the findings. AddAnswers chooses the
 * popup's buttons from what the mission holds: an outpost to establish, choices to make, or a
 * plain Ok. The reward effects hang on the popup's dismissal, so they start after the player has
 * read the text.
 */
namespace Pelmarch.Game.Scenes.Region.Orders;

/// <summary>The end of a mission: its rewards are paid, the team turns home, and the player hears what was found.</summary>
internal sealed class MissionSearch(RegionSceneViewController scene, RegionMission mission)
{
    public void Conclude(RoverTeam team)
    {
        mission.Complete();
        scene.map.RemoveNode(mission);
        // Without the loading popup the path is searched within this call, so the team has its
        // route, or a "No Path Found" popup is up, before the findings appear.
        scene.DispatchRover(team, scene.baseCampPosition, showLoadingPopup: false);

        var popup = PelmarchPopup.NewBasicPopup(mission.name, Findings(), addOkButton: false).Insisting();
        AddAnswers(popup);
        popup.OnDismiss += PlayRewardTrails;
    }

    private LocalizedString Findings() => mission.rewardDescription is { Length: > 0 } rewards
        ? new LocalizedString("{0}\n\n{1}", mission.arrivalDescription, new LocalizedString("REWARDS:\n{0}", rewards.TrimEnd()))
        : mission.arrivalDescription;

    private void AddAnswers(PelmarchPopup popup)
    {
        // A mine outranks choices: a mission with both offers just the outpost. The popup was made
        // without its own Ok button, so every branch must add one, and an empty list of choices
        // falls through to the last.
        if (mission.rewardMineType != GearType.None)
        {
            popup.AddButton("Establish Outpost", EstablishOutpost);
        }
        else if (mission.info?.choices is { Count: > 0 } choices)
        {
            foreach (var (text, key) in choices)
            {
                popup.AddButton(text, () => RoverNodeInfo.MakeChoice(key), isHorizontal: false);
            }
        }
        else
        {
            popup.AddButton("Ok");
        }
    }

    private void EstablishOutpost()
    {
        // Money is checked at the press. Exactly the build cost is enough.
        if (City.Current.money < Mine.buildCost)
        {
            PelmarchPopup.ShowInsufficientCreditsPopup(Mine.buildCost);
        }
        else
        {
            scene.map.AddNodeForMine(mission.EstablishOutpost());
        }
    }

    private void PlayRewardTrails()
    {
        var trails = GameContext.Current.RewardTrails;
        if (mission.rewardCredits > 0)
        {
            trails.PlayCreditsFx((int)mission.rewardCredits);
        }

        if (mission.rewardKP > 0)
        {
            trails.PlayKordalPointsFx(mission.rewardKP);
        }

        foreach (var (type, amount) in mission.rewardGear)
        {
            trails.PlayGearFx(type, amount);
        }
    }
}
