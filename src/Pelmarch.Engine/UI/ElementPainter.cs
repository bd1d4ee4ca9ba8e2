/*
 * Draws an element tree depth first. The public overload starts at the canvas with the screen's
 * height; the private one then paints each element, its children through PaintChildren, and last
 * what goes over them. Each level saves the surface, adds its own transform and restores it, so
 * children draw in their parent's space, while alpha is multiplied on the way down.
 */
using System.Numerics;
using Pelmarch.Engine.Input;
using SkiaSharp;

namespace Pelmarch.Engine.UI;

/// <summary>Walks a tree of elements, turning its y-up spaces into the drawing surface's y-down ones.</summary>
internal static class ElementPainter
{
    private const float DisabledAlpha = 0.45f;

    // How far badges and shadows reach out of a cell that is scrolled out of sight.
    private const float Overhang = 32;

    public static void Paint(SKCanvas surface, Canvas canvas) => Paint(surface, canvas, Screen.Size.Y, 1);

    private static void Paint(SKCanvas surface, Element element, float parentHeight, float alpha)
    {
        alpha *= element.Alpha * (element is Control { IsFaded: true } ? DisabledAlpha : 1);
        // Returning here drops the whole subtree, and does so before Save, which keeps Save and
        // Restore paired.
        if (!element.IsActiveInHierarchy || alpha <= 0)
        {
            return;
        }

        var area = SKRect.Create(element.Placement.Width, element.Placement.Height);
        // Applied left to right: own y-down to y-up, into the parent's y-up space, then to the
        // parent's y-down. A child 20 high, shifted up 10 in a parent 100 high, has its top at 0,
        // 20, 30, then 70.
        var matrix = FlipY(area.Height) * element.ToParentMatrix * FlipY(parentHeight);
        surface.Save();
        surface.Concat(new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1));
        // Only children placed under a layout are culled. A culled element's descendants go with
        // it.
        if (element.ParentElement?.Layout is null || !surface.QuickReject(SKRect.Inflate(area, Overhang, Overhang)))
        {
            element.Paint(surface, area, alpha);
            PaintChildren(surface, element, area, alpha);
            element.PaintOver(surface, area, alpha);
        }

        surface.Restore();
    }

    private static void PaintChildren(SKCanvas surface, Element element, SKRect area, float alpha)
    {
        if (element.ClipsChildren)
        {
            surface.Save();
            surface.ClipRect(area);
        }

        for (var i = 0; i < element.Children.Count; i++)
        {
            if (element.Children[i] is Element child)
            {
                Paint(surface, child, area.Height, alpha);
            }
        }

        if (element.ClipsChildren)
        {
            surface.Restore();
        }
    }

    private static Matrix3x2 FlipY(float height) => new(1, 0, 0, -1, 0, height);
}
