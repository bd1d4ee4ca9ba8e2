using System.Numerics;

namespace Pelmarch.Engine.UI;

public partial class Element
{
    /// <summary>The anchors are fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set => Relayout(ref field, value); }

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax { get; set => Relayout(ref field, value); } = Vector2.One;

    /// <summary>The fraction of its own rectangle about which the element is placed, scaled and turned.</summary>
    public Vector2 Pivot { get; set => Relayout(ref field, value); } = new(0.5f);

    /// <summary>The pivot's distance from the same point of the anchors' rectangle.</summary>
    public Vector2 AnchoredPosition { get; set => Relayout(ref field, value); }

    /// <summary>How much larger the element is than its anchors' rectangle.</summary>
    public Vector2 SizeDelta { get; set => Relayout(ref field, value); }

    /// <summary>The lower-left corner's distance from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper-right corner's distance from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>Where the element lies in its parent's space. Reading it brings the layout up to date.</summary>
    public Rect Rect
    {
        get
        {
            UpdateLayout();
            return Placement;
        }
    }

    public Vector2 Size => Rect.Size;

    /// <summary>The element's bounds in screen pixels.</summary>
    public Rect ScreenRect => new Rect(Vector2.Zero, Size).Transformed(ToScreenMatrix);

    /// <summary>The pivot in screen pixels. Setting it moves an anchored element there.</summary>
    public Vector2 ScreenPosition
    {
        get => ToScreen(Size * Pivot);
        set => AnchoredPosition += (ParentElement?.FromScreen(value) ?? value) - (Rect.Min + Size * Pivot);
    }

    internal Matrix3x2 ToParentMatrix
    {
        get
        {
            var pivot = Placement.Size * Pivot;
            var pose = Matrix3x2.CreateScale(LocalScale.X, LocalScale.Y, pivot) * Matrix3x2.CreateRotation(float.DegreesToRadians(Angle), pivot);
            pose.Translation += Placement.Min;
            return pose;
        }
    }

    private Matrix3x2 ToScreenMatrix
    {
        get
        {
            UpdateLayout();
            return ParentElement is { } parent ? ToParentMatrix * parent.ToScreenMatrix : ToParentMatrix;
        }
    }

    public Vector2 ToScreen(Vector2 point) => Vector2.Transform(point, ToScreenMatrix);

    public Vector2 FromScreen(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreenMatrix, out var inverse) ? Vector2.Transform(screenPoint, inverse) : Vector2.Zero;

    /// <summary>This element's bounds in the space of any other.</summary>
    public Rect RectIn(Element other) => Matrix3x2.Invert(other.ToScreenMatrix, out var inverse) ? ScreenRect.Transformed(inverse) : default;

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }
}
