/*
 * Represents one type and amount within a store item, and converts it between remote text, display
 * text and delivered goods. StoreItem parses remote entries into lines and checks IsDeliverable
 * before a sale; PurchaseController then calls Deliver on each line, which puts the goods into a
 * shared Delivery and returns the entry for the purchase record.
 */
using System.Globalization;

namespace Pelmarch.Model.Store;

/// <summary>One line of what a store item contains. A line of an unknown type delivers nothing.</summary>
public sealed record StoreItemContent(string resourceType, int amount, GearType gearType = GearType.None)
{
    public const string HardCurrency = "hc";
    public const string SoftCurrency = "sc";
    public const string Gear = "gear";
    public const string Url = "url";
    public const string MissionControlCards = "mc";

    /// <summary>
    /// False only for gear whose name matched no GearType. FindObstacle then refuses the whole
    /// item, so nobody pays for it.
    /// </summary>
    internal bool IsDeliverable => Kind != Gear || gearType != GearType.None;

    /// <summary>
    /// Parsing keeps the type's case, so "HC" from remote text matches the lowercase constants only
    /// through this.
    /// </summary>
    private string Kind => resourceType.ToLowerInvariant();

    /// <summary>Reads an entry such as "kp.100" or "gear.Steel.60"; null when it has no whole amount.</summary>
    public static StoreItemContent? ParseToContent(string data) => data.Split('.') switch
    {
        [Gear, var name, var amount, ..] => Line(Gear, amount, Enum.GetValues<GearType>().FirstOrDefault(Is(name), GearType.None)),
        [not Gear and var type, var amount, ..] => Line(type == "kp" ? HardCurrency : type, amount, GearType.None),
        _ => null,
    };

    /// <summary>The entry that <see cref="ParseToContent"/> reads back.</summary>
    public string ParseToLeanplum() => resourceType switch
    {
        HardCurrency => $"kp.{amount}",
        Gear => $"{Gear}.{gearType}.{amount}",
        _ => $"{resourceType}.{amount}",
    };

    public string ReadableContent(bool includeSymbol)
    {
        var (plus, stop) = includeSymbol ? ("+", ". ") : ("", "");
        // Gear without a known type, links and unknown types read as empty text.
        return Kind switch
        {
            HardCurrency => Goods("Kordal Points"),
            SoftCurrency => Goods("Credits"),
            Gear when IsDeliverable => Goods(gearType.Info.name),
            MissionControlCards => new LocalizedString("{0} Officer Cards{1}", amount, stop),
            _ => "",
        };

        string Goods(LocalizedString name) => new LocalizedString("{0}{1} {2}{3}", plus, amount, name, stop);
    }

    /// <summary>Hands the line over, and returns what the purchase record keeps of it.</summary>
    internal RewardContent? Deliver(StoreItem item, Delivery delivery)
    {
        // Null means that nothing goes into the purchase record, not that delivery failed.
        switch (Kind)
        {
            case HardCurrency:
                delivery.GiveKordalPoints(amount);
                delivery.Mention(RewardText.KordalPoints(amount));
                return new(HardCurrency, amount);
            case SoftCurrency:
                delivery.GiveCredits(amount);
                delivery.Mention(RewardText.Credits(amount));
                return new(SoftCurrency, amount);
            case Gear when IsDeliverable:
                delivery.GiveGear(gearType, amount);
                delivery.Mention(RewardText.Counted(amount, gearType.Info.name));
                return new($"{Gear}.{gearType.Info.name}", amount);
            case Url when item.LinkURL.Length > 0:
                Links.Open(item.LinkURL);
                return null;
            case MissionControlCards:
                // The pack is drawn from the item's own card settings; this line's amount is only
                // displayed.
                delivery.Cards.Merge(MissionControlManager.instance.DeliverShardPack(item));
                return null;
            default:
                return null;
        }
    }

    /// <summary>
    /// The match is case-sensitive: "Steel" is found, "steel" falls back to GearType.None.
    /// </summary>
    private static Func<GearType, bool> Is(string name) => type => type.ToString() == name;

    /// <summary>
    /// Text that is no whole number, or overflows an int, gives null, and one null entry makes
    /// StoreItem reject the entire remote list and keep its previous contents.
    /// </summary>
    private static StoreItemContent? Line(string type, string amount, GearType gearType) =>
        int.TryParse(amount, CultureInfo.InvariantCulture, out var number) ? new(type, number, gearType) : null;
}
