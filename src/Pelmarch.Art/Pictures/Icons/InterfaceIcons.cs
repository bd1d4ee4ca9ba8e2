/*
 * Builds the atlases of the interface's general symbols, from section and settler icons to a
 * faction emblem. An entry pairs a key with a Picture, and a bare Glyph becomes a white one
 * through Picture's implicit conversion. Where no single glyph will do, the entry is composed in
 * the 24 box with Silhouette, Badged and Stamped, or drawn in the 100 box with Picture.Square. The
 * pictures hold drawing delegates, which run only when a picture is drawn.
 */
using static Pelmarch.Art.Pictures.Icons.Pictograms;

namespace Pelmarch.Art.Pictures.Icons;

/// <summary>The icons of sections, statuses, settlers, laws and alerts.</summary>
internal static class InterfaceIcons
{
    /// <summary>
    /// Ends with Z, so that another outline can be joined on: Settler_Tourist appends a head and
    /// fills both as one path.
    /// </summary>
    private const string Shoulders = "M3 22q0-7 6-7.5h6q6 .5 6 7.5Z";

    /// <summary>
    /// The Alert triangle is stroked as well as filled, so that the stroke's round joins soften its
    /// corners by 7 units. Both calls fade over the bounds of the same path, so the two golds
    /// match.
    /// </summary>
    public static Atlas Main { get; } = new("Atlas_Main")
    {
        ["Alert"] = Picture.Square(pen => pen
            .Line(Hues.Gold.Lit(), 14, "M50 15L89 83H11Z").Fill(Hues.Gold.Lit(), "M50 15L89 83H11Z")
            .Line(Hues.Night, 10, "M50 37V59").Disc(Hues.Night, 50, 75, 6)),
        ["Arrow_Collapse"] = Glyph.ChevronUp,
        ["Arrow_Expand"] = Glyph.ChevronDown,
        ["Checkmark"] = Glyph.CheckBold,
        ["City"] = Silhouette(
            "M1 20a7.5 8.5 0 0 1 15 0ZM15 13V5l2.5-2L20 5v6h3v9h-6q0-4-2-7Z",
            "M2 16.5h13M8.5 11.5q-3 3-3 8.5M8.5 11.5q3 3 3 8.5M17.5 7v3M20 14v3", "M1 21.7h22"),
        ["Compass"] = Glyph.Compass,
        ["DayCycle_Moon"] = Glyph.WeatherNight,
        ["DayCycle_Sun"] = Glyph.WhiteBalanceSunny,
        ["Factory"] = Glyph.Factory,
        ["Government"] = Glyph.Gavel,
        ["Hammer"] = Glyph.Hammer,
        ["Icon_Hurry"] = Glyph.ClockFast,
        ["Icon_Research"] = Glyph.Atom,
        ["Laws_Mission"] = Glyph.FlagVariant,
        ["Laws_Values"] = Glyph.HandHeart,
        ["Maintenance"] = Glyph.Wrench,
        ["Map"] = Glyph.Map,
        ["MissionControl"] = Glyph.BadgeAccount,
        ["OnOff"] = Glyph.Power,
        ["Pause"] = Glyph.Pause,
        ["Rocket"] = Glyph.RocketLaunch,
        ["Store"] = Glyph.Cart,
        ["TemporarilyDisabled"] = Glyph.TimerSand,
        ["Upgrade"] = Glyph.ArrowUpBoldCircle,
        ["Zoom_In"] = Glyph.MagnifyPlus,
        ["Zoom_Out"] = Glyph.MagnifyMinus,

        ["Settler_Scientist"] = Badged(Glyph.Account, Glyph.Flask),
        ["Settler_Engineer"] = Badged(Glyph.Account, Glyph.Cog),
        ["Settler_Worker"] = Glyph.AccountHardHat,
        ["Settler_Tourist"] = Silhouette(Shoulders + "M8 8h8v1a4 4 0 0 1-8 0ZM8 6q0-4 4-4t4 4Z", lines: "M4.5 6.3h15")
            .Stamped(Glyph.Camera, 12, 18.3f, 6.5f),
        ["Settler_Administrator"] = Glyph.AccountTie,
    };

    public static Atlas Support { get; } = new("Atlas_Support") { ["QuestionMark"] = Glyph.HelpCircle };

    /// <summary>
    /// The order builds the sword: the Night strokes go down first and show 3 units wide around the
    /// blade, whose halves then meet at x 50 in two inks.
    /// </summary>
    public static Atlas Factions { get; } = new("Atlas_Factions")
    {
        ["Sword"] = Picture.Square(pen => pen
            .Disc(Ink.Fade(0xD9512F, 0x7A1B22), 50, 50, 38).Ring(Hues.Red, 3, 50, 50, 44)
            .Line(Hues.Night, 6, "M50 98L42 84V30H58V84ZM30 29H70M50 6V28")
            .Fill(Hues.Hull, "M50 97L42 84V30H50Z").Fill(Hues.Steel, "M50 97L58 84V30H50Z")
            .Line(Hues.Slate, 6, "M50 9V28").Line(Hues.Gold, 6, "M31 29H69").Disc(Hues.Gold, 50, 8, 5)),
    };
}
