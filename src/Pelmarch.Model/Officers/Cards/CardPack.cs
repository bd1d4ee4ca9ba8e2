/*
 * Turns a store item into cards for officers. Open logs an analytics event for the packs that
 * count as sold, has RollTiers settle how many cards each tier gets, and then deals each tier with
 * a CardDealer of its own, so that recipients in one tier do not count towards the spread of
 * another. The three awards are merged into one, which also adds up the cards that found no
 * officer.
 */
namespace Pelmarch.Model.Officers;

/// <summary>Opens a card pack of the store: rolls the tier of each card that is not guaranteed, then deals them all.</summary>
internal sealed class CardPack(StoreItem item)
{
    private bool IsSold => item.Sku is "missioncontrol.1" or "missioncontrol.2" or "missioncontrol.3";

    /// <summary>
    /// Each pair gives the fewest and the most officers for a tier, not a number of cards. An item
    /// whose Sku is not listed falls to the last arm, which aims all its common cards at a single
    /// officer.
    /// </summary>
    private (CardSpread Common, CardSpread Rare, CardSpread Epic) Spreads => item.Sku switch
    {
        "missioncontrol.ad" => (new(1, 2), new(1, 2), CardSpread.Nobody),
        "missioncontrol.1" => (new(4, 6), new(1, 4), CardSpread.Nobody),
        "missioncontrol.2" => (new(6, 9), new(4, 6), new(2, 4)),
        "missioncontrol.3" => (new(7, 10), new(4, 6), new(2, 4)),
        _ => (new(1, 1), CardSpread.Nobody, CardSpread.Nobody),
    };

    public CardAward Open(MissionControlManager missionControl)
    {
        if (IsSold)
        {
            // A price in kp is logged as a negative change, so a cost of 50 becomes -50; any other
            // cost type logs 0.
            var kpChange = item.CostType == StoreCostType.kp ? -item.ProductCost : 0;
            GameContext.Current.Analytics.LogCustom("officer_pack", new() { ["type"] = item.Sku, ["hc_change"] = kpChange });
        }

        var (common, rare, epic) = RollTiers();
        Log.Info($"[PurchaseController] Shards Result: {common} common, {rare} rare, {epic} epic, {common + rare + epic} total");

        var award = new CardDealer(missionControl, OfficerTier.Common, Spreads.Common).Deal(common);
        award.Merge(new CardDealer(missionControl, OfficerTier.Rare, Spreads.Rare).Deal(rare));
        award.Merge(new CardDealer(missionControl, OfficerTier.Epic, Spreads.Epic).Deal(epic));
        return award;
    }

    private (int Common, int Rare, int Epic) RollTiers()
    {
        var (rare, epic) = (item.MissionControlGuaranteedRare, item.MissionControlGuaranteedEpic);
        // Guaranteed cards are part of the pack's total: 10 cards with 2 rare and 1 epic
        // guaranteed leave 7 to roll. The result is negative if the guarantees exceed the total;
        // the roll count is then held at 0 and the guaranteed cards are still dealt in full.
        var toRoll = item.MissionControlCards - rare - epic;
        Log.Info($"[PurchaseController] Randomizing {toRoll}/{item.MissionControlCards} shards");

        var odds = new WeightedRandom<OfficerTier?>();
        odds.Add(OfficerTier.Common, item.MissionControlChanceCommon);
        odds.Add(OfficerTier.Rare, item.MissionControlChanceRare);
        odds.Add(OfficerTier.Epic, item.MissionControlChanceEpic);
        // ToList fixes the rolls before they are counted. Without it the query would run again for
        // each CountOf, and the three tiers would be counted from different rolls that need not
        // add up to toRoll.
        var rolls = Enumerable.Range(0, Math.Max(toRoll, 0)).Select(_ => odds.Result()).ToList();
        return (rolls.CountOf(OfficerTier.Common), rare + rolls.CountOf(OfficerTier.Rare), epic + rolls.CountOf(OfficerTier.Epic));
    }
}
