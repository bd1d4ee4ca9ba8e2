namespace Pelmarch.Engine.UI;

/// <summary>The nine named points of a rectangle, in reading order.</summary>
public enum Anchor
{
    TopLeft, Top, TopRight,
    Left, Center, Right,
    BottomLeft, Bottom, BottomRight,
}
