using Pelmarch.Game.App;
using Pelmarch.Game.App.Content;

namespace Pelmarch.Game.Scenes.Colony;

/// <summary>Winds up an event colony whose time has run out, and leads the player back to their own.</summary>
internal static class EventEnding
{
    private const string RewardSource = "lte";

    /// <summary>It waits for a moment at which no other window is open.</summary>
    public static void BeginIfDue(City city)
    {
        var timedEvent = city.limitedTimeEvent;
        var isOver = city.isLTE && !timedEvent.hasEnded && !timedEvent.IsActive();
        if (!isOver || ModalWindow.IsWindowActive() || !AssetLoader.Instance.SceneLoadIsDone)
        {
            return;
        }

        AppData.instance.forcePause = timedEvent.hasEnded = true;
        var reward = timedEvent.LeaderboardRewardAtCurrentRank();
        var popup = PelmarchPopup.NewBasicPopup("Limited Time Event Over", Farewell(timedEvent, reward), addOkButton: false).Insisting();
        popup.AddButton("Return to Normal Game", () => ReturnToNormalGame(city, reward).Forget());
    }

    private static LocalizedString Farewell(LimitedTimeEvent timedEvent, string reward) =>
        reward.Length == 0 || !Constants.instance.LTELeaderboardEnabled
            ? "This event has ended, and you have successfully collected all the rewards you earned.\n\nStay tuned for the next event!"
            : new LocalizedString(
                "This event has ended. For your #{0} rank on the Leaderboard, you've received {1}.\n\n"
                + "Congratulations, and stay tuned for the next event!",
                timedEvent.currentRank,
                PurchaseController.GetReadableRewards(reward));

    private static async Task ReturnToNormalGame(City eventColony, string leaderboardReward)
    {
        var unclaimed = eventColony.challengeManager.challenges.Where(challenge => challenge.CanBeCompleted);
        foreach (var reward in unclaimed.Select(challenge => challenge.rewardSKU).Prepend(leaderboardReward).ToList())
        {
            PurchaseController.instance.DeliverReward(reward, RewardSource, showPopup: false);
        }

        var appData = AppData.instance;
        appData.RemoveCity(eventColony.id);
        await ColonyResume.EnterLatest(eventColony.id);

        // A save that fell between the removal and the switch has brought the colony back.
        appData.RemoveCity(eventColony.id);
        appData.forcePause = false;
    }
}
