using Corvalin.Ops;

namespace Pelmarch.Model.Store;

// The values that remote configuration may override, each under the product id and a suffix. They are looked up on every read,
// so that a fetched value takes effect at once.
public sealed partial class StoreItem
{
    private ConfigVar<Dictionary<string, object?>>? rcGroup;
    private IReadOnlyList<StoreItemContent> contents = [];
    private string? contentsRead;
    private bool areContentsUnreadable;

    /// <summary>The item's remote group, which also decides what can be overridden; empty for an item without overrides.</summary>
    public string RemoteGroup { get; init; } = "";

    public string RCGroupName => "IAP_" + RemoteGroup.Replace('.', '_');

    /// <summary>The app store's id of the item. For one paid with a video it is also the reward string.</summary>
    public string Sku { get => field = Remote("_sku", field); init; } = "";

    public bool Enabled { get => field = Remote("_enabled", field); init; } = true;

    public StoreItemCost Price { get => field = Remote<string?>("_cost", null) is { } text ? StoreItemCost.Parse(text) : field; init; }

    public IReadOnlyList<StoreItemContent> ItemContents
    {
        get
        {
            ReadRemoteContents();
            return contents;
        }

        init => contents = value;
    }

    /// <summary>False while the remote contents are unreadable or name no known gear; such an item is not sold.</summary>
    public bool HasDeliverableContents => ItemContents.All(line => line.IsDeliverable) && !areContentsUnreadable;

    public int RecurrentLimitAmount { get => Remote("_daily_limit", field); init; }

    /// <summary>Hours for which a started sale is listed; 0 for no end.</summary>
    public float ExpirationDuration { get => field = Math.Max(0, Remote("_duration", field)); init; }

    /// <summary>The hours left below which a sale is announced once more; not positive for never.</summary>
    public float ExpirationReappearance { get => field = Remote("_reappearance", field); init; } = -1;

    public int MissionControlCards { get => Remote("_cards", field); init; }
    public float MissionControlChanceCommon { get => Remote("_common", field); init; }
    public float MissionControlChanceRare { get => Remote("_rare", field); init; }
    public float MissionControlChanceEpic { get => Remote("_epic", field); init; }
    public int MissionControlGuaranteedRare { get => Remote("_guaranteed_rare", field); init; }
    public int MissionControlGuaranteedEpic { get => Remote("_guaranteed_epic", field); init; }

    internal float ResupplyTriggerCredits => Remote("_trigger-credits", 5000f);
    internal int ResupplyTriggerSteel => Remote("_trigger-steel", 30);

    /// <summary>Hours from the purchase of any pack until the resupply pack may be offered.</summary>
    internal float ResupplyHours => Remote("_resupply-time", 24f);

    /// <summary>Registers the item's values as the defaults of its remote group.</summary>
    public void DefineVariables()
    {
        if (RemoteGroup.Length > 0)
        {
            var defaults = RemoteDefaults().ToDictionary(entry => ProductId + entry.Suffix, object? (entry) => entry.Value);
            rcGroup = FirebaseRemoteConfigService.Instance.Define(RCGroupName, defaults);
        }
    }

    private IEnumerable<(string Suffix, object Value)> RemoteDefaults()
    {
        var isSale = RemoteGroup.StartsWith("Pack", StringComparison.Ordinal);
        var isCardPack = RemoteGroup.Contains("MissionControl");
        var isResupply = isSale && RemoteGroup.Contains("Resupply");
        (string Suffix, object Value, bool Applies)[] values =
        [
            ("_enabled", Enabled, true),
            ("_contents", string.Join(',', contents.Select(line => line.ParseToLeanplum())), true),
            ("_sku", Sku, RemoteGroup == "HC" || isSale),
            ("_cost", Price.DefineCost(), RemoteGroup == "SC" || isCardPack),
            ("_cards", MissionControlCards, isCardPack),
            ("_common", MissionControlChanceCommon, isCardPack),
            ("_rare", MissionControlChanceRare, isCardPack),
            ("_epic", MissionControlChanceEpic, isCardPack),
            ("_guaranteed_rare", MissionControlGuaranteedRare, isCardPack),
            ("_guaranteed_epic", MissionControlGuaranteedEpic, isCardPack),
            ("_daily_limit", RecurrentLimitAmount, isCardPack),
            ("_duration", ExpirationDuration, isSale),
            ("_reappearance", ExpirationReappearance, isSale),
            ("_trigger-credits", ResupplyTriggerCredits, isResupply),
            ("_trigger-steel", ResupplyTriggerSteel, isResupply),
            ("_resupply-time", ResupplyHours, isResupply),
        ];
        return values.Where(value => value.Applies).Select(value => (value.Suffix, value.Value));
    }

    private T Remote<T>(string suffix, T fallback) => rcGroup is null ? fallback : Utils.GetValue(rcGroup, ProductId + suffix, fallback);

    private void ReadRemoteContents()
    {
        if (Remote("_contents", "") is not { Length: > 0 } text || text == contentsRead)
        {
            return;
        }

        contentsRead = text;
        var lines = text.Split(',').Select(StoreItemContent.ParseToContent).ToList();
        areContentsUnreadable = lines.Contains(null);
        if (areContentsUnreadable)
        {
            Log.Warning($"[StoreItem] The contents of {ProductId} cannot be read: {text}");
            return;
        }

        contents = [.. lines.OfType<StoreItemContent>()];
    }
}
