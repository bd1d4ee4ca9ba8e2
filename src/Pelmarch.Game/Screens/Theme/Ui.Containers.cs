namespace Pelmarch.Game.Screens.Theme;

/// <summary>The vocabulary in which screens are written. Nested calls read like the picture that they make.</summary>
public static partial class Ui
{
    /// <summary>The usual distance between neighbours.</summary>
    public const float Space = 8;

    /// <summary>From top to bottom, each child as wide as the column.</summary>
    public static Element Column(params IEnumerable<Element> children) => Stack(new Element("Column"), children);

    /// <summary>From left to right, each child centred on the row's middle line.</summary>
    public static Element Row(params IEnumerable<Element> children) =>
        new Element("Row") { Layout = new RowLayout { Spacing = Space, Align = Align.Center } }.With(children);

    /// <summary>From left to right, each child as tall as the row.</summary>
    public static Element Panes(params IEnumerable<Element> children) => Row(children).Gap(12).AlignItems(Align.Stretch);

    /// <summary>Columns of equal width; each row is as tall as its tallest child.</summary>
    public static Element Grid(int columns, params IEnumerable<Element> children) =>
        new Element("Grid") { Layout = new GridLayout { Columns = columns, Spacing = new(Space) } }.With(children);

    /// <summary>Cells of one size, as many to a row as fit.</summary>
    public static Element Tiles(float width, float height, params IEnumerable<Element> children) =>
        new Element("Tiles") { Layout = new GridLayout { CellWidth = width, CellHeight = height, Spacing = new(Space) } }.With(children);

    /// <summary>Children at their own widths, in as many lines as they need.</summary>
    public static Element Flow(params IEnumerable<Element> children) =>
        new Element("Flow") { Layout = new FlowLayout { Spacing = 4 } }.With(children);

    /// <summary>Children on top of each other, each filling the whole unless it is anchored.</summary>
    public static Element Layers(params IEnumerable<Element> children) => new Element("Layers").With(children);

    /// <summary>A column on dark glass, for what floats over the world.</summary>
    public static Image Panel(params IEnumerable<Element> children) => Surface(Skin.Panel, children).Named("Panel").Pad(Space);

    /// <summary>A column on a raised surface, for one thing among several in a window.</summary>
    public static Image Card(params IEnumerable<Element> children) => Surface(Skin.Card, children).Named("Card").Pad(12, Space);

    /// <summary>A column on a sunken surface.</summary>
    public static Image Well(params IEnumerable<Element> children) => Surface(Skin.Well, children).Named("Well").Pad(12, Space);

    /// <summary>A column without padding on any surface of the <see cref="Skin"/>.</summary>
    public static Image Surface(Sprite surface, params IEnumerable<Element> children) => Stack(new Image(surface), children);

    /// <summary>A column that scrolls when it has too little room; its <see cref="ScrollView.Content"/> is the column.</summary>
    public static ScrollView Scroll(params IEnumerable<Element> children) => new(Column(children));

    /// <summary>Takes up the spare room of its row or column.</summary>
    public static Element Spacer() => new Element("Spacer").Grow();

    public static Image Divider() => Swatch(Colors.Hairline).Named("Divider").Height(1);

    public static Image VerticalDivider() => Swatch(Colors.Hairline).Named("Divider").Width(1).AlignSelf(Align.Stretch);

    /// <summary>A flat rectangle of colour.</summary>
    public static Image Swatch(Color color) => new(BoxSprite.Plain) { Color = color };

    private static T Stack<T>(T host, IEnumerable<Element> children) where T : Element
    {
        host.Layout = new ColumnLayout { Spacing = Space };
        return host.With(children);
    }
}
