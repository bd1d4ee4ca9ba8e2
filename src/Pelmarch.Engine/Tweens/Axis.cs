namespace Pelmarch.Engine.Tweens;

/// <summary>One of the three axes of space.</summary>
public enum Axis
{
    X,
    Y,
    Z,
}
