namespace Pelmarch.Game.Screens.Widgets;

/// <summary>The section that a tab of a <see cref="TabController"/> stands for.</summary>
public sealed class ElementIndex : Component
{
    public int index;
}
