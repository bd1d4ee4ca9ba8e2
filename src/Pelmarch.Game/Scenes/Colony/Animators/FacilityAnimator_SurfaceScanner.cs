/*
 * Moves three groups of dishes in each Work: the slow and fast ones are spun at a fixed speed,
 * while the medium ones have their angle set outright from the scaled clock.
 */
using Pelmarch.Art.Facilities;
using Pelmarch.Game.Scenes.Colony.Facilities;

namespace Pelmarch.Game.Scenes.Colony.Animators;

/// <summary>Turns the large dishes slowly, sweeps the middling ones and spins the small ones.</summary>
public sealed class FacilityAnimator_SurfaceScanner(FacilityRig rig) : FacilityAnimator
{
    private const float slowSpeed = 5, fastSpeed = 300;

    /// <summary>Seconds for one sweep.</summary>
    private const float mediumSpeed = 5;

    private readonly List<SceneObject> slowElements = rig.Parts("slowElements");
    private readonly List<SceneObject> mediumElements = rig.Parts("mediumElements");
    private readonly List<SceneObject> fastElements = rig.Parts("fastElements");

    protected override void Work()
    {
        slowElements.ForEach(static element => element.Spin(slowSpeed));
        fastElements.ForEach(static element => element.Spin(fastSpeed));
        for (var i = 0; i < mediumElements.Count; i++)
        {
            // Each dish is a quarter ahead of the one before, so neighbours do not move in step.
            // The speed is a divisor, so a larger one is slower: at time 10 the dish with index 2
            // sweeps at 0.5 + 2 = 2.5.
            mediumElements[i].Angles = new Vector3(0, Sweep(0.25f * i + Scaler.time / mediumSpeed), 0);
        }
    }
}
