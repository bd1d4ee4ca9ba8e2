/*
 * Collects the store's pictures into one atlas under the names by which they are looked up.
 * Currencies, heaps and banners come ready-made from their own classes, while card fans and packs
 * are composed here. Packs fill a crate from Heaps with icons taken by name from other atlases.
 * The goods are drawn on the pen before it is handed to Crate, so they seem to stand inside.
 */
using Pelmarch.Art.Pictures.Icons;

namespace Pelmarch.Art.Pictures.Store;

/// <summary>What the store sells.</summary>
internal static class StoreGoods
{
    public static Atlas Atlas { get; } = new Atlas("Atlas_Store")
    {
        ["Currency_Credits"] = Currencies.Credit,
        ["Currency_KP"] = Currencies.KordalPoint,
        ["Currency_AdminPoints"] = Currencies.AdminPoint,
        ["Flat_Credits"] = Currencies.FlatCredit,
        ["Flat_KP"] = Currencies.FlatKordalPoint,

        ["Store_CardPack_ad"] = Cards(Glyph.PlayCircle, 0x35C48A),
        ["Store_CardPack_1"] = Cards(Glyph.Account, Hues.Common, Hues.Common),
        ["Store_CardPack_2"] = Cards(Glyph.AccountStar, Hues.Common, Hues.Common, Hues.Rare),
        ["Store_CardPack_3"] = Cards(Glyph.Crown, Hues.Common, Hues.Common, Hues.Rare, Hues.Rare, Hues.Epic),

        ["Store_Pack_Mars"] = WorldPack("mars"),
        ["Store_Pack_Moon"] = WorldPack("moon"),
        ["Store_Pack_Venus"] = WorldPack("venus"),
        ["Store_Pack_Mercury"] = WorldPack("mercury"),
        ["Store_Pack_Resupply"] = Heaps.Glowing(Hues.Sky, pen => Heaps.Crate(
            pen.Place(Gear("Steel"), 30, 44, 36).Place(Gear("Electronics"), 70, 45, 34, 15).Place(Gear("RepairKit"), 50, 42, 38, -8),
            Hues.Hull, width: 72, Glyph.RocketLaunch)),

        ["Store_Banner_Mars"] = Banners.Mars,
        ["Store_Banner_Moon"] = Banners.Moon,
        ["Store_Banner_Venus"] = Banners.Venus,
        ["Store_Banner_Mercury"] = Banners.Mercury,
        ["Store_Banner_Resupply"] = Banners.Resupply,
    }.Including(Numbered("Store_KP", Heaps.KordalPoints)).Including(Numbered("Store_Credits", Heaps.Credits));

    private static Picture Gear(string name) => GearIcons.Atlas[name];

    /// <summary>
    /// Names follow list position, counting from 1: the six heaps of gems become Store_KP1 to
    /// Store_KP6. Inserting a heap shifts the names of all after it.
    /// </summary>
    private static IEnumerable<(string, Picture)> Numbered(string prefix, IEnumerable<Picture> pictures) =>
        pictures.Select((picture, index) => ($"{prefix}{index + 1}", picture));

    private static Picture WorldPack(string world) => Heaps.Glowing(Hues.Sky, pen => Heaps.Crate(
        pen.Place(WorldIcons.Atlas[world], 50, 35, 60).Place(Currencies.Credit, 27, 51, 24, -15)
            .Place(Currencies.KordalPoint, 73, 50, 26, 15),
        Hues.Hull, width: 72, Glyph.Gift));

    /// <summary>A fan of cards. The last is upright on top, and the others lean out behind it to either side in turn.</summary>
    private static Picture Cards(Glyph emblem, params Ink[] hues) => Heaps.Glowing(hues[^1], pen => pen.Each(hues.Index(), (p, card) =>
    {
        // Counts back from the top card, so the last hue has depth 0 and is drawn over the rest.
        // That hue also colours the glow, so at least one must be given.
        var depth = hues.Length - 1 - card.Index;
        // The whole-number division pairs the cards up: depths 0 to 4 lean by 0, -9, 9, -18 and 18
        // degrees. With five hues, the epic card stands upright between two rare ones, and the
        // common ones lean furthest.
        var lean = (depth + 1) / 2 * (depth % 2 == 0 ? 9 : -9);
        p.At(50, 100, 1, fanned => Card(fanned, card.Item, emblem), lean);
    }));

    /// <summary>
    /// Drawn above its own origin, which Cards puts at the foot of the picture, so that turning a
    /// card swings it about that point. An upright card covers y = 19 to 81 of the picture.
    /// </summary>
    private static void Card(Pen pen, Ink hue, Glyph emblem) => pen
        .Box(Hues.Night.Faint(0.5f).Soft(1.5f), -22, -81, 44, 64, 5)
        .Box(Ink.Fade(hue.Lighter(0.15f), hue.Darker(0.45f)), -21, -81, 42, 62, 5).Frame(hue.Lighter(0.6f), 1.5f, -21, -81, 42, 62, 5)
        .Disc(hue.Darker(0.6f), 0, -57, 14).Mark(Ink.White, emblem, 0, -57, 21)
        .Line(Ink.White.Faint(0.8f), 2.5f, "M-12-35H12M-7-29H7");
}
