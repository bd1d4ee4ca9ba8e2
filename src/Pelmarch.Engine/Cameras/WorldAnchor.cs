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

    private static readonly RunLocal<List<SceneObject>> Parents = new(() => []);

    /// <summary>How far the element has to move in this frame.</summary>
    private Vector2 drift;

    /// <summary>From the camera, in world units; infinite while out of sight.</summary>
    private float depth;

    /// <summary>In world units, from the target.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>Beyond this distance the element shrinks as things in the world do.</summary>
    public float FullSizeWithin { get; set; } = float.PositiveInfinity;

    public float HiddenBeyond { get; set; } = float.PositiveInfinity;

    internal static void PlaceAll()
    {
        // All are measured before any is moved, because measuring after a move would lay the canvas out again.
        foreach (var anchor in Running<WorldAnchor>.All)
        {
            anchor.Measure((Element)anchor.Owner);
        }

        foreach (var anchor in Running<WorldAnchor>.All)
        {
            ((Element)anchor.Owner).AnchoredPosition += anchor.drift;
        }

        PaintNearerOnTop();
    }

    protected override void OnEnable() => Running<WorldAnchor>.All.Add(this);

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

    protected override void OnDisable() => Running<WorldAnchor>.All.Remove(this);

    private void Measure(Element element)
    {
        if (!target.IsAlive)
        {
            element.Destroy();
        }

        var seen = target.IsActiveInHierarchy ? Camera.Main?.WorldToScreen(target.Position + Offset) : null;
        var isInSight = seen?.Z > 0 && seen?.Z < HiddenBeyond;
        var pixel = isInSight ? seen.GetValueOrDefault().AsVector2() : OffScreen;
        depth = isInSight ? seen.GetValueOrDefault().Z : float.PositiveInfinity;
        if (isInSight && float.IsFinite(FullSizeWithin))
        {
            element.Scale = MathF.Min(FullSizeWithin / seen.GetValueOrDefault().Z, 1);
        }

        var shownAt = element.ScreenPosition;
        drift = Vector2.DistanceSquared(shownAt, pixel) > 0.05f && element.ParentElement is { } parent
            ? parent.FromScreen(pixel) - parent.FromScreen(shownAt)
            : Vector2.Zero;
    }
}
