namespace Pelmarch.Game.Screens.Theme;

// Every text is translated, and its icon keys become pictures. The "out" forms start empty, for the screen to fill.
public static partial class Ui
{
    /// <summary>The name of a window, or of what it shows, which may be one that the player typed.</summary>
    public static Label Title(LocalizedString? text) => Text(text, 20, FontWeight.Medium, Colors.Text).Ellipsized();

    public static Label Title(out Label label) => label = Title(null);

    /// <summary>The name of the thing that a pane is about.</summary>
    public static Label Heading(LocalizedString? text) => Text(text, 18, FontWeight.Medium, Colors.Text);

    public static Label Heading(out Label label) => label = Heading(null);

    /// <summary>The name of a row or card, or a figure.</summary>
    public static Label Strong(LocalizedString? text) => Text(text, 14, FontWeight.Medium, Colors.Text);

    public static Label Strong(out Label label) => label = Strong(null);

    public static Label Body(LocalizedString? text) => Text(text, 14, FontWeight.Regular, Colors.TextSoft);

    public static Label Body(out Label label) => label = Body(null);

    /// <summary>Running text where room is tight.</summary>
    public static Label Small(LocalizedString? text) => Text(text, 12, FontWeight.Regular, Colors.TextSoft);

    public static Label Small(out Label label) => label = Small(null);

    public static Label Caption(LocalizedString? text) => Text(text, 11, FontWeight.Regular, Colors.TextMuted);

    public static Label Caption(out Label label) => label = Caption(null);

    /// <summary>A large number or word that stands alone.</summary>
    public static Label Display(LocalizedString? text) => Text(text, 32, FontWeight.Bold, Colors.Text).OneLine();

    /// <summary>Opens a group of rows: its name, and a line to the right edge.</summary>
    public static Element Section(LocalizedString? text) =>
        Row(Text(text, 12, FontWeight.Bold, Colors.Accent).OneLine(), Divider().Grow()).Named("Section");

    private static Label Text(LocalizedString? text, float size, FontWeight weight, Color color)
    {
        var label = new Label { FontSize = size, Weight = weight, Color = color };
        label.SetText(text);
        return label;
    }
}
