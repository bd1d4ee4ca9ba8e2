/*
 * Adds the larger ready-made parts of an interface: segmented controls, dialogue scroll views,
 * popups, timed labels, info panels and tables. Each family of overloads narrows down to one
 * method that builds the element and attaches it, either through Place or by appending it
 * directly; without a parent it goes into the safe area. Tables come from TableFactory in three
 * layouts, and the variants ending in AndPopulate also reload the table once it is placed.
 */
using System.Numerics;
using Pelmarch.Engine.UI;
using QuorvelSDK.Model;
using QuorvelSDK.Palette.Kit.Tables;
using QuorvelSDK.Palette.Kit.Widgets;

namespace QuorvelSDK.Palette.Kit;

public sealed partial class Palette
{
    /// <summary>
    /// Used by the popup overload that takes neither a rectangle nor a size.
    /// </summary>
    private static readonly Vector2 PopupSize = new(550, 200);

    public static SegmentedControl AddSegmentedControl(
        Placement place, ISegmentedControlDelegate? controlDelegate, Element? parent = null, float spacing = 0) =>
        Place(new SegmentedControl { controlDelegate = controlDelegate, spacing = spacing }, place, parent);

    /// <summary>
    /// Returns the inner scroll view, not the backdrop that holds it. To move or remove the whole
    /// thing, work on its parent.
    /// </summary>
    public static PaletteScrollView AddDialogueScrollView(
        Placement place, Element? parent = null, Color? backgroundColor = null, float margin = 0)
    {
        var backdrop = AddBackdrop(place, parent, nameof(PaletteScrollView), backgroundColor ?? Color.White);
        var content = new Element("Content") { Layout = new ColumnLayout() };
        // The margin counts for both opposite sides, so a margin of 10 gives a SizeDelta of -20 in
        // each direction.
        return backdrop.Append(new PaletteScrollView(content) { Name = "ViewPort", SizeDelta = new Vector2(-2 * margin) });
    }

    /// <summary>
    /// The popup receives its rectangle through its constructor, so it is appended directly and
    /// does not pass through Place.
    /// </summary>
    public static Popup AddPopup(
        Rect rect, Element? parent, LocalizedString title, LocalizedString summary, string? imageName = null, string popupName = "Popup") =>
        (parent ?? GetSafeArea()).Append(new Popup(rect, title, summary, imageName) { Name = popupName });

    /// <summary>
    /// Centres by halving the space left over: a canvas of 1000 by 600 and a size of 550 by 200 put
    /// the corner at (225, 200). The measure is the canvas, though the popup is added to the safe
    /// area.
    /// </summary>
    public static Popup AddPopup(
        Vector2 size, LocalizedString title, LocalizedString summary, string? imageName = null, string popupName = "Popup") =>
        AddPopup(new Rect((GetCanvas().Size - size) / 2, size), null, title, summary, imageName, popupName);

    public static Popup AddPopup(LocalizedString title, LocalizedString summary, string? imageName = null, string popupName = "Popup") =>
        AddPopup(PopupSize, title, summary, imageName, popupName);

    public static CountdownLabel AddCountdownLabel(Placement place, Element? parent, double seconds) =>
        Place(new CountdownLabel(seconds), place, parent);

    public static CountingLabel AddCountingLabel(Placement place, Element? parent, double seconds, string countingText) =>
        Place(new CountingLabel(seconds, countingText), place, parent);

    /// <summary>
    /// Only the side and the width are taken from the position. LeftHalf and LeftFourth give a left
    /// panel, and any other value gives a right one.
    /// </summary>
    public static InfoPanel AddInfoPanel(ScreenPosition screenPosition, Element? parent = null) =>
        AddInfoPanel(screenPosition is ScreenPosition.LeftHalf or ScreenPosition.LeftFourth, GetPosition(screenPosition, parent).Width, parent);

    public static InfoPanel AddInfoPanel(bool isLeft, float width, Element? parent = null) =>
        AddInfoPanel(isLeft ? InfoPanel.ScreenSide.Left : InfoPanel.ScreenSide.Right, width, parent);

    /// <summary>
    /// The other two overloads end here.
    /// </summary>
    public static InfoPanel AddInfoPanel(InfoPanel.ScreenSide side, float width, Element? parent = null) =>
        (parent ?? GetSafeArea()).Append(new InfoPanel(side, width));

    /// <summary>
    /// Only control of the children's width is open to the caller; the matching flag for height is
    /// fixed at false. ReloadTable is not called here, so the caller does that when the data is
    /// ready.
    /// </summary>
    public static PaletteTable AddVerticalTable(
        Placement place, IPaletteTableDataController dataSource, IPaletteTableResponder? responder = null, Element? parent = null,
        bool childControlsSizeWidth = true, Anchor childAlignment = Anchor.Top) =>
        Place(TableFactory.AddTable(dataSource, responder, childControlsSizeWidth, false, TableType.Vertical, childAlignment), place, parent);

    /// <summary>
    /// Mirrors the vertical table: the width flag is fixed at true and the caller chooses the one
    /// for height.
    /// </summary>
    public static PaletteTable AddHorizontalTable(
        Placement place, IPaletteTableDataController dataSource, IPaletteTableResponder? responder = null, Element? parent = null,
        bool childControlsSizeHeight = true, Anchor childAlignment = Anchor.Left) =>
        Place(TableFactory.AddTable(dataSource, responder, true, childControlsSizeHeight, TableType.Horizontal, childAlignment), place, parent);

    /// <summary>
    /// Both size flags are fixed for a grid, so only the alignment can be chosen.
    /// </summary>
    public static PaletteTable AddGridTable(
        Placement place, IPaletteTableDataController dataSource, IPaletteTableResponder? responder = null, Element? parent = null,
        Anchor childAlignment = Anchor.Top) =>
        Place(TableFactory.AddTable(dataSource, responder, true, false, TableType.Grid, childAlignment), place, parent);

    /// <summary>
    /// For a data source that is ready now, since the table is reloaded before this returns.
    /// </summary>
    public static PaletteTable AddVerticalTableAndPopulate(
        Placement place, IPaletteTableDataController dataSource, IPaletteTableResponder? responder = null, Element? parent = null,
        bool childControlsSizeWidth = true, Anchor childAlignment = Anchor.Top) =>
        Populated(AddVerticalTable(place, dataSource, responder, parent, childControlsSizeWidth, childAlignment));

    public static PaletteTable AddHorizontalTableAndPopulate(
        Placement place, IPaletteTableDataController dataSource, IPaletteTableResponder? responder = null, Element? parent = null,
        bool childControlsSizeHeight = true, Anchor childAlignment = Anchor.Left) =>
        Populated(AddHorizontalTable(place, dataSource, responder, parent, childControlsSizeHeight, childAlignment));

    public static PaletteTable AddGridTableAndPopulate(
        Placement place, IPaletteTableDataController dataSource, IPaletteTableResponder? responder = null, Element? parent = null,
        Anchor childAlignment = Anchor.Top) =>
        Populated(AddGridTable(place, dataSource, responder, parent, childAlignment));

    /// <summary>
    /// Receives a table that has already been placed, so the reload runs when it has its parent and
    /// rectangle. Returns the same table to allow chaining.
    /// </summary>
    private static PaletteTable Populated(PaletteTable table)
    {
        table.ReloadTable();
        return table;
    }
}
