namespace Pelmarch.Model.Store;

// Reward strings, such as "credits.5000,gear.steel.60": the one format of everything handed out outside a store item's contents.
public sealed partial class PurchaseController
{
    private bool isSaveScheduled;

    /// <summary>A reward string as one line of text with icon markup.</summary>
    public static string GetReadableRewards(string? rewardsStr) =>
        string.Join(", ", Tokens(rewardsStr).Select(token => RewardToken.Parse(token)?.OfferText).OfType<LocalizedString>());

    /// <summary>The currencies of a reward string as analytics entries, such as "hc_change.10".</summary>
    public static List<string> EconomyProductsToBeDelivered(string? productIdString) =>
    [
        .. CommaSeparated(productIdString ?? "").Select(token => token.ToLowerInvariant().Split('.') switch
        {
            ["kp", _, ..] => $"hc_change.{token.Split('.')[1]}",
            ["credits", _, ..] => $"sc_change.{token.Split('.')[1]}",
            _ => null,
        }).OfType<string>(),
    ];

    /// <summary>Applies and records every well-formed token, and returns the popups that it opened.</summary>
    public List<Popup> DeliverReward(string? rewardIDList, string source = "", bool showPopup = true)
    {
        if (string.IsNullOrEmpty(rewardIDList))
        {
            return [];
        }

        var delivery = new Delivery(source);
        foreach (var token in Tokens(rewardIDList))
        {
            DeliverToken(token, delivery);
        }

        delivery.RefundSurplusCards();
        SaveAtEndOfFrame();
        var popups = showPopup ? delivery.Show(City.Current.citySite.Info.tutorialCharacterSpriteName, new PopupButton("Ok")) : [];
        OnStoreShouldRefresh?.Invoke();
        return popups;
    }

    private static string[] Tokens(string? rewards) => (rewards ?? "").Split(',', ';');

    private static string[] CommaSeparated(string text) => text.Replace(", ", ",").Split(',');

    private static void DeliverToken(string token, Delivery delivery)
    {
        if (RewardToken.Parse(token) is not { } reward)
        {
            return;
        }

        if (reward.LogDetail is { } detail)
        {
            Log.Info($"// Delivering {token}. {detail}");
        }

        reward.Give(delivery);
        delivery.Mention(reward.PopupText);
        if (reward.SavesAppData)
        {
            AppData.instance.Save(force: false);
        }

        AppData.instance.SavePurchase(token);
    }

    /// <summary>Waits for the frame's end so that the goods and the caller's note of having paid them are saved together.</summary>
    private void SaveAtEndOfFrame()
    {
        if (isSaveScheduled)
        {
            return;
        }

        isSaveScheduled = true;
        Scheduler.AtEndOfFrame(() =>
        {
            isSaveScheduled = false;
            GameContext.Current.SaveProgress();
        });
    }
}
