namespace Pelmarch.Engine.UI;

/// <summary>Where something sits in the room that it is given. Start is the left or the top.</summary>
public enum Align
{
    Start,
    Center,
    End,
    Stretch,
}
