/*
 * Sends a custom analytics event when a challenge starts, completes or fails. Start and completion
 * also carry the rewards, which AttributesWithRewards adds to the common attributes; a failure
 * goes out without them.
 */
namespace Pelmarch.Model.Challenges;

/// <summary>Reports the life of a challenge.</summary>
internal static class ChallengeAnalytics
{
    public static void Started(Challenge challenge, City city) => Send("challenge_start", AttributesWithRewards(challenge, city));

    public static void Completed(Challenge challenge, City city)
    {
        var attributes = AttributesWithRewards(challenge, city);
        // The increments left at completion, or 0 when no countdown was set.
        attributes["timer_end"] = challenge.countdown;
        Send("challenge_end", attributes);
    }

    public static void Failed(Challenge challenge, City city) => Send("challenge_fail", EventAnalytics.Attributes(city, challenge.name));

    private static Dictionary<string, object> AttributesWithRewards(Challenge challenge, City city)
    {
        var attributes = EventAnalytics.Attributes(city, challenge.name);
        foreach (var product in PurchaseController.EconomyProductsToBeDelivered(challenge.rewardSKU))
        {
            // Expects exactly one dot: "A.5" sets attribute "A" to the text "5". With no dot or
            // several, the product is logged and left out, and the event is still sent.
            if (product.Split('.') is [var key, var amount])
            {
                attributes[key] = amount;
            }
            else
            {
                Log.Warning($"Invalid reward received for Analytics: {product}");
            }
        }

        return attributes;
    }

    private static void Send(string title, Dictionary<string, object> attributes) => GameContext.Current.Analytics.LogCustom(title, attributes);
}
