/*
 * Builds the default range of the store: its tabs and the items sold under them. Create gives each
 * item row to the helper for its kind, which derives ids and sprite names from a short key and
 * fills in what the kind shares. StoreItem registers many of these values as remote defaults, and
 * the RemoteGroup set here decides which ones. Purchases are counted by product id, so a changed
 * id starts a new count.
 */
using static Pelmarch.Model.Store.StoreItemContent;

namespace Pelmarch.Model.Store;

/// <summary>What the store sells. Within a section the items are listed in the order given here.</summary>
internal static class StoreCatalogue
{
    /// <summary>
    /// The percentMore figures are typed in, not computed, and follow a base of about 50 points a
    /// dollar: 20 dollars would buy 1000 points, the crate holds 1300, hence 30. Adjust them with
    /// the amount or price. The three odds of each card pack add up to 100.
    /// </summary>
    public static StoreConfig Create() => new(
        [
            new(StoreSection.Featured, "Featured", 0, "Store_Pack_Resupply"),
            new(StoreSection.KordalPoints, "Kordal Points", 1, "Currency_KP"),
            new(StoreSection.Credits, "Credits", 2, "Currency_Credits"),
            new(StoreSection.MissionControl, "Officers", 3, "Store_CardPack_1"),
        ],
        [
            KordalPoints(1, "Pinch of Points", 50, usd: 0.99f),
            KordalPoints(2, "Pouch of Points", 275, usd: 4.99f, percentMore: 10),
            KordalPoints(3, "Case of Points", 600, usd: 9.99f, percentMore: 20),
            KordalPoints(4, "Crate of Points", 1300, usd: 19.99f, percentMore: 30),
            KordalPoints(5, "Pallet of Points", 3500, usd: 49.99f, percentMore: 40),
            KordalPoints(6, "Payload of Points", 7500, usd: 99.99f, percentMore: 50),

            Credits(1, "Petty Cash", 25_000, kp: 10),
            Credits(2, "Research Grant", 70_000, kp: 25),
            Credits(3, "Investor Round", 150_000, kp: 50),
            Credits(4, "Public Offering", 350_000, kp: 100),

            CardPack("ad", "Daily Applicants", new(1, StoreCostType.ads), cards: 3, odds: (85, 15, 0), dailyLimit: 1),
            CardPack("1", "Cadet Pack", new(50, StoreCostType.kp), cards: 10, odds: (80, 20, 0), rare: 1),
            CardPack("2", "Specialist Pack", new(150, StoreCostType.kp), cards: 30, odds: (70, 25, 5), rare: 4, epic: 1),
            CardPack("3", "Commander Pack", new(350, StoreCostType.kp), cards: 80, odds: (65, 27, 8), rare: 12, epic: 4),

            SiteSale(SaleId.MarsPack1, World.Mars, "First Landing Pack", Bundle(kp: 200, credits: 100_000, steel: 50), usd: 2.99f),
            SiteSale(SaleId.MarsPack2, World.Mars, "Storm Chaser Pack", Bundle(kp: 350, credits: 200_000, steel: 80), usd: 4.99f),
            SiteSale(SaleId.MarsPack3, World.Mars, "Skyward Pack", Bundle(kp: 750, credits: 500_000, steel: 150), usd: 9.99f),
            SiteSale(SaleId.MoonPack1, World.Moon, "Small Step Pack", Bundle(kp: 350, credits: 200_000, steel: 80), usd: 4.99f),
            SiteSale(SaleId.MoonPack2, World.Moon, "Crater Rim Pack", Bundle(kp: 750, credits: 500_000, steel: 150), usd: 9.99f),
            SiteSale(SaleId.VenusPack1, World.Venus, "Morning Star Pack", Bundle(kp: 350, credits: 200_000, steel: 80), usd: 4.99f),
            SiteSale(SaleId.VenusPack2, World.Venus, "Glassworks Pack", Bundle(kp: 750, credits: 500_000, steel: 150), usd: 9.99f),
            SiteSale(SaleId.MercuryPack1, World.Mercury, "Sunward Pack", Bundle(kp: 350, credits: 200_000, steel: 80), usd: 4.99f),
            SiteSale(SaleId.MercuryPack2, World.Mercury, "Long Night Pack", Bundle(kp: 750, credits: 500_000, steel: 150), usd: 9.99f),
            ResupplyPack(Bundle(kp: 75, credits: 100_000, steel: 60), usd: 1.99f),
        ]);

