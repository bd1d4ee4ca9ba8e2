using System.Numerics;
using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.UI;

namespace Pelmarch.Engine.Cameras;

/// <summary>
/// Pins the pivot of the interface element that carries it over an object in the world, which makes a world label that is always
/// sharp. The element is destroyed with its target, and stands off screen while the target is inactive or out of sight.
/// Where two such elements are neighbours under one parent, the nearer is painted over the farther.
/// </summary>
public sealed class WorldAnchor(SceneObject target) : Component
{
    private static readonly Vector2 OffScreen = new(-100_000);

    /// <summary>How far, as a share of the smaller, two elements that keep clear may overlap: their rims hold no text.</summary>
    private const float RimShare = 0.1f;

    private static readonly RunLocal<List<Element>> Covers = new(() => []);
    private static readonly RunLocal<List<WorldAnchor>> Clearing = new(() => []);
    private static readonly RunLocal<List<Rect>> Taken = new(() => []);
    private static readonly RunLocal<List<SceneObject>> Parents = new(() => []);

    /// <summary>How far the element has to move in this frame.</summary>
    private Vector2 drift;

    /// <summary>Where the element was shown before this frame's move, and where it goes, in screen pixels.</summary>
    private Vector2 shownAt, placedAt;

    /// <summary>Its distance from the eye; infinite while out of sight.</summary>
    private float depth;

    /// <summary>In world units, from the target.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>Beyond this distance the element shrinks as things in the world do.</summary>
    public float FullSizeWithin { get; set; } = float.PositiveInfinity;

    public float HiddenBeyond { get; set; } = float.PositiveInfinity;

    /// <summary>Of two such elements that would overlap on the screen, the farther stands off screen, so that neither hides the other's text.</summary>
    public bool KeepsClear { get; set; }

    /// <summary>While it would lie mostly under a panel given to <see cref="HideUnder"/>, it stands off screen rather than show through the glass.</summary>
    public bool HidesUnderPanels { get; set; }

    /// <summary>Marks a panel that elements which hide under panels keep out of. It counts while it is alive and active.</summary>
    public static void HideUnder(Element panel) => Covers.Value.Add(panel);

    internal static void PlaceAll()
    {
        // All are measured before any is moved, because measuring after a move would lay the canvas out again.
        foreach (var anchor in Running<WorldAnchor>.All)
        {
            anchor.Measure((Element)anchor.Owner);
        }

        StandAside();
        foreach (var anchor in Running<WorldAnchor>.All)
        {
            ((Element)anchor.Owner).AnchoredPosition += anchor.drift;
        }

        PaintNearerOnTop();
    }

    protected override void OnEnable() => Running<WorldAnchor>.All.Add(this);

    protected override void OnDisable() => Running<WorldAnchor>.All.Remove(this);

    /// <summary>
    /// An insertion sort in place over runs of anchored siblings, so that other children keep their places; the order barely
    /// changes from one frame to the next, so this is close to one look at each element.
    /// </summary>
    private static void PaintNearerOnTop()
    {
        var parents = Parents.Value;
        parents.Clear();
        foreach (var anchor in Running<WorldAnchor>.All)
        {
            if (anchor.Owner.Parent is { } parent && !parents.Contains(parent))
            {
                parents.Add(parent);
            }
        }

        foreach (var parent in parents)
        {
            var siblings = parent.Children;
            for (var index = 1; index < siblings.Count; index++)
            {
                if (siblings[index].Get<WorldAnchor>() is not { } moving)
                {
                    continue;
                }

                var place = index;
                while (place > 0 && siblings[place - 1].Get<WorldAnchor>() is { } before && before.depth < moving.depth)
                {
                    place--;
                }

                if (place != index)
                {
                    moving.Owner.SiblingIndex = place;
                }
            }
        }
    }

