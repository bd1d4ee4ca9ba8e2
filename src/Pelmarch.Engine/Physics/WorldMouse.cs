/*
 * Turns the pointer's place and the left button into MouseEvent calls, once per Update. Hover runs
 * first and settles which target is under the pointer; FollowButton then relies on that for
 * presses and releases. The hovered and pressed targets are remembered between frames, so a drag
 * stays with the target where it began, wherever the pointer goes.
 */
using Pelmarch.Engine.Cameras;
using Pelmarch.Engine.Input;
using Pelmarch.Engine.Scenes;

namespace Pelmarch.Engine.Physics;

/// <summary>Tells the <see cref="IMouseTarget"/> under the pointer what the mouse does.</summary>
internal sealed class WorldMouse
{
    private static readonly RunLocal<WorldMouse> Instance = new(() => new WorldMouse());

    private IMouseTarget? hovered;
    private IMouseTarget? pressed;

    public static void Update()
    {
        var mouse = Instance.Value;
        mouse.Hover(TargetUnderPointer());
        mouse.FollowButton();
    }

    /// <summary>
    /// The nearest collider alone decides: if neither its object nor a parent has a target, the
    /// result is null and nothing behind it is tried.
    /// </summary>
    private static IMouseTarget? TargetUnderPointer() => Camera.Main is { } camera
        ? Collisions.Nearest(camera.ScreenToRay(Mouse.Position), LayerMask.All, camera.Far, isMouse: true)
            ?.Collider.Owner.GetInParents<IMouseTarget>()
        : null;

    private static void Tell(IMouseTarget? target, MouseEvent happening)
    {
        // A remembered target may have been disabled or destroyed since the last frame, so it is
        // checked at each call. Targets that are not components pass.
        if (target is not (null or Component { IsRunning: false }))
        {
            Guard.Run(static news => news.target.OnMouse(news.happening), (target, happening));
        }
    }

    private void Hover(IMouseTarget? target)
    {
        if (target != hovered)
        {
            Tell(hovered, MouseEvent.Exit);
            hovered = target;
            Tell(hovered, MouseEvent.Enter);
        }

        Tell(hovered, MouseEvent.Over);
    }

    private void FollowButton()
    {
        if (Mouse.WasPressed(MouseButton.Left))
        {
            pressed = hovered;
            Tell(pressed, MouseEvent.Down);
        }
        else if (Mouse.IsHeld(MouseButton.Left))
        {
            Tell(pressed, MouseEvent.Drag);
        }

        // Not an else branch, because a press and release within one frame must send Down,
        // UpAsButton and Up together. In idle frames pressed is null and Tell does nothing.
        if (!Mouse.IsHeld(MouseButton.Left))
        {
            Tell(pressed == hovered ? pressed : null, MouseEvent.UpAsButton);
            Tell(pressed, MouseEvent.Up);
            pressed = null;
        }
    }
}
