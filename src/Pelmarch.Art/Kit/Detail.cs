using System.Numerics;
using Pelmarch.Engine.Graphics;

namespace Pelmarch.Art.Kit;

/// <summary>How finely shapes are cut into triangles.</summary>
/// <param name="LeastSpan">Shapes that measure less from corner to corner are left out; lights may be a third of it.</param>
/// <param name="ShowsUndersides">False for what is only ever seen from above.</param>
internal readonly record struct Detail(bool IsFar, float LeastSpan = 0, bool ShowsUndersides = true)
{
    private const float LeastFarGirth = 0.62f, LeastFarGlowingGirth = 0.3f;

    public static Detail Near => new(false);

    /// <summary>The far version of a model that measures <paramref name="span"/> from corner to corner.</summary>
    public static Detail Far(float span, bool isOnGround) => new(true, MathF.Min(span * 0.08f, 3.6f), !isOnGround);

    public int Sides(float radius) => radius switch
    {
        < 0.45f => IsFar ? 3 : 5,
        < 1.3f => IsFar ? 4 : 8,
        < 3.5f => IsFar ? 6 : 12,
        < 8 => IsFar ? 8 : 18,
        < 20 => IsFar ? 12 : 24,
        _ => IsFar ? 18 : 36,
    };

    /// <summary>The number of straight steps that follow an arc.</summary>
    public int Steps(float radius, float degrees) => Math.Max(1, (int)MathF.Ceiling(Sides(radius) * MathF.Abs(degrees) / 360));

    public bool Shows(Solid solid, Vector3[][] rings)
    {
        var (leastGirth, leastSpan) = solid.Paint.Emission >= 1 ? (LeastFarGlowingGirth, LeastSpan / 3) : (LeastFarGirth, LeastSpan);
        return !IsFar || float.IsInfinity(solid.Girth)
            || (solid.Girth >= leastGirth && Bounds.Around(rings.SelectMany(ring => ring)).Size.Length() >= leastSpan);
    }
}
