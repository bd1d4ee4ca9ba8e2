/*
 * Builds scrolling cells from a data source. ReloadTable destroys the old content and runs
 * AddSection for each section, which puts list cells straight into the content and grid cells into
 * a holder of their own. MakeHeader and MakeCell offer a blank cell to the data source, and Keep
 * destroys the blank if it is not the one returned. `cells` records the outcome in display order,
 * and ReloadCell and GetCell search it, so it must stay in step with the elements. The table is
 * empty until its first reload.
 */
using System.Numerics;
using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.UI;
using QuorvelSDK.Utilities;

namespace QuorvelSDK.Palette.Kit.Tables;

/// <summary>A scrolling list, or a column of grids, that asks a data source for every cell at each reload.</summary>
public sealed class PaletteTable : Image
{
    /// <summary>As a scroll position to restore: none.</summary>
    public const float Unchanged = -1;

    public IPaletteTableDataController dataSource;
    public IPaletteTableResponder? responder;

    /// <summary>A data source that is one too takes this place at each reload.</summary>
    public IPaletteTableSpacingController? spacing;

    /// <summary>
    /// Read as each cell is made, so cells that already exist keep their look until they are
    /// reloaded.
    /// </summary>
    public bool addOutlines;
    public Color gridBackgroundColor = Palette.instance.tableBackgroundColor;

    private readonly ScrollView viewport;
    /// <summary>
    /// Kept as a template: SpaceList copies it with the current spacing and padding at each reload.
    /// </summary>
    private readonly StackLayout layoutGroup;

    internal PaletteTable(IPaletteTableDataController dataSource, TableType tableType, StackLayout layout) : base(BoxSprite.Plain)
    {
        (this.dataSource, this.tableType, layoutGroup) = (dataSource, tableType, layout);
        (Name, Color) = (nameof(PaletteTable), Palette.instance.tableBackgroundColor);
        var axes = tableType == TableType.Horizontal ? ScrollAxes.Horizontal : ScrollAxes.Vertical;
        viewport = Append(new ScrollView(new Element("Content") { Layout = layout }, axes) { Name = "Viewport" });
    }

    public TableType tableType { get; }

    /// <summary>For each section its header, then its cells.</summary>
    public List<PaletteTableCell> cells { get; } = [];

    public Element content => viewport.Content;

    /// <summary>
    /// The list is a snapshot, since each reload destroys and adds elements while the loop runs.
    /// </summary>
    public static void ReloadAllTables() => Stage.FindAll<PaletteTable>().ToList().ForEach(table => table.ReloadTable());

    public void ReloadTable(float restoreX = Unchanged, float restoreY = Unchanged)
    {
        spacing = dataSource as IPaletteTableSpacingController ?? spacing;
        // The old cells must be gone at once, or they would be laid out together with the new
        // ones.
        content.DestroyChildrenNow();
        cells.Clear();
        for (var section = 0; section < NumberOfSections(); section++)
        {
            AddSection(section);
        }

        if (tableType != TableType.Grid)
        {
            SpaceList();
            viewport.ScrollToTop();
        }

        // For a list, Unchanged means the position that ScrollToTop has just left, whereas a grid
        // keeps the one it had. To hold a list in place, read CurrentScrollRectX and
        // CurrentScrollRectY before the reload and pass them in.
        viewport.NormalizedPosition = new Vector2(
            restoreX == Unchanged ? CurrentScrollRectX() : restoreX, restoreY == Unchanged ? CurrentScrollRectY() : restoreY);
    }

    public void ReloadCell(IndexPath indexPath)
    {
        var index = IndexPathToListIndex(indexPath);
        Log.Info($"{index} ({cells.Count})");
        if (index < 0)
        {
            return;
        }

        // A cell that was destroyed or has no parent offers no place for a replacement.
        if (cells[index] is not { IsAlive: true, ParentElement: { } holder } old)
        {
            Log.Info("cell null");
            return;
        }

        // The new cell goes to the old one's parent, which in a grid is the section's holder. It
        // is appended last and then takes the old cell's index, so the old cell may only be
        // destroyed after that.
        cells[index] = holder.Append(MakeCell(indexPath));
        cells[index].SiblingIndex = old.SiblingIndex;
        old.DestroyNow();
    }

    /// <summary>
    /// A header stands before its section's cells, so (2, 3) with isHeader finds the header of
    /// section 2, whatever the id; if there is none, the search goes on to cell (2, 3). Destroyed
    /// cells are passed over.
    /// </summary>
    public PaletteTableCell? GetCell(IndexPath indexPath, bool isHeader = false) => cells.Find(cell =>
        cell.IsAlive && (cell.indexPath == indexPath || (isHeader && cell.isHeader && cell.indexPath.section == indexPath.section)));