    /// <summary>
    /// The group "HC" registers the SKU as a remote default, but no cost. With percentMore at 0 the
    /// promotion name stays empty as well, since either one alone would make InPromotion true.
    /// </summary>
    private static StoreItem KordalPoints(int size, string name, int amount, float usd, int percentMore = 0) =>
        new($"kp_pack_{size}", StoreSection.KordalPoints, name)
        {
            Sku = $"pelmarch.kp.{size}", RemoteGroup = "HC", Icon = $"Store_KP{size}",
            Price = new(usd, StoreCostType.cash), ItemContents = [new(HardCurrency, amount)],
            PromotionPercentage = percentMore, PromotionNameKey = percentMore > 0 ? "More" : "",
        };

    /// <summary>
    /// Sets no SKU, as the price is charged in Kordal Points and not by the app store. The group
    /// "SC" registers that price remotely, as "kp.25" for the Research Grant.
    /// </summary>
    private static StoreItem Credits(int size, string name, int amount, int kp) =>
        new($"credits_pack_{size}", StoreSection.Credits, name)
        {
            RemoteGroup = "SC", Icon = $"Store_Credits{size}",
            Price = new(kp, StoreCostType.kp), ItemContents = [new(SoftCurrency, amount)],
        };

    /// <summary>
    /// Only a dailyLimit above 0 sets the Daily timer, without which the limit is not checked. With
    /// a limit of 1 the pack is listed at 0 uses and gone at 1, until the next UTC day. In
    /// ItemContents, MissionControlCards is the "mc" type constant; as an assigned property it is
    /// the item's card count.
    /// </summary>
    private static StoreItem CardPack(
        string key, string name, StoreItemCost price, int cards, (int Common, int Rare, int Epic) odds,
        int rare = 0, int epic = 0, int dailyLimit = 0) =>
        new($"missioncontrol_pack_{key}", StoreSection.MissionControl, name)
        {
            Sku = $"missioncontrol.{key}", RemoteGroup = "MissionControl", Icon = $"Store_CardPack_{key}",
            Price = price, ItemContents = [new(MissionControlCards, cards)],
            RecurrentTimer = dailyLimit > 0 ? StoreItem.Daily : "", RecurrentLimitAmount = dailyLimit,
            MissionControlCards = cards, MissionControlGuaranteedRare = rare, MissionControlGuaranteedEpic = epic,
            MissionControlChanceCommon = odds.Common, MissionControlChanceRare = odds.Rare, MissionControlChanceEpic = odds.Epic,
        };

    /// <summary>
    /// The enum name ends up in stored and external ids: SaleId.MarsPack1 gives the product id
    /// "marspack1" and the SKU "pelmarch.marspack1", so renaming a member changes both. The 72
    /// hours count from the sale's recorded start.
    /// </summary>
    private static StoreItem SiteSale(SaleId sale, World world, string name, StoreItemContent[] bundle, float usd) =>
        new(sale.ToString().ToLowerInvariant(), StoreSection.Featured, name)
        {
            SaleId = sale, Sku = $"pelmarch.{sale}".ToLowerInvariant(), RemoteGroup = $"Pack_{world}",
            Icon = $"Store_Pack_{world}", backgroundSprite = $"Store_Banner_{world}", Size = StoreItemSize.large_2x2,
            Price = new(usd, StoreCostType.cash), ItemContents = bundle, PromotionNameKey = "One-Time Offer",
            ProductLimitAmount = 1, ExpirationDuration = 72,
        };

    /// <summary>
    /// A limit of 0 means unlimited for this product id alone; for another id it would block every
    /// purchase. No duration is set, so by default the offer does not expire.
    /// </summary>
    private static StoreItem ResupplyPack(StoreItemContent[] bundle, float usd) =>
        new(StoreItem.ResupplyPackId, StoreSection.Featured, "Resupply Pack")
        {
            SaleId = SaleId.ResupplyPack, Sku = "pelmarch.resupplypack", RemoteGroup = "Pack_Resupply",
            Icon = "Store_Pack_Resupply", backgroundSprite = "Store_Banner_Resupply", Size = StoreItemSize.large_2x2,
            Price = new(usd, StoreCostType.cash), ItemContents = bundle, PromotionNameKey = "Emergency Relief",
            ProductLimitAmount = 0,
        };

    /// <summary>
    /// Lines are delivered and described in this order. The first bundle registers remotely as
    /// "kp.200,sc.100000,gear.Steel.50".
    /// </summary>
    private static StoreItemContent[] Bundle(int kp, int credits, int steel) =>
        [new(HardCurrency, kp), new(SoftCurrency, credits), new(StoreItemContent.Gear, steel, GearType.Steel)];
}
