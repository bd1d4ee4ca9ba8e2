namespace Pelmarch.Engine.Input;

/// <summary>The keys in this frame.</summary>
public static class Keyboard
{
    /// <summary>Typed text and editing keys, in the order they came.</summary>
    public static IReadOnlyList<Keystroke> Keystrokes => InputState.Current.Keystrokes;

    public static bool IsHeld(Key key) => InputState.Current.Keys.Held.Contains(key);

    public static bool WasPressed(Key key) => InputState.Current.Keys.Pressed.Contains(key);

    /// <summary>Hides this frame's press from whoever asks later.</summary>
    public static void Consume(Key key) => InputState.Current.Keys.Pressed.Remove(key);
}