    /// <summary>-1 when there is no such cell. Headers do not count, or reloading a section's first cell would replace its header.</summary>
    public int IndexPathToListIndex(IndexPath indexPath) => cells.FindIndex(cell => !cell.isHeader && cell.indexPath == indexPath);

    public bool ShouldScroll() => viewport.Range != Vector2.Zero;

    public void SetBackground(Sprite sprite) => Sprite = sprite;

    public void SetBackground(Color color) => Color = color;

    /// <summary>
    /// Grids already built keep their colour until the next ReloadTable.
    /// </summary>
    public void SetGridBackgroundColor(Color color) => gridBackgroundColor = color;

    /// <summary>Gives a cell away.</summary>
    public void SetCellsParent(PaletteTableCell cell, Element parent) => cells.Remove(parent.Append(cell));

    public float CurrentScrollRectX() => viewport.NormalizedPosition.X;

    public float CurrentScrollRectY() => viewport.NormalizedPosition.Y;

    public int NumberOfSections() => dataSource.NumberOfSections(this);

    public int NumberOfCellsInSection(int section) => dataSource.NumberOfCellsInSection(this, section);

    public Vector2 CellSize(int section) => dataSource.SizeOfCells(this, section);

    public Vector2 HeaderSize(int section) => dataSource.SizeOfHeader(this, section);

    private void AddSection(int section)
    {
        // Headers go straight into the content, even in a grid table, where they stand above the
        // section's holder.
        if (MakeHeader(section) is { } header)
        {
            cells.Add(content.Append(header));
        }

        var holder = tableType == TableType.Grid ? AddGrid(section) : content;
        // The count is asked for again on each pass, so the data source must not change it while
        // the table is being rebuilt.
        for (var id = 0; id < NumberOfCellsInSection(section); id++)
        {
            cells.Add(holder.Append(MakeCell(new IndexPath(section, id))));
        }
    }

    private Image AddGrid(int section)
    {
        var (size, gap) = (CellSize(section), spacing?.GridCellSpacing(this, section) ?? Vector2.Zero);
        var grid = new GridLayout { CellWidth = size.X, CellHeight = size.Y, Spacing = gap, Padding = new(0, gap.Y), Alignment = Anchor.Top };
        return content.Append(new Image(BoxSprite.Plain) { Name = $"GridSection{section}", Color = gridBackgroundColor, Layout = grid });
    }

    private void SpaceList()
    {
        // The vector runs left, right, top, bottom, so Y goes to Right and Z to Top: (4, 6, 8, 2)
        // gives left 4, right 6, top 8 and bottom 2. Fractions are cut off, 7.9 to 7. Without
        // sections the spacing is 0, and the controller is not asked about section -1.
        var padding = spacing?.TablePadding() ?? Vector4.Zero;
        content.Layout = layoutGroup with
        {
            Spacing = NumberOfSections() > 0 ? spacing?.CellSpacing(this, NumberOfSections() - 1) ?? 0 : 0,
            Padding = new Insets(Left: (int)padding.X, Top: (int)padding.Z, Right: (int)padding.Y, Bottom: (int)padding.W),
        };
    }

    private PaletteTableCell? MakeHeader(int section)
    {
        var blank = new PaletteTableCell(this, new IndexPath(section, 0), isHeader: true);
        var header = dataSource.PopulateHeaderForSection(this, section, blank);
        // The size is tested after the data source has filled the header in, so it can still give
        // or take away size there.
        return Keep(header is { width: > 0, height: > 0 } ? header : null, blank);
    }

    private PaletteTableCell MakeCell(IndexPath indexPath)
    {
        var blank = new PaletteTableCell(this, indexPath, isHeader: false);
        // The responder is looked up at the tap, so it can be replaced without a reload. Only the
        // offered blank gets this handler, not another cell that the data source returns instead.
        blank.Clicked += () => responder?.DidSelectCellAtIndexPath(this, indexPath);
        // When the data source returns nothing, an inactive placeholder keeps the entry in
        // `cells`, so that ReloadCell can find it and fill it later.
        return Keep(dataSource.PopulateCellAtIndexPath(this, indexPath, blank), blank) ?? Placeholder(indexPath);
    }

    private PaletteTableCell? Keep(PaletteTableCell? answer, PaletteTableCell offered)
    {
        if (answer != offered)
        {
            offered.DestroyNow();
        }

        if (addOutlines)
        {
            answer?.AddOutline(Palette.instance.cellDividerColor, Palette.instance.cellDividerThickness);
        }

        return answer;
    }

    private PaletteTableCell Placeholder(IndexPath indexPath)
    {
        var placeholder = new PaletteTableCell(this, indexPath, isHeader: false) { Name = "EmptyCell" };
        placeholder.SetActive(false);
        return placeholder;
    }
}
