using System.Numerics;
using Pelmarch.Engine.Input;
using Raylib_cs;
using MouseButton = Pelmarch.Engine.Input.MouseButton;
using NativeButton = Raylib_cs.MouseButton;

namespace Pelmarch.Desktop.Windowing;

/// <summary>Hands the window's size, mouse, keys and dropped files to the engine.</summary>
internal sealed class InputAdapter
{
    private static readonly Dictionary<Key, KeyboardKey[]> NativeKeys = Enum.GetValues<Key>().ToDictionary(key => key, NativeKeysOf);

    private static readonly Dictionary<KeyboardKey, Key> KeysByNative =
        NativeKeys.SelectMany(pair => pair.Value, (pair, native) => (native, pair.Key)).ToDictionary();

    private readonly HashSet<MouseButton> owedPresses = [];

    public void Poll()
    {
        // Raylib keeps only a button's last state, and so loses a click that begins and ends within one slow frame.
        var queued = OperatingSystem.IsLinux() ? X11.QueuedPresses() : default;
        Raylib.PollInputEvents();
        InputFeed.Resize(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        var pointer = Raylib.GetMousePosition() * Screen.Height / Math.Max(Raylib.GetScreenHeight(), 1);
        InputFeed.MoveMouse(new Vector2(pointer.X, Screen.Height - pointer.Y));
        InputFeed.Scroll(Raylib.GetMouseWheelMoveV().Y);
        PollButton(MouseButton.Left, NativeButton.Left, queued.Left);
        PollButton(MouseButton.Right, NativeButton.Right, queued.Right);
        PollKeys();
        PollText();
        if (Raylib.IsFileDropped())
        {
            Array.ForEach(Raylib.GetDroppedFiles(), InputFeed.Drop);
        }
    }

    private static KeyboardKey[] NativeKeysOf(Key key) => key switch
    {
        Key.Enter => [KeyboardKey.Enter, KeyboardKey.KpEnter],
        Key.Shift => [KeyboardKey.LeftShift, KeyboardKey.RightShift],
        Key.Alt => [KeyboardKey.LeftAlt, KeyboardKey.RightAlt],
        Key.Control when OperatingSystem.IsMacOS() => [KeyboardKey.LeftSuper, KeyboardKey.RightSuper],
        Key.Control => [KeyboardKey.LeftControl, KeyboardKey.RightControl],
        _ => [Enum.Parse<KeyboardKey>(key.ToString())],
    };

    /// <summary>Reports one change a frame, so that the engine sees both halves of every click, however quick.</summary>
    private void PollButton(MouseButton button, NativeButton native, bool wasQueued)
    {
        if (wasQueued)
        {
            owedPresses.Add(button);
        }

        bool isDown = Raylib.IsMouseButtonDown(native);
        if (Mouse.IsHeld(button) && (!isDown || owedPresses.Contains(button)))
        {
            InputFeed.Release(button);
        }
        else if (!Mouse.IsHeld(button) && (owedPresses.Remove(button) || isDown))
        {
            InputFeed.Press(button);
        }
    }

    /// <summary>Presses go first, so that a modifier let go in the same frame still counts for them.</summary>
    private static void PollKeys()
    {
        while (Raylib.GetKeyPressed() is not 0 and var pressed)
        {
            if (KeysByNative.TryGetValue((KeyboardKey)pressed, out var key))
            {
                InputFeed.Press(key);
            }
        }

        foreach (var (key, natives) in NativeKeys)
        {
            if (!Keyboard.IsHeld(key) || Keyboard.WasPressed(key))
            {
                continue;
            }

            if (!Array.Exists(natives, static native => Raylib.IsKeyDown(native)))
            {
                InputFeed.Release(key);
            }
            else if (Raylib.IsKeyPressedRepeat(natives[0]))
            {
                InputFeed.Press(key);
            }
        }
    }

    private static void PollText()
    {
        while (Raylib.GetCharPressed() is not 0 and var codePoint)
        {
            InputFeed.Type(char.ConvertFromUtf32(codePoint));
        }
    }
}
