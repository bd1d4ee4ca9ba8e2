using System.Numerics;

namespace Pelmarch.Engine.UI;

public partial class Element
{
    /// <summary>A press and release here, or on a descendant that handles no presses itself.</summary>
    public event Action? Clicked;

    public event Action? PointerDown;

    /// <summary>The press has ended, wherever the pointer now is, or has turned into another element's drag.</summary>
    public event Action? PointerUp;

    public event Action? PointerEntered;
    public event Action? PointerExited;

    /// <summary>Raised with the pointer's movement in screen pixels.</summary>
    public event Action<Vector2>? Dragged;

    /// <summary>Whether the pointer stops at this element. One that handles presses always stops it.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Lets the pointer through this element and all under it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>When off, this element and all under it still stop the pointer but do not respond.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (Repaint(ref field, value))
            {
                OnStateChanged();
            }
        }
    } = true;

    public bool IsInteractableInHierarchy => Interactable && ParentElement?.IsInteractableInHierarchy != false;

    public bool IsHovered { get; private set; }
    public bool IsPressed { get; private set; }

    /// <summary>The nearest element, from this one up, to which a press here goes.</summary>
    public Element? PressHandler => HandlesPress ? this : ParentElement?.PressHandler;

    internal bool StopsPointer => CatchesPointer || HandlesPress || PointerEntered is not null;

    protected internal virtual bool HandlesPress =>
        Clicked is not null || PointerDown is not null || PointerUp is not null || Dragged is not null;

    /// <summary>Runs the click's listeners as if the player had clicked.</summary>
    public void Click() => OnClick(ScreenRect.Center);

    public void ClearClickListeners() => Clicked = null;

    internal void SetHovered(bool isHovered)
    {
        IsHovered = isHovered;
        OnStateChanged();
        (isHovered ? PointerEntered : PointerExited)?.Invoke();
    }

    internal void SetPressed(bool isPressed)
    {
        IsPressed = isPressed;
        OnStateChanged();
        (isPressed ? PointerDown : PointerUp)?.Invoke();
    }

    /// <summary>Runs when the element is hovered, pressed or disabled, or ceases to be.</summary>
    protected virtual void OnStateChanged()
    {
    }

    protected internal virtual void OnPress(Vector2 screenPoint)
    {
    }

    protected internal virtual void OnClick(Vector2 screenPoint) => Clicked?.Invoke();

    /// <summary>Whether this element takes over a press that began at a point and has now travelled some way.</summary>
    protected internal virtual bool BeginDrag(Vector2 screenPoint, Vector2 travel) => Dragged is not null;

    protected internal virtual void OnDrag(Vector2 screenPoint, Vector2 delta) => Dragged?.Invoke(delta);

    protected internal virtual void EndDrag()
    {
    }

    /// <summary>Returns whether the wheel was used here; if not, the parent is asked.</summary>
    protected internal virtual bool OnWheel(float notches) => false;
}
