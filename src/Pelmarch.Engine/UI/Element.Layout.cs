using System.Numerics;
using System.Runtime.InteropServices;

namespace Pelmarch.Engine.UI;

public partial class Element
{
    private List<Element>? laidOutChildren;
    private Extent? measuredWidth;
    private (float Width, Extent Extent)? measuredHeight;
    private bool needsArranging = true;

    public Layout? Layout { get; set => Relayout(ref field, value); }

    /// <summary>Keeps the element on its anchors although its parent has a layout.</summary>
    public bool IgnoresLayout { get; set => Relayout(ref field, value); }

    /// <summary>The width to take in a layout or when fitting, in place of the content's.</summary>
    public float? PreferredWidth { get; set => Relayout(ref field, value); }

    /// <summary>The height to take in a layout or when fitting, in place of the content's.</summary>
    public float? PreferredHeight { get; set => Relayout(ref field, value); }

    public float MinWidth { get; set => Relayout(ref field, value); }
    public float MinHeight { get; set => Relayout(ref field, value); }
    public float MaxWidth { get; set => Relayout(ref field, value); } = float.PositiveInfinity;
    public float MaxHeight { get; set => Relayout(ref field, value); } = float.PositiveInfinity;

    /// <summary>This element's weight in sharing the length of its row or column.</summary>
    public float Grow { get; set => Relayout(ref field, value); }

    /// <summary>Overrides where the parent's row or column puts this element across it.</summary>
    public Align? AlignSelf { get; set => Relayout(ref field, value); }

    /// <summary>Makes an anchored element as wide as its content, whatever its anchors and size delta say.</summary>
    public bool FitsWidth { get; set => Relayout(ref field, value); }

    /// <summary>Makes an anchored element as tall as its content, whatever its anchors and size delta say.</summary>
    public bool FitsHeight { get; set => Relayout(ref field, value); }

    /// <summary>The rectangle as last laid out.</summary>
    internal Rect Placement { get; private set; }

    public Extent MeasureWidth() =>
        measuredWidth ??= PreferredWidth is { } width ? new Extent(width, width) : MeasureContentWidth().Limited(MinWidth, MaxWidth);

    public Extent MeasureHeight(float width)
    {
        if (measuredHeight?.Width != width)
        {
            var extent = PreferredHeight is { } height ? new Extent(height, height) : MeasureContentHeight(width).Limited(MinHeight, MaxHeight);
            measuredHeight = (width, extent);
        }

        return measuredHeight.Value.Extent;
    }

    /// <summary>Lays out whatever has changed in this element's tree; an unchanged tree costs nothing.</summary>
    internal void UpdateLayout()
    {
        if (ParentElement is { } parent)
        {
            parent.UpdateLayout();
        }
        else
        {
            Place(RectAsRoot());
        }
    }

    internal void Place(Rect rect)
    {
        var isResized = rect.Size != Placement.Size;
        Placement = rect;
        if (isResized)
        {
            OnResized();
        }

        if (isResized || needsArranging)
        {
            needsArranging = false;
            ArrangeChildren(rect.Size);
        }
    }

    private protected virtual Rect RectAsRoot() => AnchoredRect(Vector2.Zero);

    /// <summary>Without a layout, the content is the largest of the children that fill this element.</summary>
    protected virtual Extent MeasureContentWidth()
    {
        if (Layout is { } layout)
        {
            return layout.MeasureWidth(LaidOutChildren()) + layout.Padding.Total.X;
        }

        Extent widest = default;
        foreach (var child in LaidOutChildren())
        {
            widest = Extent.Max(widest, child.MeasureWidth() + -child.SizeDelta.X);
        }

        return widest;
    }

    protected virtual Extent MeasureContentHeight(float width)
    {
        if (Layout is { } layout)
        {
            return layout.MeasureHeight(LaidOutChildren(), width - layout.Padding.Total.X) + layout.Padding.Total.Y;
        }

        Extent tallest = default;
        foreach (var child in LaidOutChildren())
        {
            tallest = Extent.Max(tallest, child.MeasureHeight(width + child.SizeDelta.X) + -child.SizeDelta.Y);
        }

        return tallest;
    }

    protected virtual void ArrangeChildren(Vector2 size)
    {
        if (Layout is { Padding: var padding } layout)
        {
            layout.Arrange(LaidOutChildren(), new Rect(new Vector2(padding.Left, padding.Bottom), size - padding.Total));
        }

        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Element { IsActive: true } child && (Layout is null || child.IgnoresLayout))
            {
                child.Place(child.AnchoredRect(size));
            }
        }
    }

    protected virtual void OnResized()
    {
    }

    /// <summary>Stores a value that can move or resize things, and tells whether it differed.</summary>
    protected bool Relayout<T>(ref T field, T value)
    {
        if (!Repaint(ref field, value))
        {
            return false;
        }

        Relayout();
        return true;
    }

    protected void Relayout()
    {
        Repaint();
        for (var element = this; element is not null; element = element.ParentElement)
        {
            (element.measuredWidth, element.measuredHeight, element.needsArranging) = (null, null, true);
        }
    }

    protected override void OnChildrenChanged() => Relayout();

    private Rect AnchoredRect(Vector2 parentSize)
    {
        var span = (AnchorMax - AnchorMin) * parentSize;
        var size = span + SizeDelta;
        size.X = FitsWidth ? MeasureWidth().Natural : size.X;
        size.Y = FitsHeight ? MeasureHeight(size.X).Natural : size.Y;
        return new Rect(AnchorMin * parentSize + (span - size) * Pivot + AnchoredPosition, size);
    }

    /// <summary>The children that count towards this element's size.</summary>
    private ReadOnlySpan<Element> LaidOutChildren()
    {
        laidOutChildren?.Clear();
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Element { IsActive: true, IgnoresLayout: false } child
                && (Layout is not null || child.AnchorMax - child.AnchorMin == Vector2.One))
            {
                (laidOutChildren ??= []).Add(child);
            }
        }

        return CollectionsMarshal.AsSpan(laidOutChildren);
    }
}
