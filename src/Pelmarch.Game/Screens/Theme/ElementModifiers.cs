namespace Pelmarch.Game.Screens.Theme;

/// <summary>Chained after a word of the <see cref="Ui"/> vocabulary, these name it, fill it and say how it looks and behaves.</summary>
public static class ElementModifiers
{
    extension<T>(T element) where T : Element
    {
        public T Configured(Action<T> configure)
        {
            configure(element);
            return element;
        }

        /// <summary>Keeps a reference for the screen's behaviour.</summary>
        public T Out(out T reference) => reference = element;

        public T Named(string name) => element.Configured(it => it.Name = name);

        public T Shown(bool isShown) => element.Configured(it => it.SetActive(isShown));

        public T Hidden() => element.Shown(false);

        /// <summary>Adds children.</summary>
        public T With(params IEnumerable<Element> children)
        {
            foreach (var child in children)
            {
                element.Append(child);
            }

            return element;
        }

        /// <summary>Attaches a behaviour.</summary>
        public T With(Component component) => element.Configured(it => it.Add(component));

        public T OnClick(Action? action) => element.Configured(it => it.Clicked += action);

        /// <summary>Names it while the pointer rests on it.</summary>
        public T Hinted(LocalizedString text) => element.With(new Hint(text));

        /// <summary>Lets the pointer through it and its children.</summary>
        public T PassThrough() => element.Configured(it => it.IgnoresPointer = true);

        public T Clipped() => element.Configured(it => it.ClipsChildren = true);
    }

    extension<T>(T image) where T : Image
    {
        public T Tint(Color color) => image.Configured(it => it.Color = color);
    }

    extension<T>(T button) where T : Button
    {
        /// <summary>Restyles the surface, and the label and icon that stand directly on it. Icons with colours of their own keep them.</summary>
        public T Styled(ButtonStyle style)
        {
            (button.Sprite, button.Color) = (style.Surface, style.Tint);
            (button.PressedSprite, button.DisabledSprite) = (style.Pressed, style.Disabled);
            foreach (var child in button.Children)
            {
                if (child is Label label)
                {
                    // Dark text on a bright ground looks thinner than it is.
                    (label.Color, label.Weight) = (style.Content, style.Content == Colors.Ink ? FontWeight.Bold : FontWeight.Medium);
                }
                else if (child is Image { Sprite: GlyphSprite } icon)
                {
                    icon.Color = style.Content;
                }
            }

            return button;
        }

        /// <summary>The lower size, for buttons inside rows.</summary>
        public T Compact() => button.Pad(10, 2).MinSize(0, 26).Configured(it => (it.Label.FontSize, it.Label.MinFontSize) = (12, 9));
    }

    extension(Label label)
    {
        public Label Tint(Color color) => label.Configured(it => it.Color = color);

        public Label Centered() => label.Configured(it => it.Alignment = Anchor.Center);

        public Label RightAligned() => label.Configured(it => it.Alignment = Anchor.Right);

        public Label TopAligned() => label.Configured(it => it.Alignment = Anchor.TopLeft);

        public Label Bold() => label.Configured(it => it.Weight = FontWeight.Bold);

        /// <summary>Never wraps, and keeps its size.</summary>
        public Label Unbroken() => label.Configured(it => it.Wraps = false);

        /// <summary>Never wraps, but shrinks when it has too little room.</summary>
        public Label OneLine() => label.Unbroken().Shrinking();

        /// <summary>One line that gives way to its neighbours and is cut with "…" when it must: for text of any length, such as a name typed.</summary>
        public Label Ellipsized() => label.OneLine().Configured(it => it.Ellipsizes = true);

        /// <summary>Shrinks, down to 70%, when it has too little room.</summary>
        public Label Shrinking() => label.Configured(it => it.MinFontSize = it.FontSize * 0.7f);

        /// <summary>For text that stands on the world without a panel.</summary>
        public Label Shadowed() => label.Configured(it => it.HasShadow = true);
    }
}
