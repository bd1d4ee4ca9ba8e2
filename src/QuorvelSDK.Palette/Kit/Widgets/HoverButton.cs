using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.UI;

namespace QuorvelSDK.Palette.Kit.Widgets;

/// <summary>Runs one action as the pointer enters the element that carries it, and another as it leaves.</summary>
public sealed class HoverButton : Component
{
    private Action? hoverEnterAction;
    private Action? hoverExitAction;

    /// <summary>Replaces the earlier pair.</summary>
    public void AddHoverListener(Action? onEnter, Action? onExit) => (hoverEnterAction, hoverExitAction) = (onEnter, onExit);

    protected override void OnCreate()
    {
        var element = Owner.Require<Element>();
        element.CatchesPointer = true;
        element.PointerEntered += () => hoverEnterAction?.Invoke();
        element.PointerExited += () => hoverExitAction?.Invoke();
    }
}
