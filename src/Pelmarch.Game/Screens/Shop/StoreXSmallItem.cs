/*
 * Turns one content entry into a chip with an icon and a short text. Describe picks both by
 * resource type, and FormatHighNumber shortens the amount.
 */
namespace Pelmarch.Game.Screens.Shop;

/// <summary>One line of a pack's contents, as a chip.</summary>
public sealed class StoreXSmallItem : View
{
    private const int kSize = 1_000;
    private const int mSize = 1_000_000;
    private const int bSize = 1_000_000_000;

    public StoreXSmallItem(StoreItemContent content)
    {
        var (icon, text) = Describe(content);
        Root = Well(Icon(icon, 48), Strong(text).Unbroken()).AlignItems(Align.Center).Gap(4).MinSize(104, 0);
    }

    /// <summary>
    /// The largest limit is tested first, since a billion would pass the lower ones too. Integer
    /// division drops the remainder, so 1,999 gives "1k" and 2,500,000 gives "2m"; amounts below
    /// 1,000, negative ones included, are written in full.
    /// </summary>
    public static string FormatHighNumber(int amount) => amount switch
    {
        >= bSize => $"{amount / bSize}b",
        >= mSize => $"{amount / mSize}m",
        >= kSize => $"{amount / kSize}k",
        _ => $"{amount}",
    };

    private static (Sprite? Icon, LocalizedString Text) Describe(StoreItemContent content)
    {
        var amount = FormatHighNumber(content.amount);
        // The type is lowered before it is compared, so a case label has to be in lower case to
        // match.
        switch (content.resourceType.ToLowerInvariant())
        {
            case StoreItemContent.HardCurrency:
                return (Atlases.Store("Currency_KP"), new("{0} [kp]", amount));
            case StoreItemContent.SoftCurrency:
                return (Atlases.Store("Currency_Credits"), new("{0} [credits]", amount));
            // Gear whose gearType is None fails this guard and ends in the default case, which
            // logs a warning and yields a chip with no icon and an empty text.
            case StoreItemContent.Gear when content.gearType != GearType.None:
                return (content.gearType.Info.sprite, new("{0}x [{1}]", amount, content.gearType.Info.name));
            case StoreItemContent.MissionControlCards or "mcc" or "mcr" or "mce":
                return (Atlases.Main("MissionControl"), content.ReadableContent(includeSymbol: false));
            default:
                Log.Warning(
                    $"Invalid Item Content Type: {content.resourceType}. Please select a valid one, or implement it for Store display.");
                return (null, "");
        }
    }
}
