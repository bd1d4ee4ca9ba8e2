using System.Numerics;

namespace Pelmarch.Engine.Input;

/// <summary>Where the window, or a script in its place, reports input before a frame.</summary>
public static class InputFeed
{
    private static InputState State => InputState.Current;

    /// <summary>A minimised window reports no area; the last real size is kept.</summary>
    public static void Resize(int width, int height)
    {
        if (width > 0 && height > 0)
        {
            State.ScreenSize = new Vector2(width, height);
        }
    }

    /// <param name="position">Screen pixels, y up from the lower left.</param>
    public static void MoveMouse(Vector2 position) => State.MousePosition = position;

    /// <summary>Keys and text fed before a click in the same frame act before it, and those fed after it act after it.</summary>
    public static void Press(MouseButton button)
    {
        State.NoteClick();
        State.MouseButtons.Press(button);
    }

    public static void Release(MouseButton button)
    {
        State.NoteClick();
        State.MouseButtons.Release(button);
    }

    public static void Scroll(float notches) => State.Wheel += notches;

    /// <summary>Pressing a key that is already held is the keyboard's auto-repeat.</summary>
    public static void Press(Key key)
    {
        State.Keys.Press(key);
        State.Keystrokes.Add(new Keystroke(null, key, Keyboard.IsHeld(Key.Shift), Keyboard.IsHeld(Key.Control)));
    }

    public static void Release(Key key) => State.Keys.Release(key);

    public static void Type(string text) => State.Keystrokes.Add(new Keystroke(text));

    public static void Drop(string path) => State.DroppedFiles.Add(path);

    /// <summary>Forgets all that holds for one frame only.</summary>
    public static void EndFrame() => State.EndFrame();
}
