/*
 * Alternates between flickering and darkness, in phases of random length that Work counts down by
 * frame time.
 */
using Pelmarch.Game.Scenes.Colony.Facilities;

namespace Pelmarch.Game.Scenes.Colony.Animators;

/// <summary>Makes a lamp flicker and go out by turns, as neon does.</summary>
public sealed class LightFlickerer(PointLight light) : FacilityAnimator
{
    private const float ShortestPhase = 0.25f, LongestPhase = 3;

    /// <summary>
    /// Taken from the lamp's intensity before Work first overwrites it: a lamp of 2 gives the
    /// bounds 1 and 3.
    /// </summary>
    private readonly Flicker flicker = new(light.Intensity / 2, light.Intensity * 1.5f);
    private bool allowFlicker;
    private float secondsLeft;

    protected override void Work()
    {
        secondsLeft -= Frame.DeltaTime;
        // The countdown starts at zero, so the first Work begins a flickering phase.
        if (secondsLeft <= 0)
        {
            (allowFlicker, secondsLeft) = (!allowFlicker, Whim.Range(ShortestPhase, LongestPhase));
        }

        light.Intensity = allowFlicker ? flicker.Next() : 0;
    }
}
