namespace Pelmarch.Game.Screens.Widgets;

/// <summary>A list row with a name at the left and a value at the right.</summary>
public sealed class TwoColumnTableRow : View
{
    public readonly Label left;
    public readonly Label right;

    public TwoColumnTableRow(LocalizedString? name = null, LocalizedString? value = null) =>
        Root = Card(Row(Body(name).Out(out left).Grow(), Strong(value).Out(out right).RightAligned())).Pad(12, 5);
}
