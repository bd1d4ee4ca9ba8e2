namespace Pelmarch.Engine.Input;

/// <summary>
/// One input as a window received it: a key that went down or up, text that was typed, or a mouse button that went down or up.
/// </summary>
/// <param name="Key">The key, when it is one that the game listens to.</param>
/// <param name="Text">What it typed: empty for nothing, null for a character that the window cannot name.</param>
public readonly record struct Arrival(Key? Key, string? Text, MouseButton? Button = null, bool IsDown = true)
{
    public static Arrival KeyDown(Key? key, string? text = "") => new(key, text);

    public static Arrival KeyUp(Key key) => new(key, "", IsDown: false);

    public static Arrival Typed(string text) => new(null, text);

    public static Arrival ButtonDown(MouseButton button) => new(null, "", button);

    public static Arrival ButtonUp(MouseButton button) => new(null, "", button, IsDown: false);
}
