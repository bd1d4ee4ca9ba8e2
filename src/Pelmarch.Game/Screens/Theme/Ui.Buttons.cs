namespace Pelmarch.Game.Screens.Theme;

public static partial class Ui
{
    public const float ButtonHeight = 34;

    /// <summary>The one thing that a window is for.</summary>
    public static Button PrimaryButton(LocalizedString? text, Action? onClick = null, Sprite? icon = null) =>
        TextButton(text, onClick, icon).Styled(ButtonStyle.Primary);

    public static Button SecondaryButton(LocalizedString? text, Action? onClick = null, Sprite? icon = null) =>
        TextButton(text, onClick, icon).Styled(ButtonStyle.Secondary);

    public static Button DangerButton(LocalizedString? text, Action? onClick = null, Sprite? icon = null) =>
        TextButton(text, onClick, icon).Styled(ButtonStyle.Danger);

    /// <summary>A square button without text, known to scripts by its name.</summary>
    public static Button IconButton(string name, Sprite? icon, Action? onClick = null, float size = 32) =>
        new Button().With(Icon(icon, size * 0.625f).At(Anchor.Center)).Named(name).Sized(size, size).OnClick(onClick).Styled(ButtonStyle.Ghost);

    /// <summary>A card that is one big button. Set its sprite to <see cref="Skin.Selected"/> to mark it as chosen.</summary>
    public static Button CardButton(Action? onClick, params IEnumerable<Element> children) =>
        Stack(new Button(Skin.Card), children).Named("Card").Pad(12, Space).OnClick(onClick);

    /// <summary>A row that shows itself as a button only under the pointer, known to scripts by its name.</summary>
    public static Button ClickArea(string name, Action? onClick, params IEnumerable<Element> children) =>
        new Button(Skin.Ghost) { Name = name, Layout = new RowLayout { Spacing = Space, Padding = new Insets(Space, 2), Align = Align.Center } }
            .With(children).OnClick(onClick);

    /// <summary>A tab, for either kind of tab strip.</summary>
    public static Button Tab(LocalizedString? text, Sprite? icon = null) =>
        TextButton(text, null, icon).Styled(ButtonStyle.Ghost with { Content = Colors.Text }).Pad(12, 4).MinSize(0, 30);

    /// <summary>Tabs that share a row, the current one highlighted. The delegate hears of the first tab at the start.</summary>
    public static Element Tabs(out TabToggleController controller, ITabToggleControllerDelegate? owner, params IEnumerable<Button> tabs)
    {
        var strip = TabStrip(Row(tabs.Select(tab => tab.Grow())).Gap(4).Out(out var toggleGroup));
        controller = strip.Add(new TabToggleController(toggleGroup, Skin.Ghost, Skin.Selected) { controlDelegate = owner });
        return strip;
    }

    /// <summary>Tabs in a row or a column, with a highlight that slides to the current one.</summary>
    public static Element SlidingTabs(
        out TabController controller, ITabControllerDelegate? owner, bool isVertical, params IEnumerable<Button> tabs)
    {
        var group = isVertical ? Column(tabs.Select(tab => tab.Justify(Align.Start))) : Row(tabs.Select(tab => tab.Grow()));
        var strip = TabStrip(Layers(Picture(Skin.Selected).Floating().Out(out var backdrop), group.Gap(4)));
        controller = strip.Add(new TabController(group, backdrop) { controlDelegate = owner });
        return strip;
    }

    private static Image TabStrip(Element tabs) => Well(tabs).Named("Tabs").Pad(3);

    private static Button TextButton(LocalizedString? text, Action? onClick, Sprite? icon) =>
        ButtonFace(new Button(), text, icon).OnClick(onClick);

    private static T ButtonFace<T>(T button, LocalizedString? text, Sprite? icon = null) where T : Button
    {
        button.Layout = new RowLayout { Spacing = 6, Padding = new Insets(14, 4), Align = Align.Center, Justify = Align.Center };
        button.MinHeight = ButtonHeight;
        return button.With(Icon(icon, 18).Shown(icon is not null), Strong(text).OneLine().Centered());
    }
}
