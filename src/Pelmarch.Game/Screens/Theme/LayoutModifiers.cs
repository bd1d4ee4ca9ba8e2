namespace Pelmarch.Game.Screens.Theme;

/// <summary>Chained after a word of the <see cref="Ui"/> vocabulary, these say how large it is and where it goes.</summary>
public static class LayoutModifiers
{
    extension<T>(T element) where T : Element
    {
        /// <summary>Takes a share of the spare room in its row or column.</summary>
        public T Grow(float weight = 1) => element.Configured(it => it.Grow = weight);

        public T Width(float width) => element.Configured(it => it.PreferredWidth = width);

        public T Height(float height) => element.Configured(it => it.PreferredHeight = height);

        public T Sized(float width, float height) => element.Width(width).Height(height);

        public T MinSize(float width, float height) => element.Configured(it => (it.MinWidth, it.MinHeight) = (width, height));

        public T MaxSize(float width = float.PositiveInfinity, float height = float.PositiveInfinity) =>
            element.Configured(it => (it.MaxWidth, it.MaxHeight) = (width, height));

        public T Pad(float all) => element.Pad(all, all);

        public T Pad(float horizontal, float vertical) => element.Pad(horizontal, vertical, horizontal, vertical);

        public T Pad(float left, float top, float right, float bottom) => element is Label label
            ? element.Configured(_ => label.Margin = new Insets(left, top, right, bottom))
            : element.Relaid<T, Layout>(layout => layout with { Padding = new Insets(left, top, right, bottom) });

        /// <summary>The distance between its children.</summary>
        public T Gap(float gap) => element.Relaid<T, Layout>(layout => layout switch
        {
            GridLayout grid => grid with { Spacing = new(gap) },
            FlowLayout flow => flow with { Spacing = gap },
            _ => (StackLayout)layout with { Spacing = gap },
        });

        /// <summary>Where its children sit across it.</summary>
        public T AlignItems(Align align) => element.Relaid<T, StackLayout>(layout => layout with { Align = align });

        /// <summary>Where its children sit along it.</summary>
        public T Justify(Align align) => element.Relaid<T, StackLayout>(layout => layout with { Justify = align });

        /// <summary>Where it sits across its own row or column.</summary>
        public T AlignSelf(Align align) => element.Configured(it => it.AlignSelf = align);

        /// <summary>Takes it out of its parent's layout, to lie on its anchors.</summary>
        public T Floating() => element.Configured(it => it.IgnoresLayout = true);

        /// <summary>Pins it, at the size of its content, to a point of its parent. Offsets run inwards; from a middle, right and up.</summary>
        public T At(Anchor anchor, float x = 0, float y = 0) => element.Floating().Configured(it =>
        {
            var point = anchor.ToPoint();
            it.AnchorMin = it.AnchorMax = it.Pivot = point;
            it.AnchoredPosition = new Vector2(point.X == 1 ? -x : x, point.Y == 1 ? -y : y);
            it.FitsWidth = it.FitsHeight = true;
        });

        /// <summary>Stretches it along the top, bottom, left or right edge of its parent, as thick as its content.</summary>
        public T Dock(Anchor edge, float inset = 0, float margin = 0)
        {
            var isAcross = edge is Anchor.Top or Anchor.Bottom;
            var along = isAcross ? Vector2.UnitX : Vector2.UnitY;
            element.At(edge, isAcross ? 0 : inset, isAcross ? inset : 0);
            element.AnchorMin -= along / 2;
            element.AnchorMax += along / 2;
            (element.SizeDelta, element.FitsWidth, element.FitsHeight) = (along * margin * -2, !isAcross, isAcross);
            return element;
        }

        /// <summary>Spreads it over its parent, less a margin.</summary>
        public T Fill(float margin = 0) => element.Fill(margin, margin, margin, margin);

        public T Fill(float left, float top, float right, float bottom) => element.Floating().Configured(it =>
        {
            (it.AnchorMin, it.AnchorMax, it.FitsWidth, it.FitsHeight) = (Vector2.Zero, Vector2.One, false, false);
            (it.OffsetMin, it.OffsetMax) = (new Vector2(left, bottom), new Vector2(-right, -top));
        });
    }

    /// <summary>Changes an element's layout; a scroll view's is its content's.</summary>
    private static T Relaid<T, TLayout>(this T element, Func<TLayout, Layout> change) where T : Element where TLayout : Layout
    {
        var host = element is ScrollView view ? view.Content : element;
        host.Layout = change(host.Layout as TLayout ?? throw new InvalidOperationException($"{host.Path} has no {typeof(TLayout).Name}."));
        return element;
    }
}
