/*
 * Tests spheres and boxes against six inward-facing planes, which the constructor takes from a
 * clip matrix. Both tests may accept a shape just outside a corner, but do not reject one that
 * reaches inside.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Pelmarch.Engine.Graphics;

namespace Pelmarch.Engine.Cameras;

/// <summary>The part of the world that a matrix maps into the cube from -1 to 1.</summary>
public readonly struct Frustum
{
    private readonly Sides sides;

    public Frustum(in Matrix4x4 toClip)
    {
        var columns = Matrix4x4.Transpose(toClip);
        for (var i = 0; i < 6; i++)
        {
            // Pairs run X, Y, Z: i = 0 gives W + X, i = 1 gives W - X. Normalizing makes plane
            // distances world lengths, comparable with a radius.
            sides[i] = Plane.Normalize(new Plane(columns.W + columns.GetRow(i / 2) * (i % 2 == 0 ? 1 : -1)));
        }
    }

    public bool Touches(Vector3 center, float radius)
    {
        foreach (var side in sides)
        {
            if (Plane.DotCoordinate(side, center) < -radius)
            {
                return false;
            }
        }

        return true;
    }

    public bool Touches(Bounds box)
    {
        foreach (var side in sides)
        {
            // The right side is the box's reach along the normal: size (2, 2, 2) and normal (0.6,
            // 0.8, 0) give 1.4.
            if (Plane.DotCoordinate(side, box.Center) < -Vector3.Dot(Vector3.Abs(side.Normal), box.Size / 2))
            {
                return false;
            }
        }

        return true;
    }

    [InlineArray(6)]
    private struct Sides
    {
        private Plane first;
    }
}
