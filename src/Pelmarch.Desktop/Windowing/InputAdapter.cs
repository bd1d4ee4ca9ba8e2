using System.Numerics;
using Pelmarch.Engine.Input;
using Raylib_cs;
using MouseButton = Pelmarch.Engine.Input.MouseButton;
using NativeButton = Raylib_cs.MouseButton;

namespace Pelmarch.Desktop.Windowing;

/// <summary>Hands the window's size, mouse, keys and dropped files to the engine.</summary>
internal sealed class InputAdapter
{
    /// <summary>Raylib keeps no more key presses, and no more characters, than this in a frame.</summary>
    private const int RaylibQueueLength = 16;

    private static readonly Dictionary<Key, KeyboardKey[]> NativeKeys = Enum.GetValues<Key>().ToDictionary(key => key, NativeKeysOf);

    private static readonly Dictionary<KeyboardKey, Key> KeysByNative =
        NativeKeys.SelectMany(pair => pair.Value, (pair, native) => (native, pair.Key)).ToDictionary();

    private readonly HashSet<MouseButton> owedPresses = [];

    public void Poll()
    {
        // Raylib keeps key presses, typed characters and buttons apart, and of a button only its last state. The window's own
        // queue, read before Raylib empties it, tells the order they came in and the clicks that began and ended in one frame.
        var arrivals = OperatingSystem.IsLinux() ? X11.QueuedArrivals() : [];
        Raylib.PollInputEvents();
        // A modifier that is down again by the end of the frame is let go, if at all, by the check of the held keys.
        arrivals.RemoveAll(arrival => arrival is { Button: null, IsDown: false, Key: { } key } && IsDown(key));
        InputFeed.Resize(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        var pointer = Raylib.GetMousePosition() * Screen.Height / Math.Max(Raylib.GetScreenHeight(), 1);
        InputFeed.MoveMouse(new Vector2(pointer.X, Screen.Height - pointer.Y));
        InputFeed.Scroll(Raylib.GetMouseWheelMoveV().Y);
        List<Arrival> changes = [.. ButtonChange(MouseButton.Left, NativeButton.Left, arrivals),
            .. ButtonChange(MouseButton.Right, NativeButton.Right, arrivals)];
        ArrivalOrder.Merge(arrivals, PressedKeys(), TypedTexts(), changes, RaylibQueueLength).ForEach(Feed);
        PollHeldKeys();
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

    /// <summary>One change a frame, so that the engine sees both halves of every click, however quick.</summary>
    private IEnumerable<Arrival> ButtonChange(MouseButton button, NativeButton native, List<Arrival> arrivals)
    {
        if (arrivals.Contains(Arrival.ButtonDown(button)))
        {
            owedPresses.Add(button);
        }

        bool isDown = Raylib.IsMouseButtonDown(native);
        if (Mouse.IsHeld(button) && (!isDown || owedPresses.Contains(button)))
        {
            yield return Arrival.ButtonUp(button);
        }
        else if (!Mouse.IsHeld(button) && (owedPresses.Remove(button) || isDown))
        {
            yield return Arrival.ButtonDown(button);
        }
    }

    private static void Feed(Arrival input)
    {
        if (input.Button is { } button)
        {
            Change(button, input.IsDown, InputFeed.Press, InputFeed.Release);
        }
        else if (input.Key is { } key)
        {
            Change(key, input.IsDown, InputFeed.Press, InputFeed.Release);
        }
        else
        {
            InputFeed.Type(input.Text!);
        }
    }

    private static void Change<T>(T input, bool isDown, Action<T> press, Action<T> release) => (isDown ? press : release)(input);

    private static bool IsDown(Key key) => Array.Exists(NativeKeys[key], static native => Raylib.IsKeyDown(native));

    private static List<Key> PressedKeys()
    {
        var keys = new List<Key>();
        while (Raylib.GetKeyPressed() is not 0 and var pressed)
        {
            if (KeysByNative.TryGetValue((KeyboardKey)pressed, out var key))
            {
                keys.Add(key);
            }
        }

        return keys;
    }

    private static List<string> TypedTexts()
    {
        var texts = new List<string>();
        while (Raylib.GetCharPressed() is not 0 and var codePoint)
        {
            texts.Add(char.ConvertFromUtf32(codePoint));
        }

        return texts;
    }

    /// <summary>After the presses, so that a modifier let go in the same frame still counts for those that were not ordered.</summary>
    private static void PollHeldKeys()
    {
        foreach (var (key, natives) in NativeKeys)
        {
            if (!Keyboard.IsHeld(key) || Keyboard.WasPressed(key))
            {
                continue;
            }

            if (!IsDown(key))
            {
                InputFeed.Release(key);
            }
            else if (Raylib.IsKeyPressedRepeat(natives[0]))
            {
                InputFeed.Press(key);
            }
        }
    }
}
