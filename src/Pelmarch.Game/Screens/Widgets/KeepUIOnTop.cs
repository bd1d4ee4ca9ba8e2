namespace Pelmarch.Game.Screens.Widgets;

/// <summary>Keeps its element drawn above its siblings, even those added later.</summary>
public sealed class KeepUIOnTop : Component
{
    protected override void OnLateUpdate()
    {
        if (Owner.Parent is { } parent && parent.Children[^1] != Owner)
        {
            Owner.MoveToLast();
        }
    }
}
