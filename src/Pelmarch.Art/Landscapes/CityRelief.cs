using System.Numerics;
using Pelmarch.Engine.Graphics;

namespace Pelmarch.Art.Landscapes;

/// <summary>The dead-flat plain that a colony is built on, and the site's skyline beyond it.</summary>
internal sealed class CityRelief(Site site, float datum) : Relief(datum)
{
    /// <summary>Just under 0, because a placement that hits ground above 0 snaps to the next storey.</summary>
    private const float PlainHeight = -0.01f;

    /// <summary>The buildable radius, and a margin for the samples that straddle it.</summary>
    private const float PlainRadius = 1210;

    public override float AccentAt(Vector2 point, float height) => site.Accent(point, height);

    public override float HeightAt(Vector2 point)
    {
        var beyond = point.Length() - PlainRadius;
        return beyond <= 0 ? PlainHeight : PlainHeight + Noise.SmoothStep(0, 170, beyond) * site.Skyline(point);
    }
}
