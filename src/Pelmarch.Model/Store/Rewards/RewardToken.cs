/*
 * Turns a token such as "gear.steel.5" into a Reward, whose texts can be shown before anything is
 * handed out. Interpret picks the kind, Named and WithNumber check the arguments, and a small
 * factory method for most kinds builds the texts and the action. Parsing changes no game state;
 * that happens when the caller runs Give with a Delivery. A null from either check travels back to
 * Parse, which logs it.
 */
using System.Globalization;

namespace Pelmarch.Model.Store;

/// <summary>Reads one token of a reward string: a kind and its arguments, joined by dots, in any case.</summary>
internal static class RewardToken
{
    /// <summary>The token's reward; null, after a warning, when a known kind has missing or unreadable arguments.</summary>
    public static Reward? Parse(string token)
    {
        var reward = Interpret(token);
        if (reward is null)
        {
            Log.Warning($"[PurchaseController] Skipping the malformed reward \"{token}\"");
        }

        return reward;
    }

    private static Reward? Interpret(string token)
    {
        var parts = token.ToLowerInvariant().Split('.');
        // A missing part becomes null instead of throwing, and both Named and WithNumber turn null
        // into a malformed reward.
        var (first, second) = (parts.ElementAtOrDefault(1), parts.ElementAtOrDefault(2));
        // "gear.steel.5" gives the type Steel and then Gear(Steel, 5); "gear.steel" has no number
        // and "gear.none.5" no usable type, so both give null. An unknown kind is not malformed:
        // it yields Reward.Nothing, without a warning.
        return parts[0] switch
        {
            "kp" => WithNumber(first, KordalPoints),
            "credits" => WithNumber(first, Credits),
            "admin" => WithNumber(first, AdminPoints),
            "happiness" => WithNumber(first, Happiness),
            "rocket" => WithNumber(first, Rockets),
            "scboost" => WithNumber(first, CreditBoost),
            "settler" => Named<SettlerType>(first) is { } type and not SettlerType.None ? WithNumber(second, n => Settlers(type, n)) : null,
            "gear" => Named<GearType>(first) is { } type and not GearType.None ? WithNumber(second, n => Gear(type, n)) : null,
            "officer" => Named<OfficerType>(first) is { } type ? WithNumber(second, n => OfficerCards(type, n)) : null,
            "officertier" => Named<OfficerTier>(first) is { } tier ? WithNumber(second, n => TierCards(tier, parts[1], n)) : null,
            "missioncontrol" => new(null, delivery => delivery.Cards.Merge(MissionControlManager.instance.DeliverShardPack(token))),
            "victory" => new("Victory", _ => InstantVictory.Grant(City.Current)) { OfferText = null },
            _ => Reward.Nothing,
        };
    }

    /// <summary>
    /// A number beyond the range of int, or one with a thousands separator, fails just as a missing
    /// one does.
    /// </summary>
    private static Reward? WithNumber(string? text, Func<int, Reward> reward) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? reward(number) : null;

    /// <summary>
    /// Enum.TryParse also accepts numbers, even those that no member has, so IsDefined is needed to
    /// turn these away.
    /// </summary>
    private static T? Named<T>(string? nameOrNumber)
        where T : struct, Enum =>
        Enum.TryParse<T>(nameOrNumber, ignoreCase: true, out var value) && Enum.IsDefined(value) ? value : null;

    private static Reward KordalPoints(int amount) => new(RewardText.KordalPoints(amount), delivery => delivery.GiveKordalPoints(amount))
    {
        LogDetail = $"HC + {amount}",
        SavesAppData = true,
    };

    private static Reward Credits(int amount) => new(RewardText.Credits(amount), delivery => delivery.GiveCredits(amount))
    {
        LogDetail = $"SC + {amount}",
        SavesAppData = true,
    };

    private static Reward AdminPoints(int amount) =>
        new(new("{0} [admin]", amount), _ => LawsPoliciesManager.instance.ChangeAdminPoints(amount))
        {
            LogDetail = $"Admin Points + {amount}",
            SavesAppData = true,
        };

    private static Reward Happiness(int amount) =>
        new(new("{0} [happiness]", amount), _ => PopulationManager.instance.AddHappinessVote("Promo Code", amount, true));

    /// <summary>
    /// With OfferText null, rockets are left out of the offer's text but still named in the
    /// "Rewards" popup.
    /// </summary>
    private static Reward Rockets(int count) => new(new("{0} Rockets", count), _ => RocketManager.instance.AddMultipleRockets(count))
    {
        OfferText = null,
        LogDetail = $"Rockets x {count}",
    };

    private static Reward CreditBoost(int minutes) => new(
        new("{0}% boost to [credits] generation for {1} minutes", Constants.instance.scBoostReward, minutes),
        _ => ExtendCreditBoost(City.Current, minutes));

    /// <summary>
    /// A running boost is extended from its end, an expired one from now. With 10 minutes left, 30
    /// more make 40; with none left, the boost lasts 30.
    /// </summary>
    private static void ExtendCreditBoost(City city, int minutes) =>
        city.scBoostEndTime = (city.scBoostEndTime.IsInTheFuture() ? city.scBoostEndTime : QVDateTime.UtcNow).AddMinutes(minutes);

    private static Reward Settlers(SettlerType type, int count) =>
        new(RewardText.Counted(count, type.Info.name), _ => PopulationManager.instance.AddSettler(type, count))
        {
            LogDetail = $"Settler of type {type} x {count}",
        };

    private static Reward Gear(GearType type, int amount) =>
        new(RewardText.Counted(amount, type.Info.name), delivery => delivery.GiveGear(type, amount))
        {
            LogDetail = $"Gear of type {type} x {amount}",
        };

    private static Reward OfficerCards(OfficerType type, int cards) =>
        new(RewardText.Counted(cards, type.ToString()), delivery => GiveCards(delivery, type, cards))
        {
            // Cards get a popup of their own from Delivery.Show, so a line among the goods would
            // show them twice.
            PopupText = null,
            LogDetail = $"Officer {type} x {cards}",
        };

    private static void GiveCards(Delivery delivery, OfficerType type, int cards)
    {
        // When no officer is found for the type, no cards are given and none are tallied, so the
        // cards popup does not claim them.
        if (MissionControlOfficer.Find(type) is { } officer)
        {
            officer.ChangeShards(cards);
            delivery.Cards.Tally(type, cards);
        }
    }

    /// <summary>
    /// Which officers get the cards is known only once AwardShards has run, so the offer can name
    /// just the tier, and the result is merged into the delivery's cards.
    /// </summary>
    private static Reward TierCards(OfficerTier tier, string tierAsWritten, int cards) =>
        new(null, delivery => delivery.Cards.Merge(MissionControlManager.instance.AwardShards(tier, cards)))
        {
            // The tier appears as the token spells it, in lower case; a tier given as a number
            // stays a number in the markup.
            OfferText = new("{0}x [random{1}] cards", cards, tierAsWritten),
        };
}
