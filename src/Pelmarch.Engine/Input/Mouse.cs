using System.Numerics;

namespace Pelmarch.Engine.Input;

/// <summary>The pointer in this frame. Positions are screen pixels, y up from the lower left.</summary>
public static class Mouse
{
    /// <summary>The desktop's double-click time: a second press that follows the first within it makes the two a double click.</summary>
    public const float DoubleClickSeconds = 0.4f;

    public static Vector2 Position => InputState.Current.MousePosition;

    /// <summary>The way travelled since the last frame.</summary>
    public static Vector2 Delta => Position - InputState.Current.PreviousMousePosition;

    /// <summary>Notches turned in this frame; positive away from the player.</summary>
    public static float Wheel => InputState.Current.Wheel;

    public static bool IsHeld(MouseButton button) => InputState.Current.MouseButtons.Held.Contains(button);

    public static bool WasPressed(MouseButton button) => InputState.Current.MouseButtons.Pressed.Contains(button);

    public static bool WasReleased(MouseButton button) => InputState.Current.MouseButtons.Released.Contains(button);
}
