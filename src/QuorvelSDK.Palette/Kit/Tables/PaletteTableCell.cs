/*
 * Builds one cell or header, coloured from the palette and sized by the table's data source.
 * Adding a title, subtitle or picture stores the part and calls ArrangeParts, which lays out all
 * three afresh, so they can be added in any order. Grid cells stack them in bands; list cells and
 * headers put the text to the right of the picture. The disclosure sign is placed once and takes
 * no part in this.
 */
using System.Numerics;
using Pelmarch.Engine.UI;
using QuorvelSDK.Model;
using QuorvelSDK.Utilities;

namespace QuorvelSDK.Palette.Kit.Tables;

/// <summary>A cell or header of a table, with whichever of title, subtitle, picture and disclosure sign it is given.</summary>
public sealed class PaletteTableCell : Button
{
    internal PaletteTableCell(PaletteTable table, IndexPath indexPath, bool isHeader) : base(BoxSprite.Plain)
    {
        (this.table, this.indexPath, this.isHeader) = (table, indexPath, isHeader);
        Name = isHeader ? $"Header {indexPath.section}" : $"Cell {indexPath}";
        var ground = Palette.instance.cellBackgroundColor;
        // A header gets the same colour for every state, so it never looks pressed.
        StateColors = new StateColors(ground, ground, isHeader ? ground : Palette.instance.cellPressedColor, ground);
        // This calls back into the data source, which must be able to give sizes before it is
        // asked to fill the cell.
        Palette.SetToRect(new Rect(Vector2.Zero, isHeader ? table.HeaderSize(indexPath.section) : table.CellSize(indexPath.section)), this);
    }

    public PaletteTable table { get; }
    public IndexPath indexPath { get; }
    public bool isHeader { get; }
    public bool isGridCell => !isHeader && table.tableType == TableType.Grid;
    public float width => this.Width();
    public float height => this.Height();
    public Label? title { get; private set; }
    public Label? subtitle { get; private set; }
    public Image? image { get; private set; }
    public Label? disclosureIcon { get; private set; }

    protected override bool HandlesPress => !isHeader;

    private static float Margin => Palette.instance.cellMargin;

    /// <summary>
    /// Parts already added keep their rectangles until the next title, subtitle or picture is
    /// added, so set the width and height first.
    /// </summary>
    public void SetCellWidth(float value) => this.SetWidth(value);

    public void SetCellHeight(float value) => this.SetHeight(value);

    public void SetBackground(Color color) => Color = color;

    public void SetBackground(Sprite sprite) => Sprite = sprite;

    public void SetButtonEnabled(bool isEnabled) => Interactable = isEnabled;

    /// <summary>
    /// Does nothing without a title. Adding a further title, subtitle or picture resets the
    /// alignment, so call this last.
    /// </summary>
    public void SetTitleTextAlignment(Anchor alignment) => title?.Alignment = alignment;

    public void SetSubtitleTextAlignment(Anchor alignment) => subtitle?.Alignment = alignment;

    public void AddTitle(LocalizedString text, bool bestFit = false)
    {
        title = AddText("Title", text, Palette.instance.titleFontColor, Palette.instance.titleFontSize, bestFit);
        ArrangeParts();
    }

    public void AddSubtitle(LocalizedString text, bool bestFit = false)
    {
        subtitle = AddText("Subtitle", text, Palette.instance.subtitleFontColor, Palette.instance.subtitleFontSize, bestFit);
        ArrangeParts();
    }

    public void AddImage(string spriteName, bool includeVerticalMargin = true) =>
        AddImage(Palette.LoadSprite(spriteName), includeVerticalMargin);

    public void AddImage(Sprite? sprite, bool includeVerticalMargin = true)
    {
        // The picture is a square: at height 60 and margin 5 it is 50 wide at (5, 5), or 60 wide
        // at (5, 0) without the vertical margin. In a grid cell, ArrangeParts then replaces this
        // with a band.
        var inset = includeVerticalMargin ? Margin : 0;
        image = Palette.AddImage(new Rect(Margin, inset, height - 2 * inset, height - 2 * inset), this, sprite);
        ArrangeParts();
    }

