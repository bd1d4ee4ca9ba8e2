using System.Numerics;

namespace Pelmarch.Engine.Input;

/// <summary>What the input devices have reported, up to this frame.</summary>
internal sealed class InputState
{
    private static readonly RunLocal<InputState> Instance = new(() => new InputState());

    public static InputState Current => Instance.Value;

    public Vector2 ScreenSize { get; set; } = Screen.DefaultSize;
    public Vector2 MousePosition { get; set; }
    public Vector2 PreviousMousePosition { get; private set; }
    public float Wheel { get; set; }
    public ButtonSet<MouseButton> MouseButtons { get; } = new();
    public ButtonSet<Key> Keys { get; } = new();
    public List<Keystroke> Keystrokes { get; } = [];
    public List<string> DroppedFiles { get; } = [];

    /// <summary>How many keystrokes came before the frame's first press or release of a mouse button; null when none came.</summary>
    public int? KeystrokesBeforeClick { get; private set; }

    public void NoteClick() => KeystrokesBeforeClick ??= Keystrokes.Count;

    public void EndFrame()
    {
        PreviousMousePosition = MousePosition;
        Wheel = 0;
        MouseButtons.EndFrame();
        Keys.EndFrame();
        Keystrokes.Clear();
        DroppedFiles.Clear();
        KeystrokesBeforeClick = null;
    }
}
