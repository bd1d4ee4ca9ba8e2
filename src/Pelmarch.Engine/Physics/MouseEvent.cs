namespace Pelmarch.Engine.Physics;

/// <summary>What the mouse and its left button did to an object in the world.</summary>
public enum MouseEvent
{
    Enter,

    /// <summary>Every frame in which the pointer is on it.</summary>
    Over,
    Exit,
    Down,

    /// <summary>Every later frame in which a press that began on it is held.</summary>
    Drag,

    /// <summary>A press that began on it ended on it; <see cref="Up"/> follows.</summary>
    UpAsButton,

    /// <summary>A press that began on it ended anywhere.</summary>
    Up,
}
