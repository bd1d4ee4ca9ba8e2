/*
 * Moves a dish and an antenna while the facility is active, the dish by the clock and the antenna
 * by steady turning.
 */
using Pelmarch.Art.Facilities;
using Pelmarch.Game.Scenes.Colony.Facilities;

namespace Pelmarch.Game.Scenes.Colony.Animators;

/// <summary>Sweeps the dish and spins the antenna.</summary>
public sealed class FacilityAnimator_CommandCenter(FacilityRig rig) : FacilityAnimator
{
    /// <summary>Seconds for one sweep.</summary>
    private const float dishSpeed = 5;

    private const float antennaSpeed = 300;

    private readonly SceneObject dish = rig.Part("dish"), antenna = rig.Part("antenna");

    protected override void Work()
    {
        // The heading is -90 at 0 seconds, 0 at 2.5 and 90 at 5, then swings back by 10.
        dish.LocalHeading = Sweep(Scaler.time / dishSpeed);
        antenna.Spin(antennaSpeed);
    }
}
