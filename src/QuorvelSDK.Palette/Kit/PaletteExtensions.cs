using System.Numerics;
using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.UI;

namespace QuorvelSDK.Palette.Kit;

/// <summary>The edges and sizes of an element that the kit has placed. They make no allowance for other pivots or anchors.</summary>
public static class PaletteExtensions
{
    extension(Element element)
    {
        /// <summary>A multiple of the width as laid out.</summary>
        public float Width(float multiplier) => element.Size.X * multiplier;

        /// <summary>A multiple of the height as laid out.</summary>
        public float Height(float multiplier) => element.Size.Y * multiplier;

        public float Width() => element.SizeDelta.X;

        public float Height() => element.SizeDelta.Y;

        public float Left() => element.AnchoredPosition.X;

        public float Bottom() => element.AnchoredPosition.Y;

        public float Right() => element.Left() + element.Width();

        public float Top() => element.Bottom() + element.Size.Y;

        public Vector2 Center() => element.AnchoredPosition + element.SizeDelta / 2;

        public void SetLeft(float left) => element.AnchoredPosition = new Vector2(left, element.Bottom());

        public void SetBottom(float bottom) => element.AnchoredPosition = new Vector2(element.Left(), bottom);

        public void SetRight(float right) => element.SetLeft(right - element.Width());

        public void SetTop(float top) => element.SetBottom(top - element.Height());

        public void SetCenter(Vector2 center) => element.AnchoredPosition = center - element.SizeDelta / 2;

        public void SetWidth(float width) => element.Resize(new Vector2(Math.Abs(width), element.Height()));

        public void SetHeight(float height) => element.Resize(new Vector2(element.Width(), Math.Abs(height)));

        public void StretchHorizontalVertical(float height, float width) => element.Stretch(Vector2.Zero, Vector2.One, new(width, height));

        public void StretchMiddleHorizontal(float height, float width) => element.Stretch(new(0, 0.5f), new(1, 0.5f), new(width, height));

        public void StretchLeftVerticaly(float width, float height) => element.Stretch(Vector2.Zero, Vector2.UnitY, new(width, height));

        /// <summary>Sets the size that it has on its anchors, and that it asks for in a layout.</summary>
        internal void Resize(Vector2 size) => (element.SizeDelta, element.PreferredWidth, element.PreferredHeight) = (size, size.X, size.Y);

        private void Stretch(Vector2 anchorMin, Vector2 anchorMax, Vector2 sizeDelta)
        {
            (element.AnchorMin, element.AnchorMax, element.Pivot) = (anchorMin, anchorMax, new Vector2(0.5f));
            (element.AnchoredPosition, element.SizeDelta, element.Scale) = (Vector2.Zero, sizeDelta, 1);
        }
    }

    /// <summary>The first active object of that name, depth first, beginning with the parent itself.</summary>
    public static SceneObject? FindNestedChild(this SceneObject parent, string childName) =>
        parent.SelfAndDescendants().FirstOrDefault(node => node.IsActiveInHierarchy && node.Name == childName);
}
