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
        var pop = Tween.Run(this, PopSeconds, t => (Scale, AnchoredPosition) = (1 + float.SinPi(t), start + Vector2.UnitY * Hop * float.SinPi(t)));
        var flight = Tween.Run(this, duration, t => AnchoredPosition = Vector2.Lerp(Vector2.Lerp(start, control, t), Vector2.Lerp(control, end, t), t));
        Tween.Sequence(pop, Tween.Interval(this, delay), flight.Eased(Ease.Linear).OnComplete(() => onComplete(this)));
    }

    private static Vector2 ComputeControlPoint(Vector2 start, Vector2 end)
    {
        var way = end - start;
        var side = way == Vector2.Zero ? way : Vector2.Normalize(new Vector2(-way.Y, way.X));
        return start + way / 2 + side * Whim.Range(-CurveFactor, CurveFactor);
    }
}
