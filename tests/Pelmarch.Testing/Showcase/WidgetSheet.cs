/*
 * Builds a popup that shows the theme's widgets side by side with sample content, for looking at
 * and not for use. Open mounts a new sheet, whose constructor fills the header and three columns:
 * List for facility cards, Details for one facility's figures, and Controls for inputs and
 * buttons. Widgets are repeated in differing states, such as selected, disabled or switched on, so
 * that a change to the theme can be judged on all three columns at once.
 */
using Pelmarch.Engine.UI;
using Pelmarch.Game.Screens.Popups;
using Pelmarch.Game.Screens.Theme;
using Pelmarch.Game.Screens.Widgets;
using QuorvelSDK.Palette.Modals;
using QuorvelSDK.Palette.Views;
using static Pelmarch.Game.Screens.Theme.Ui;

namespace Pelmarch.Testing.Showcase;

/// <summary>Every word of the theme's vocabulary in one window.</summary>
public sealed class WidgetSheet : PelmarchPopup
{
    private WidgetSheet() : base(PopupFrame.Full("Widgets", Glyph.Widgets))
    {
        HeaderTools.With(IconText(Glyph.Cash, Strong("12,500c")), IconButton("Help", Glyph.HelpCircleOutline));
        // The tabs' out value is discarded, so the sheet does nothing with a change of tab and the
        // panes below stay the same.
        Content.With(
            Tabs(out _, null, Tab("Overview", Glyph.ViewDashboard), Tab("Production", Glyph.Factory), Tab("Research", Glyph.Flask)),
            Panes(List().Grow(), Details().Grow(1.3f), Controls().Grow()).Gap(16).Grow());
    }

    /// <summary>
    /// The constructor is private, which makes this the way in. Each call mounts another sheet,
    /// with no look at whether one is already open.
    /// </summary>
    public static void Open() => CanvasHelper.SafeArea.Append(new WidgetSheet().Mount());

    /// <summary>
    /// The cards differ on purpose: one has the selected skin, one a badge, one coloured markup in
    /// its status, and one is not interactable. Keep that spread when changing the samples.
    /// </summary>
    private static Element List() => Column(
        Section("Facilities"),
        Scroll(
            Facility(Glyph.SolarPanel, "Solar Panel", "Level II").Configured(card => card.Sprite = Skin.Selected),
            Facility(Glyph.Home, "Hab Unit", "Houses 10 settlers").With(Badge("3").At(Anchor.TopRight, 6, 6)),
            Facility(Glyph.Water, "Water Recycler", "<color=#e2adad>No power</color>"),
            Facility(Glyph.Atom, "Nuclear Reactor", "Requires research").Configured(card => card.Interactable = false),
            Facility(Glyph.Sprout, "Greenhouse", "Level I"),
            Facility(Glyph.Radar, "Surface Scanner", "Level I"),
            Facility(Glyph.RocketLaunch, "Landing Platform", "Level III")).Gap(4));

    /// <summary>
    /// Returns a Button and not a plain Element, as the list goes on to set Sprite and Interactable
    /// on the result.
    /// </summary>
    private static Button Facility(Sprite icon, string name, string status) =>
        CardButton(null, Row(IconTile(Icon(icon).Tint(Colors.Accent), 40), Column(Strong(name), Caption(status)).Gap(0).Grow())).Pad(8);

    /// <summary>
    /// Widgets that show a value hand it back through an out variable while the tree is being
    /// built. The values are filled in afterwards, so a new Stat or KeyValue needs its own entry in
    /// the assignment below.
    /// </summary>
    private static Element Details()
    {
        var details = Column(
            Row(Heading("Solar Panel").Grow(), Chip("Online", Colors.Good), Chip("Understaffed", Colors.Warning)),
            Row(
                Stat(Glyph.Cash, "Cost", out var cost),
                Stat(Glyph.AccountGroup, "Staff", out var staff),
                Stat(Glyph.Clock, "Time", out var time)),
            Body("Turns <b>sunlight</b> into power by day: <color=#ade2ad>+12</color> → <i>18</i> at the <u>next level</u>."),
            Well(KeyValue("Output", out var output), Divider(), KeyValue("Upkeep", out var upkeep)).Gap(6),
            Row(
                Ring(out var ring).With(Strong("7").Centered()),
                Column(Caption("Upgrading"), Bar(out var bar)).Gap(4).Grow(),
                Spinner(24)).Gap(12),
            new TwoColumnTableRow("Settlers", "24"),
            Spacer(),
            Row(DangerButton("Demolish", icon: Glyph.Delete), SecondaryButton("Disable").Grow(), PrimaryButton("Upgrade").Grow()));
        (cost.Text, staff.Text, time.Text, output.Text, upkeep.Text) = ("5,000", "2/3", "2m 30s", "+12/min", "-40c/min");
        // Ring and bar get the same fraction, 0.65, so the two ways of showing progress can be
        // compared at equal fill.
        ring.FillAmount = bar.FillAmount = 0.65f;
        return details;
    }

    /// <summary>
    /// Pairs a control that is on with one left at its default, as with the two switches, and ends
    /// with a button that is not interactable, to show both looks together.
    /// </summary>
    private static Element Controls() => Column(
        Section("Controls"),
        Switch("Music", true),
        Switch("Notifications"),
        Checkbox("Repeat order", true),
        SliderBar(0, 10, 6),
        Row(Choice("Low").Grow(), Choice("Medium", true).Grow(), Choice("High").Grow()).Gap(4),
        TextField("Facility Name"),
        Select(["Mars", "The Moon", "Venus", "Mercury"]),
        SlidingTabs(out _, null, false, Tab("FAQ"), Tab("Messages")),
        Row(
            PrimaryButton("Hurry", icon: Glyph.Flash).Styled(ButtonStyle.Premium).Compact(),
            SecondaryButton("Edit").Compact(),
            PrimaryButton("Locked").Compact().Configured(button => button.Interactable = false)));
}
