/*
 * Lays out the kit's widgets on one screen, without a colony, and shoots them twice: once as they
 * are and once behind a popup. The style is set first, so that the widgets are made with it.
 * AddControls fills a column on the left, and Worlds feeds the same data to a vertical table and
 * to a grid.
 */
using System.Numerics;
using Pelmarch.Engine.UI;
using Pelmarch.Testing;
using QuorvelSDK.Palette.Kit;
using QuorvelSDK.Palette.Kit.Feedback;
using QuorvelSDK.Palette.Kit.Tables;
using QuorvelSDK.Palette.Kit.Widgets;

namespace Pelmarch.Tour.Areas;

/// <summary>The widgets of the studio's older kit.</summary>
public sealed class KitTour : TourArea
{
    public void Widgets()
    {
        var game = Join(HeadlessGame.ScreensOnly());
        var style = Palette.Create();
        (style.buttonColor, style.headerBarColor) = (Color.Hex(0x9FE2FF), Color.Hex(0x67D1FE));
        style.sliderBackground = new BoxSprite { Fill = Color.Gray, Radius = BoxSprite.Round };
        // Fill and handle share one sprite, so restyling one restyles the other.
        style.sliderFillArea = style.sliderHandle = new BoxSprite { Fill = Color.Hex(0x2A8FC0), Radius = BoxSprite.Round };
        Palette.AddImage(ScreenPosition.Fill).Color = Color.Hex(0xDDE5EC);
        AddControls();
        // Outlines are switched on after the table has been populated; the reload below builds the
        // cells again with them.
        Palette.AddVerticalTableAndPopulate(new Rect(350, 196, 320, 356), new Worlds(new(320, 48))).addOutlines = true;
        Palette.AddGridTableAndPopulate(new Rect(690, 196, 310, 356), new Worlds(new(96, 110)));
        PaletteTable.ReloadAllTables();
        QVRaterPrompt.Setup(Palette.AddEmpty(new Rect(350, 24, 650, 150)));
        game.Shot("kit-widgets");

        var popup = Palette.AddPopup("Name Your Colony", "It can be changed later.");
        popup.AddInputField("New Hope");
        popup.AddButton("Cancel");
        popup.AddButton("Save");
        popup.AddCancelX();
        game.Shot("kit-popup");
    }

    private static void AddControls()
    {
        var column = Palette.AddVerticalLayoutGroup(new Rect(24, 24, 300, 528));
        // A template for the column's controls. The with expressions below copy it, so a changed
        // height stays with that one control.
        var row = new Rect(0, 0, 300, 36);
        Palette.AddButton(row, column, "Button");
        Palette.AddButton(row, column, Sprites.Glyph(Glyph.Rocket));
        Palette.AddToggle(row, column);
        Palette.AddInputField(row, column);
        Palette.AddSlider(row with { Height = 20 }, column).Value = 0.6f;
        var segments = Palette.AddSegmentedControl(row, null, column, spacing: 2);
        Array.ForEach(["Day", "Week", "Year"], title => segments.AddButton(title));
        segments.SetIndex(1);
        Palette.AddCountdownLabel(row, column, 90);
        Palette.AddCountingLabel(row, column, 1, "@value counted").Color = Color.Black;
        var bar = new CountdownProgressBar(Palette.AddImage(row with { Height = 12 }, column), new Image(BoxSprite.Plain) { Color = Color.Gray });
        // Starts 25 seconds ago and ends in 75, so the bar stands at a quarter of its 100 seconds.
        // The dates are set before it is mounted.
        bar.setStartDateAndTargetDate(Clock.Now.AddSeconds(-25), Clock.Now.AddSeconds(75));
        bar.Mount();
        new ActionButtonsPaletteTable(row, column).RefreshTable([new("Dig", () => { }), new("Fill", () => { })]);
        // The sentence has 21 characters, so 24 of them make 504, too much text for a box 110
        // high.
        Palette.AddSimpleScrollView(row with { Height = 110 }, column, string.Concat(Enumerable.Repeat("A text that scrolls. ", 24)), Color.White);
    }

    /// <summary>
    /// Data source for both tables, which differ in the cell size passed in and in whether their
    /// cells are grid cells. It keeps no state between calls.
    /// </summary>
    private sealed class Worlds(Vector2 cellSize) : IPaletteTableDataController
    {
        private static readonly string[] Names = ["Mars", "The Moon", "Venus", "Mercury"];

        public int NumberOfSections(PaletteTable table) => 2;

        /// <summary>
        /// Both sections list all the names. Tying the count to the array keeps indexPath.id within
        /// 0 to 3, so a name added there needs no other change.
        /// </summary>
        public int NumberOfCellsInSection(PaletteTable table, int section) => Names.Length;

        public Vector2 SizeOfCells(PaletteTable table, int section) => cellSize;

        public Vector2 SizeOfHeader(PaletteTable table, int section) => new(table.Width(), 28);

        public PaletteTableCell PopulateHeaderForSection(PaletteTable table, int section, PaletteTableCell header)
        {
            header.SetBackground(Palette.instance.headerBarColor);
            header.AddTitle($"Section {section + 1}");
            return header;
        }

        /// <summary>
        /// Fills the cell it is handed and returns it. The id counts from zero within its section,
        /// so id 2 reads "Venus" and "Cell 3" in either section.
        /// </summary>
        public PaletteTableCell PopulateCellAtIndexPath(PaletteTable table, IndexPath indexPath, PaletteTableCell cell)
        {
            cell.AddImage(new GlyphSprite(Glyph.Earth, Color.Gray));
            cell.AddTitle(Names[indexPath.id]);
            cell.AddSubtitle($"Cell {indexPath.id + 1}");
            // The arrow belongs to full-width rows; a grid cell of 96 by 110 goes without it.
            if (!cell.isGridCell)
            {
                cell.AddDisclosureIcon();
            }

            return cell;
        }
    }
}
