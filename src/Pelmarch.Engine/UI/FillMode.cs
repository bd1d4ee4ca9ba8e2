namespace Pelmarch.Engine.UI;

/// <summary>How a partly filled <see cref="Image"/> is uncovered: from the left, from the bottom, or clockwise from the top.</summary>
public enum FillMode
{
    Horizontal,
    Vertical,
    Radial,
}
