namespace Pelmarch.Engine.UI;

/// <summary>The directions in which a <see cref="ScrollView"/> scrolls.</summary>
[Flags]
public enum ScrollAxes
{
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}
