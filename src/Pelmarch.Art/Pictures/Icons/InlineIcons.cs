/*
 * Collects pictures from other atlases into one, keyed by the decimal numbers that texts refer to.
 * Each From call starts a block at a fixed number, so changing the order of a source list changes
 * which picture a number means.
 */
using System.Globalization;
using Pelmarch.Art.Pictures.Portraits;
using Pelmarch.Art.Pictures.Store;
using Pelmarch.Engine.UI;

namespace Pelmarch.Art.Pictures.Icons;

/// <summary>The small coloured pictures inside texts, under the numbers that the icon markup gives them.</summary>
internal static class InlineIcons
{
    private static readonly Ink Lacking = 0xFF7570;
    private static readonly Ink Content = 0x5CDECE;

    /// <summary>
    /// The ten entries fill 2 to 11 and, in the Lacking colour, 32 to 41. An eleventh would also
    /// claim 42, the Tourist's number, and Including would throw on the repeated key.
    /// </summary>
    private static readonly (string Name, Ink Ink)[] Resources =
    [
        ("Power", 0xFFD00B), ("Air", Ink.White), ("Water", 0x7FD5FF), ("Food", 0x83EF6E), ("Habs", 0xFF9ECF), ("Happiness_High", Content),
        ("Happiness_Medium", Content), ("Happiness_Low", Content), ("Population", 0xC9D8E4), ("Storage", 0xE3B778),
    ];

    private static readonly (string Name, Ink Ink)[] Staff = [("Scientist", 0x5AA9FF), ("Engineer", 0xFFA733), ("Worker", 0x4FD964)];

    /// <summary>
    /// The 16 gear pictures fill 13 to 28, which leaves 29 and 30 free before the checkmark at 31.
    /// </summary>
    public static Atlas Atlas { get; } = new Atlas(Sprites.InlineAtlas).Including(
    [
        .. From(0, [Currencies.KordalPoint, Currencies.Credit]),
        .. From(2, Resources.Select(resource => ResourceIcons.Atlas[resource.Name].Tinted(resource.Ink))),
        .. From(13, GearIcons.All.Select(gear => gear.Picture)),
        .. From(31, [InterfaceIcons.Main["Checkmark"].Tinted(0x81FFB3)]),
        .. From(32, Resources.Select(resource => ResourceIcons.Atlas[resource.Name].Tinted(Lacking))),
        .. From(42, [Settler("Tourist", Lacking)]),
        .. From(43, Staff.Select(settler => Settler(settler.Name, settler.Ink))),
        .. From(46, Staff.Select(settler => Settler(settler.Name, Lacking))),
        .. From(49, [Settler("Tourist", 0xB394FF), Settler("Administrator", 0xFFC9BC), Settler("Administrator", Lacking),
            Currencies.AdminPoint]),
        .. From(64, PortraitGallery.Roster.Concat(PortraitGallery.Unknown).Select(officer => officer.Picture)),
    ]);

    private static Picture Settler(string type, Ink ink) => InterfaceIcons.Main[$"Settler_{type}"].Tinted(ink);

    /// <summary>
    /// Keys count up from first, so the four pictures that start at 49 get "49" to "52".
    /// </summary>
    private static IEnumerable<(string, Picture)> From(int first, IEnumerable<Picture> pictures) =>
        pictures.Select((picture, index) => ((first + index).ToString(CultureInfo.InvariantCulture), picture));
}
