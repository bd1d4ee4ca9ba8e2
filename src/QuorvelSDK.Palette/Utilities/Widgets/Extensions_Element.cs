/*
 * Places interface elements relative to their parents and draws frames around cells. Stretching
 * and aspect correction work by setting anchors and offsets, while a frame consists of four child
 * images built from one shared edge table. The names in that table are also how a frame is
 * recognised and removed later.
 */
using System.Numerics;
using Pelmarch.Engine.UI;

namespace QuorvelSDK.Utilities;

/// <summary>Placement and outlines of interface elements.</summary>
public static class Extensions_Element
{
    private static readonly (string Name, Vector2 From, Vector2 To)[] outlineEdges =
    [
        ("Outline-Top", new(0, 1), new(1, 1)),
        ("Outline-Right", new(1, 0), new(1, 1)),
        ("Outline-Bottom", new(0, 0), new(1, 0)),
        ("Outline-Left", new(0, 0), new(0, 1)),
    ];

    public static void ResizeWithParent(this Element element)
    {
        element.AnchorMin = Vector2.Zero;
        element.AnchorMax = Vector2.One;
        element.OffsetMin = Vector2.Zero;
        element.OffsetMax = Vector2.Zero;
    }

    /// <summary>Gives the image its sprite's proportions by changing its width; its horizontal centre and its height stay.</summary>
    public static void CenterByAspectRatio(this Image image)
    {
        if (image.Sprite?.AspectRatio is not { } ratio)
        {
            return;
        }

        // Half of the width change goes to each side, so the centre holds. A 100 by 50 image with
        // ratio 1 has growth -50: the left edge moves in by 25 and so does the right.
        var growth = new Vector2((image.Size.Y * ratio) - image.Size.X, 0);
        image.OffsetMin -= growth / 2;
        image.OffsetMax += growth / 2;
    }

    /// <summary>Frames the cell with four lines along the inside of its edges, unless it has them.</summary>
    public static void AddOutline(this Element cell, Color color, float thickness = 1)
    {
        // Looking for the top line alone decides it, so a repeated call changes neither colour nor
        // thickness.
        if (cell.HasChildWithName(outlineEdges[0].Name))
        {
            return;
        }

        foreach (var (name, from, to) in outlineEdges)
        {
            // For the top edge, To - From is (1, 0), which makes SizeDelta (0, thickness): full
            // width, fixed height. The pivot at From makes the line grow inwards.
            cell.Append(new Image(BoxSprite.Plain)
            {
                Name = name,
                Color = color,
                IgnoresLayout = true,
                IgnoresPointer = true,
                AnchorMin = from,
                AnchorMax = to,
                Pivot = from,
                AnchoredPosition = Vector2.Zero,
                SizeDelta = (Vector2.One - (to - from)) * thickness,
            });
        }
    }

    public static void removeOutline(this Element cell)
    {
        foreach (var edge in outlineEdges)
        {
            cell.GetChildWithName(edge.Name)?.DestroyNow();
        }
    }
}
