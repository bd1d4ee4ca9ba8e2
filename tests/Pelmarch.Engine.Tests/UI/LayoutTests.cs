/*
 * Checks where layouts place elements, that painting and hit testing agree on it, and that an
 * unchanged screen costs nothing. Most tests build a box of known size with Sized, so expected
 * positions can be worked out from spacing, padding and weights. Rectangles have their origin at
 * the lower left, with Y upwards.
 */
using System.Numerics;
using Pelmarch.Engine.Graphics;
using Pelmarch.Engine.Testing;
using Pelmarch.Engine.UI;
using SkiaSharp;

namespace Pelmarch.Engine.Tests.UI;

public sealed class LayoutTests : IDisposable
{
    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void AnchorsFollowTheScreenAndPaintingAgreesWithTheHitTest()
    {
        var corner = new Canvas().Append(new Image(BoxSprite.Plain)
        {
            AnchorMin = Vector2.One,
            Pivot = Vector2.One,
            AnchoredPosition = new(-10),
            SizeDelta = new(100, 50),
            Color = Color.Green,
        });

        player.Resize(2400, 1152);

        // The canvas is drawn at twice its size here: the margin of 10 becomes 20 and the width
        // 200, so x = 2400 - 20 - 200 = 2180.
        Assert.Equal(new Rect(2180, 1032, 200, 100), corner.ScreenRect);
        // Turns about the upper right corner, which swings the image below that corner and to its
        // right. The first point was inside before the turn, the second is inside only after it.
        corner.Angle = 90;
        Assert.Null(UserInterface.ElementAt(new Vector2(2200, 1100)));
        Assert.Same(corner, UserInterface.ElementAt(new Vector2(2390, 1000)));
        // Bitmap rows count from the top, so Y is flipped.
        Assert.Equal(SKColors.Lime, player.Screenshot().GetPixel(2390, 1152 - 1000));
    }

    [Fact]
    public void GrowingChildrenShareByWeightButKeepTheirMinimum()
    {
        Element[] cells = [new() { PreferredWidth = 40 }, new() { Grow = 1, MinWidth = 100 }, new() { Grow = 1 }, new() { Grow = 2 }];
        var row = Sized(300, 20, new RowLayout { Spacing = 10, Padding = 5 }, cells);
        // Padding, gaps and the fixed 40 leave 220. A share of 55 is under the second cell's
        // minimum, so it gets 100, and the other 120 is split 1 to 2.
        Assert.Equal([40f, 100, 40, 80], cells.Select(cell => cell.Size.X));
        Assert.Equal(295, cells[^1].Rect.Max.X);

        cells[1].SetActive(false);
        row.SizeDelta = new Vector2(370, 20);
        // A hidden cell takes up neither width nor spacing: 370 - 10 - 20 - 40 = 300 to share.
        Assert.Equal((100f, 200f), (cells[2].Size.X, cells[3].Size.X));
    }

    [Fact]
    public void AFittedColumnGrowsWithItsTextUntilItsListMustScroll()
    {
        var text = new Label("word");
        var list = new ScrollView(text);
        var footer = new Element { PreferredHeight = 30 };
        var column = Sized(100, 0, new ColumnLayout(), list, footer);
        (column.FitsHeight, column.MaxHeight) = (true, 120);
        Assert.Equal(14 * Fonts.LineHeight + 30, column.Size.Y, 0.01);

        text.Text = string.Join(' ', Enumerable.Repeat("word", 40));

        // At the maximum height the footer keeps its 30 at the bottom, and the list gives way and
        // scrolls.
        Assert.Equal((120f, 0f), (column.Size.Y, MathF.Round(footer.Rect.Y)));
        Assert.True(list.Range.Y > 0);
        Assert.False(text.Overflows);
    }

    [Fact]
    public void AGridFillsRowsFromTheTop()
    {
        var cells = Enumerable.Range(0, 5).Select(_ => new Element()).ToArray();
        Sized(100, 100, new GridLayout { CellWidth = 30, CellHeight = 20, Spacing = new(5) }, cells);

        // Three cells and two gaps fill the width of 100 exactly, so the fifth cell is second in
        // the second row: y = 100 - 20 - 5 - 20 = 55.
        Assert.Equal((new Rect(70, 80, 30, 20), new Rect(35, 55, 30, 20)), (cells[2].Rect, cells[4].Rect));
    }

    [Fact]
    public void ASteadyScreenNeedsNoPaintingAndAllocatesNothing()
    {
        var label = new Label("Sol <b>3</b>");
        Sized(200, 50, new RowLayout(), label, new Button(BoxSprite.Plain) { Grow = 1 });
        player.MoveTo(new Vector2(100, 20)).Screenshot();
        // Setting an equal text must not mark the screen as changed.
        label.Text = "Sol <b>3</b>";

        var before = GC.GetAllocatedBytesForCurrentThread();
        UserInterface.Update();
        // Read into a local so that no assertion, which might allocate, runs before the second
        // byte count.
        var needsPaint = UserInterface.NeedsPaint;

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.False(needsPaint);
        label.Text = "Sol 4";
        Assert.True(UserInterface.NeedsPaint);
    }

    private static Element Sized(float width, float height, Layout layout, params Element[] children)
    {
        // With anchors and pivot at zero, SizeDelta is the size itself and the box starts at the
        // canvas's lower left corner.
        var box = new Canvas().Append(new Element { AnchorMax = default, Pivot = default, SizeDelta = new(width, height), Layout = layout });
        box.SetChildren(children);
        return box;
    }
}
