/*
 * Decides which rewards an offer may hold, draws one and books it once paid. PopulateAdRewardList
 * gives the kinds that are open now, GetRandomWeighted picks one, and DrawReward writes it as a
 * dotted string that CountAgainstDailyLimit later reads back. The daily counts and the day of
 * their last refill are kept in the app data, and merely asking what is available can refill them.
 */
using Corvalin;

namespace Pelmarch.Model.Events;

/// <summary>What an incoming transmission may offer, within the limits of each UTC day.</summary>
public static class AdRewards
{
    private static AppData Data => AppData.instance;

    private static Constants Tuned => Constants.instance;

    public static List<AdRewardType> PopulateAdRewardList() => [.. Enum.GetValues<AdRewardType>().Where(kind => kind switch
    {
        AdRewardType.HardCurrency => CanGiveHCRewards(),
        AdRewardType.SoftCurrency => CanGiveSCRewards(),
        AdRewardType.SoftCurrencyBoost => CanGiveSCBoostRewards(),
        _ => false,
    })];

    public static bool CanGiveHCRewards() => HasAnyLeftToday(ref Data.adLastHCDay, ref Data.adHcLeftToday, Tuned.hardCurrencyMaxPerDay);

    public static bool CanGiveSCRewards() => HasAnyLeftToday(ref Data.adLastSCDay, ref Data.adScLeftToday, Tuned.softCurrencyMaxPerDay);

    /// <summary>A boost is offered to a colony that earns, while one more would not leave it with more than the maximum.</summary>
    public static bool CanGiveSCBoostRewards()
    {
        if (City.Current.moneyChangeRate <= 0)
        {
            return false;
        }

        var isOver = !AdManager.instance.IsScCurrentlyBoosted;
        Log.Debug($"SC Boost is in the past: {isOver}");
        // Measured in minutes. With a maximum of 240 and a boost of 60, a colony with 180 minutes
        // left may have another, since 240 - 180 = 60; with 181 left it may not.
        return isOver || Tuned.scBoostMaxDuration - City.Current.scBoostEndTime.SecondsFromNow() / 60 >= Tuned.scBoostDuration;
    }

    /// <summary>Draws one of the kinds by its tuned chance; none when every chance is 0.</summary>
    public static AdRewardType GetRandomWeighted(IEnumerable<AdRewardType> kinds)
    {
        var draw = new WeightedRandom<AdRewardType>();
        foreach (var kind in kinds)
        {
            // Any kind not named here gets the boost's chance, so None must not be passed in;
            // PopulateAdRewardList leaves it out.
            draw.Add(kind, kind switch
            {
                AdRewardType.HardCurrency => Tuned.chanceHC,
                AdRewardType.SoftCurrency => Tuned.chanceSC,
                _ => Tuned.chanceSCBoost,
            });
        }

        return draw.optionCount == 0 ? AdRewardType.None : draw.Result();
    }

    /// <summary>
    /// The part before the first dot must stay a kind that CountAgainstDailyLimit knows. Credits
    /// come in whole thousands: a draw of 3 gives "credits.3000".
    /// </summary>
    internal static string DrawReward(AdRewardType kind) => kind switch
    {
        AdRewardType.HardCurrency => $"kp.{Rng.Range(Tuned.hardCurrencyRewardMin, Tuned.hardCurrencyRewardMax + 1)}",
        AdRewardType.SoftCurrency => $"credits.{1000 * Rng.Range(Tuned.softCurrencyRewardMin / 1000, Tuned.softCurrencyRewardMax / 1000)}",
        _ => $"scboost.{Tuned.scBoostDuration}.{Tuned.scBoostReward}",
    };

    /// <summary>Books a reward that was paid, and describes it for the publisher's analytics.</summary>
    internal static EconomyItem? CountAgainstDailyLimit(string reward)
    {
        var parts = reward.ToLowerInvariant().Split('.');
        // A missing or unreadable amount counts as 0.
        var amount = long.TryParse(parts.ElementAtOrDefault(1), out var number) ? number : 0;
        switch (parts[0])
        {
            case "kp":
                // Counted at payment and not when offered, so a declined offer uses up nothing.
                Data.adHcLeftToday--;
                return new EconomyItem("currency", "hard_currency", amount);
            case "credits":
                Data.adScLeftToday--;
                return new EconomyItem("currency", "soft_currency", amount);
            case "scboost":
                return new EconomyItem("boost", "soft_currency_boost", Tuned.scBoostDuration);
            default:
                Log.Info($"[AdManager] Reward type: {parts[0]} is not yet supported.");
                return null;
        }
    }

    private static bool HasAnyLeftToday(ref string lastRefill, ref int left, int perDay)
    {
        var today = QVDateTime.UtcNow.ToShortDateString();
        // The first question on a new day refills the count, and what was left over is not carried
        // along. With 3 per day and 0 left yesterday, today starts at 3.
        if (lastRefill != today)
        {
            (lastRefill, left) = (today, perDay);
        }

        return left > 0;
    }
}
