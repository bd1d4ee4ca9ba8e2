using System.Numerics;

namespace Pelmarch.Engine.UI;

/// <summary>A rule that sizes and places an element's children. Layouts are values: change one with <c>with</c>.</summary>
public abstract record Layout
{
    public Insets Padding { get; init; }

    // These three work inside the padding.
    internal abstract Extent MeasureWidth(ReadOnlySpan<Element> items);

    internal abstract Extent MeasureHeight(ReadOnlySpan<Element> items, float width);

    internal abstract void Arrange(ReadOnlySpan<Element> items, Rect area);

    private protected static float Offset(Align align, float spare) => align switch
    {
        Align.Center => spare / 2,
        Align.End => spare,
        _ => 0,
    };

    private protected static void PlaceFromTopLeft(Element item, Rect area, Vector2 offset, Vector2 size) =>
        item.Place(new Rect(area.X + offset.X, area.Max.Y - offset.Y - size.Y, size.X, size.Y));
}
