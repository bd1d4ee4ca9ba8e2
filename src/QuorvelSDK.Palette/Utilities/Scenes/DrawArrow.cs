/*
 * Builds a throwaway scene object holding five lines that share the arrow's tip: one back to the
 * start as the shaft, and four short ones from Wings as the head.
 */
using System.Numerics;
using Pelmarch.Engine.Graphics;
using Pelmarch.Engine.Graphics.Effects;
using Pelmarch.Engine.Scenes;

namespace QuorvelSDK.Utilities;

/// <summary>Arrows for debugging, drawn in the world until the next frame ends.</summary>
public static class DrawArrow
{
    private const float LineWidth = 0.2f;

    public static void ForDebug(Vector3 pos, Vector3 direction, Color? color = null, float arrowHeadLength = 0.25f, float arrowHeadAngle = 20)
    {
        var tip = pos + direction;
        var arrow = new SceneObject("Arrow");
        foreach (var end in Wings(direction, arrowHeadAngle).Select(wing => tip + (wing * arrowHeadLength)).Prepend(pos))
        {
            arrow.Add(new Line { Points = [tip, end], Color = color ?? Color.White, Width = LineWidth, IsAlwaysOnTop = true });
        }

        arrow.Destroy(afterSeconds: 0);
    }

    /// <summary>
    /// Each wing is a backward unit vector, tilted by the angle about one axis and only then turned
    /// to the direction, so the head keeps its shape whichever way it points.
    /// </summary>
    private static IEnumerable<Vector3> Wings(Vector3 direction, float angle) =>
        from axis in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY }
        select Vector3.Transform(-Vector3.UnitZ, Rotations.Looking(direction) * Rotations.About(axis, angle));
}
