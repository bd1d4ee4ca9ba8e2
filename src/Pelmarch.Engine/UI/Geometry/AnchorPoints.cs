using System.Numerics;

namespace Pelmarch.Engine.UI;

/// <summary>Turns named points into fractions of a rectangle.</summary>
public static class AnchorPoints
{
    /// <summary>(0, 0) is the lower left and (1, 1) the upper right.</summary>
    public static Vector2 ToPoint(this Anchor anchor) => new((int)anchor % 3 / 2f, 1 - (int)anchor / 3 / 2f);
}
