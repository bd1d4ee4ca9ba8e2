namespace Pelmarch.Engine.Input;

/// <summary>The two buttons that the game listens to.</summary>
public enum MouseButton
{
    Left,
    Right,
}