    private void Measure(Element element)
    {
        if (!target.IsAlive)
        {
            element.Destroy();
        }

        var seen = target.IsActiveInHierarchy ? Camera.Main?.WorldToScreen(target.Position + Offset) : null;
        var isInSight = seen?.Z > 0 && seen?.Z < HiddenBeyond;
        var pixel = isInSight ? seen.GetValueOrDefault().AsVector2() : OffScreen;
        if (isInSight && float.IsFinite(FullSizeWithin))
        {
            element.Scale = MathF.Min(FullSizeWithin / seen.GetValueOrDefault().Z, 1);
        }

        shownAt = element.ScreenPosition;
        depth = isInSight ? seen.GetValueOrDefault().Z : float.PositiveInfinity;
        MoveTo(pixel);
    }

    private void MoveTo(Vector2 pixel)
    {
        var moves = Vector2.DistanceSquared(shownAt, pixel) > 0.05f && ((Element)Owner).ParentElement is not null;
        drift = moves ? ((Element)Owner).ParentElement!.FromScreen(pixel) - ((Element)Owner).ParentElement!.FromScreen(shownAt) : Vector2.Zero;
        placedAt = moves ? pixel : shownAt;
    }

    /// <summary>Sends off screen each element that would lie under a cover, or over a nearer element that keeps clear.</summary>
    private static void StandAside()
    {
        var covers = Covers.Value;
        covers.RemoveAll(cover => !cover.IsAlive);
        var taken = Taken.Value;
        taken.Clear();
        foreach (var cover in covers)
        {
            if (cover.IsActiveInHierarchy)
            {
                taken.Add(cover.ScreenRect);
            }
        }

        var coverCount = taken.Count;
        var clearing = Clearing.Value;
        clearing.Clear();
        foreach (var anchor in Running<WorldAnchor>.All)
        {
            if (float.IsFinite(anchor.depth) && (anchor.KeepsClear || (anchor.HidesUnderPanels && coverCount > 0)))
            {
                InsertByDepth(clearing, anchor);
            }
        }

        foreach (var anchor in clearing)
        {
            var bounds = anchor.BoundsAfterMove();
            var isCovered = anchor.HidesUnderPanels && Covered(taken, coverCount, bounds.Center);
            if (isCovered || (anchor.KeepsClear && Overlaps(taken, coverCount, taken.Count, bounds, RimShare)))
            {
                anchor.MoveTo(OffScreen);
            }
            else if (anchor.KeepsClear)
            {
                taken.Add(bounds);
            }
        }
    }

    /// <summary>Nearest first; of equals, the one met first. The list is short, and nearly sorted from one frame to the next.</summary>
    private static void InsertByDepth(List<WorldAnchor> list, WorldAnchor anchor)
    {
        var at = list.Count;
        while (at > 0 && list[at - 1].depth > anchor.depth)
        {
            at--;
        }

        list.Insert(at, anchor);
    }

    /// <summary>At least half under a panel, so that what little shows through lies near its rim, where it writes nothing.</summary>
    private static bool Covered(List<Rect> covers, int count, Vector2 center)
    {
        for (var i = 0; i < count; i++)
        {
            if (covers[i].Contains(center))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether the bounds cross one of the rects by more than the given share of the smaller of the two, along both axes.</summary>
    private static bool Overlaps(List<Rect> rects, int from, int to, Rect bounds, float share)
    {
        for (var i = from; i < to; i++)
        {
            var rect = rects[i];
            var across = MathF.Min(bounds.Max.X, rect.Max.X) - MathF.Max(bounds.X, rect.X);
            var down = MathF.Min(bounds.Max.Y, rect.Max.Y) - MathF.Max(bounds.Y, rect.Y);
            if (across > share * MathF.Min(bounds.Width, rect.Width) && down > share * MathF.Min(bounds.Height, rect.Height))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The screen bounds of the element and its visible children where this frame's move will put them.</summary>
    private Rect BoundsAfterMove()
    {
        var element = (Element)Owner;
        var offset = placedAt - shownAt;
        var (min, max) = (element.ScreenRect.Min, element.ScreenRect.Max);
        foreach (var child in element.Children)
        {
            if (child is Element { IsActiveInHierarchy: true } shown && shown.Size != Vector2.Zero)
            {
                (min, max) = (Vector2.Min(min, shown.ScreenRect.Min), Vector2.Max(max, shown.ScreenRect.Max));
            }
        }

        return new Rect(min + offset, max - min);
    }
}
