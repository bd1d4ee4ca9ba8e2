using Pelmarch.Engine.Physics;

namespace Pelmarch.Game.Screens.Hud;

/// <summary>
/// Passes what the mouse does on an object's colliders to optional callbacks. The pointer callbacks also get its position in pixels,
/// and tell a click from a drag. A click on the interface over the object is heard too: listeners decide whether it counts.
/// </summary>
public class ClickableObject : Component, IMouseTarget
{
    private const float DragThresholdPixels = 8;

    public Action<ClickableObject>? onMouseEnter, onMouseOver, onMouseExit, onMouseDown, onMouseDrag, onMouseUpAsButton, onMouseUp;
    public Action<ClickableObject, Vector2>? onPointerDown, onPointerUp, onPointerClick, onBeginDrag, onDrag, onEndDrag;

    /// <summary>For a listener whose <see cref="onMouseUp"/> would refuse a tap that the interface has caught on its behalf.</summary>
    public Action<ClickableObject>? onHandedTap;

    private Vector2 pressPoint;
    private bool isDragging;

    /// <summary>Hands the object a tap that something else has caught.</summary>
    public void OnMouseUp() => (onHandedTap ?? onMouseUp)?.Invoke(this);

    public virtual void OnPointerDown(Vector2 position) => onPointerDown?.Invoke(this, position);

    public virtual void OnPointerClick(Vector2 position) => onPointerClick?.Invoke(this, position);

    void IMouseTarget.OnMouse(MouseEvent happening)
    {
        CallbackFor(happening)?.Invoke(this);
        switch (happening)
        {
            case MouseEvent.Down:
                (pressPoint, isDragging) = (Mouse.Position, false);
                OnPointerDown(pressPoint);
                break;
            case MouseEvent.Drag:
                FollowDrag();
                break;
            case MouseEvent.UpAsButton when !isDragging:
                OnPointerClick(Mouse.Position);
                break;
            case MouseEvent.Up:
                onPointerUp?.Invoke(this, Mouse.Position);
                (isDragging ? onEndDrag : null)?.Invoke(this, Mouse.Position);
                break;
        }
    }

    private Action<ClickableObject>? CallbackFor(MouseEvent happening) => happening switch
    {
        MouseEvent.Enter => onMouseEnter,
        MouseEvent.Over => onMouseOver,
        MouseEvent.Exit => onMouseExit,
        MouseEvent.Down => onMouseDown,
        MouseEvent.Drag => onMouseDrag,
        MouseEvent.UpAsButton => onMouseUpAsButton,
        _ => onMouseUp,
    };

    private void FollowDrag()
    {
        if (isDragging)
        {
            onDrag?.Invoke(this, Mouse.Position);
        }
        else if (Vector2.Distance(Mouse.Position, pressPoint) > DragThresholdPixels)
        {
            isDragging = true;
            onBeginDrag?.Invoke(this, Mouse.Position);
        }
    }
}
