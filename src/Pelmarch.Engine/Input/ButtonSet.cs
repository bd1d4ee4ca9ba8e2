namespace Pelmarch.Engine.Input;

/// <summary>Which of a device's buttons are held, and which went down or up in this frame.</summary>
internal sealed class ButtonSet<T> where T : struct, Enum
{
    public HashSet<T> Held { get; } = [];
    public HashSet<T> Pressed { get; } = [];
    public HashSet<T> Released { get; } = [];

    public void Press(T button)
    {
        if (Held.Add(button))
        {
            Pressed.Add(button);
        }
    }

    public void Release(T button)
    {
        if (Held.Remove(button))
        {
            Released.Add(button);
        }
    }

    public void EndFrame()
    {
        Pressed.Clear();
        Released.Clear();
    }
}
