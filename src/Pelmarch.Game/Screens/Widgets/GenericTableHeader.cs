namespace Pelmarch.Game.Screens.Widgets;

/// <summary>A band that heads a table of <see cref="GenericTableRow"/>s.</summary>
public sealed class GenericTableHeader : View
{
    public readonly Image background;
    public readonly Label title;

    public GenericTableHeader() => Root = background = Well(Strong(out title).Tint(Colors.Accent)).Pad(12, 5);
}