    public void AddDisclosureIcon(string text = ">")
    {
        // A square at the right end, as wide as the cell is high. It does not follow a later
        // change of the cell's size.
        disclosureIcon = Palette.AddText(new Rect(width - height, 0, height, height), this, text);
        (disclosureIcon.Color, disclosureIcon.FontSize) = (Palette.instance.cellDividerColor.DarkerColor(), 18);
    }

    /// <summary>Stacks the picture over the title over the subtitle.</summary>
    public void ResetAlignmentsForGridCell()
    {
        // Each foot is a part's lower edge as a fraction of the height, and the part below reaches
        // up to it. With all three at height 80, the picture takes 40 to 80, the title 30 to 40
        // and the subtitle 0 to 30. Equal feet leave no band for an absent title, and a subtitle
        // alone gets the whole cell.
        var (imageFoot, titleFoot) = (image, title, subtitle) switch
        {
            (not null, not null, not null) => (0.5f, 0.375f),
            (not null, not null, null) => (1 / 3f, 0),
            (not null, null, not null) => (1 / 3f, 1 / 3f),
            (not null, null, null) => (0, 0),
            (null, not null, not null) => (1, 0.75f),
            (null, not null, null) => (1, 0),
            _ => (1f, 1f),
        };
        Put(image, Band(imageFoot, 1));
        Put(title, Band(titleFoot, imageFoot), image is null ? Anchor.Center : Anchor.Top);
        Put(subtitle, Band(0, titleFoot), image is null && title is not null ? Anchor.Top : Anchor.Center);
        // Between a picture and a subtitle the title has only an eighth of the height, so it is
        // fitted even if AddTitle was told not to.
        if (image is not null && subtitle is not null)
        {
            title?.SetToBestFit(fontSize: Palette.instance.titleFontSize);
        }

        Rect Band(float foot, float head) => new(0, foot * height, width, (head - foot) * height);
    }

    private static void Put(Element? part, Rect area, Anchor alignment = Anchor.Center)
    {
        if (part is not null)
        {
            Palette.SetToRect(area, part);
            (part as Label)?.Alignment = alignment;
        }
    }

    private Label AddText(string name, LocalizedString text, Color color, int size, bool bestFit)
    {
        // The label starts without size, so callers must store it and then run ArrangeParts.
        var label = Palette.AddText(default(Rect), this, text);
        (label.Name, label.Color) = (name, color);
        label.SetToBestFit(bestFit, size);
        return label;
    }

    private void ArrangeParts()
    {
        if (isGridCell)
        {
            ResetAlignmentsForGridCell();
            return;
        }

        // With margin 5 and a picture 50 wide, the text starts at 60; in a cell 200 wide it is
        // then 140 wide and reaches the right edge. Without a picture it starts at 5 and is 190
        // wide.
        var left = image is null ? Margin : image.Width() + 2 * Margin;
        var area = new Rect(left, Margin, width - left - (image is null ? Margin : 0), height - 2 * Margin);
        if (title is null || subtitle is null)
        {
            Put(title, area, Anchor.Left);
            Put(subtitle, area, Anchor.TopLeft);
            return;
        }

        // A larger title pushes the dividing line down by half the difference in font size. At
        // height 60, margin 5 and fonts of 20 and 14 it lies at 27, so the title gets 27 to 55 and
        // the subtitle 5 to 27. A larger subtitle leaves it in the middle.
        var divide = (height - Math.Max(0, title.FontSize - subtitle.FontSize)) / 2;
        Put(title, area with { Y = divide, Height = area.Max.Y - divide }, Anchor.BottomLeft);
        Put(subtitle, area with { Height = divide - area.Y }, Anchor.TopLeft);
    }
}
