using Pelmarch.Game.Scenes.Colony.Facilities;

namespace Pelmarch.Game.Screens.Trails;

/// <summary>One icon of a reward: it pops up, and then flies along a curve of its own to its counter.</summary>
public sealed class ResourceTrailFx : Image
{
    private const float PopSeconds = 0.5f, duration = 1;
    private const float Hop = 10;

    /// <summary>The farthest that a curve's control point lies to one side.</summary>
    private const float CurveFactor = 100;

    public ResourceTrailFx()
    {
        Name = "Resource Trail";
        AnchorMax = Vector2.Zero;
    }

    /// <summary>The currencies that have trails.</summary>
    public enum ResourceType
    {
        Kp,
        Credits,
    }

    /// <summary>The positions are in the parent's space, and the delay is between the pop and the flight.</summary>
    public void Init(Sprite? resourceSprite, Action<ResourceTrailFx> onComplete, Vector2 start, Vector2 end, float iconSize, float delay)
    {
        (Sprite, SizeDelta, AnchoredPosition, Scale) = (resourceSprite, new Vector2(iconSize), start, 1);
        var control = ComputeControlPoint(start, end);
        Tween.Sequence(
            Tween.Run(this, PopSeconds, t => Pop(float.SinPi(t))),
            Tween.Interval(this, delay),
            Tween.Run(this, duration, Fly).Eased(Ease.Linear).OnComplete(() => onComplete(this)));

        void Pop(float swell) => (Scale, AnchoredPosition) = (1 + swell, start + Vector2.UnitY * Hop * swell);
        void Fly(float t) => AnchoredPosition = Vector2.Lerp(Vector2.Lerp(start, control, t), Vector2.Lerp(control, end, t), t);
    }

    private static Vector2 ComputeControlPoint(Vector2 start, Vector2 end)
    {
        var way = end - start;
        var side = way == Vector2.Zero ? way : Vector2.Normalize(new Vector2(-way.Y, way.X));
        return start + way / 2 + side * Whim.Range(-CurveFactor, CurveFactor);
    }
}
