namespace Pelmarch.Engine.Tweens;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The progress at time <paramref name="t"/>: exactly 0 at or before 0, and exactly 1 at or after 1.</summary>
    public static float At(this Ease ease, float t)
    {
        if (ease == Ease.Linear || t is <= 0 or >= 1)
        {
            return Math.Clamp(t, 0, 1);
        }

        // Each family is listed as in, out, in-out; the last two are mirror images of the first.
        var variant = (ease - Ease.InSine) % 3;
        var family = ease - variant;
        return variant switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    /// <summary>A kick from 0 towards 1 that swings ever less and ends on 0; <paramref name="elasticity"/> scales the back swings.</summary>
    public static float Punch(float t, int swings, float elasticity)
    {
        var wave = MathF.Sin(t * MathF.PI * Math.Max(swings, 1)) * (1 - t * t);
        return wave < 0 ? wave * elasticity : wave;
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        _ => t * t * ((Overshoot + 1) * t - Overshoot),
    };
}
