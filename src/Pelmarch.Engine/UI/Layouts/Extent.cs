namespace Pelmarch.Engine.UI;

/// <summary>Along one axis: the least that an element can be squeezed to, and what it takes when there is room.</summary>
public readonly record struct Extent(float Min, float Natural)
{
    public static Extent operator +(Extent a, Extent b) => new(a.Min + b.Min, a.Natural + b.Natural);

    public static Extent operator +(Extent extent, float room) => new(extent.Min + room, extent.Natural + room);

    public static Extent Max(Extent a, Extent b) => new(Math.Max(a.Min, b.Min), Math.Max(a.Natural, b.Natural));

    internal Extent Limited(float min, float max) => new(Math.Max(min, Math.Min(Min, max)), Math.Max(min, Math.Min(Natural, max)));
}
