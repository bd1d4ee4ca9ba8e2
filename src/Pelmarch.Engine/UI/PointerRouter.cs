/*
 * Called once per pass, Update finds the element under the pointer, moves the hover, then handles
 * press or drag, release and wheel, in that order. A press is remembered between passes in
 * pressOrigin, pressed and pressPoint. Drag may turn it into a drag held in dragged, and Release
 * clears the state and decides whether it was a click.
 */
using System.Numerics;
using Pelmarch.Engine.Input;

namespace Pelmarch.Engine.UI;

/// <summary>Turns the mouse into hovering, presses, clicks, drags and scrolling.</summary>
internal sealed class PointerRouter
{
    private const float DragThresholdPixels = 8;

    private readonly List<Element> hovered = [];
    private Element? pressOrigin;
    private Element? pressed;
    private Element? dragged;
    private Vector2 pressPoint;

    public void Update()
    {
        var hit = UserInterface.ElementAt(Mouse.Position);
        // During a drag the hover stays with the dragged element and its ancestors, whatever lies
        // under the pointer.
        Hover(dragged ?? hit);
        if (Mouse.WasPressed(MouseButton.Left))
        {
            Press(hit);
        }
        else if (Mouse.IsHeld(MouseButton.Left))
        {
            Drag();
        }

        if (Mouse.WasReleased(MouseButton.Left))
        {
            Release(hit);
        }

        if (Mouse.Wheel != 0)
        {
            FirstUpFrom(hit, static element => element.OnWheel(Mouse.Wheel));
        }
    }

    /// <summary>
    /// Climbs from the element to its ancestors and stops at the first that accepts. Unusable ones
    /// are passed over without being asked, which matters because the callbacks act as well as
    /// answer.
    /// </summary>
    private static Element? FirstUpFrom(Element? element, Func<Element, bool> accepts)
    {
        while (element is not null && !(IsUsable(element) && accepts(element)))
        {
            element = element.ParentElement;
        }

        return element;
    }

    private static bool IsUsable(Element element) => element.IsActiveInHierarchy && element.IsInteractableInHierarchy;

    private void Hover(Element? hit)
    {
        // Runs backwards so that RemoveAt shifts no entry still to be visited.
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            // A null hit makes the comparison true, so leaving all elements ends every hover.
            if (hovered[i] is var left && hit?.IsWithin(left) != true)
            {
                hovered.RemoveAt(i);
                if (left.IsAlive)
                {
                    left.SetHovered(false);
                }
            }
        }

        for (var element = hit; element is not null; element = element.ParentElement)
        {
            if (!element.IsHovered)
            {
                hovered.Add(element);
                element.SetHovered(true);
            }
        }
    }

    private void Press(Element? hit)
    {
        EndPress();
        var handler = hit?.PressHandler;
        // Pressing the focused field keeps its focus; pressing anything else, or nothing, blurs
        // it.
        if (UserInterface.Focused is { } field && field != handler)
        {
            field.Blur();
        }

        (pressOrigin, pressPoint) = (hit, Mouse.Position);
        // pressOrigin is kept even when no handler can be pressed, so a drag can still start
        // there.
        pressed = handler is not null && IsUsable(handler) ? handler : null;
        pressed?.SetPressed(true);
        pressed?.OnPress(pressPoint);
    }

    private void Drag()
    {
        if (dragged is null && pressOrigin is not null && Vector2.Distance(Mouse.Position, pressPoint) > DragThresholdPixels)
        {
            BeginDrag(Mouse.Position - pressPoint);
        }
        else if (dragged is { IsActiveInHierarchy: true })
        {
            dragged.OnDrag(Mouse.Position, Mouse.Delta);
        }
    }

    private void BeginDrag(Vector2 travel)
    {
        // If nobody accepts, dragged stays null and the question is put again on the next held
        // pass beyond the threshold.
        dragged = FirstUpFrom(pressOrigin, element => element.BeginDrag(pressPoint, travel));
        if (dragged is not null && dragged != pressed)
        {
            EndPress();
        }

        // The first step carries the whole travel since the press, so the pixels spent reaching
        // the threshold are not lost.
        dragged?.OnDrag(Mouse.Position, travel);
    }

    private void Release(Element? hit)
    {
        // A drag rules out a click. Both fields are cleared before any callback runs.
        var (clicked, released) = (dragged is null ? pressed : null, dragged);
        (dragged, pressOrigin) = (null, null);
        EndPress();
        released?.EndDrag();
        if (clicked is not null && hit?.PressHandler is { } target && IsUsable(target) && IsClick(clicked, target))
        {
            target.OnClick(Mouse.Position);
        }
    }

    /// <summary>A control forgives a pointer that wanders, and a list that was rebuilt under the press does not lose the click.</summary>
    private bool IsClick(Element down, Element up)
    {
        var isSteady = Vector2.Distance(Mouse.Position, pressPoint) <= DragThresholdPixels;
        // After 30 pixels of wandering, only a Control released on itself is clicked. A
        // replacement counts only if the pressed element is dead, the paths match and the pointer
        // moved at most 8 pixels.
        return up == down ? isSteady || up is Control : isSteady && !down.IsAlive && up is Control && up.Path == down.Path;
    }

    private void EndPress()
    {
        var element = pressed;
        pressed = null;
        if (element is { IsAlive: true })
        {
            element.SetPressed(false);
        }
    }
}
