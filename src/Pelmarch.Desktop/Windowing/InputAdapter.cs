using System.Numerics;
using Pelmarch.Engine.Input;
using Raylib_cs;
using MouseButton = Pelmarch.Engine.Input.MouseButton;
using NativeButton = Raylib_cs.MouseButton;

namespace Pelmarch.Desktop.Windowing;

/// <summary>Hands the window's size, mouse, keys and dropped files to the engine.</summary>
internal static class InputAdapter
{
    private static readonly Dictionary<Key, KeyboardKey[]> NativeKeys = Enum.GetValues<Key>().ToDictionary(key => key, NativeKeysOf);

    private static readonly Dictionary<KeyboardKey, Key> KeysByNative =
        NativeKeys.SelectMany(pair => pair.Value, (pair, native) => (native, pair.Key)).ToDictionary();

    public static void Poll()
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

    private static void PollButton(MouseButton button, NativeButton native, bool wasQueued)
    {
        bool isDown = Raylib.IsMouseButtonDown(native);
        if (!Mouse.IsHeld(button) && (isDown || wasQueued))
        {
            InputFeed.Press(button);
        }
        else if (Mouse.IsHeld(button) && !isDown)
        {
            InputFeed.Release(button);
        }
    }

    private static void PollKeys()
    {
        foreach (var (key, natives) in NativeKeys)
        {
            if (!Keyboard.IsHeld(key))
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

        while (Raylib.GetKeyPressed() is not 0 and var pressed)
        {
            if (KeysByNative.TryGetValue((KeyboardKey)pressed, out var key))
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
