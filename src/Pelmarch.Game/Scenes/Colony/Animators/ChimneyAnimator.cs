/*
 * Builds one smoke column per chimney part of the rig, sharing the plume a subclass passes in, and
 * tells each in every frame whether the facility is active.
 */
using Pelmarch.Art.Facilities;
using Pelmarch.Engine.Graphics.Effects;

namespace Pelmarch.Game.Scenes.Colony.Animators;

/// <summary>Keeps every chimney going while the facility works.</summary>
public abstract class ChimneyAnimator(FacilityRig rig, ParticleStyle plume) : FacilityAnimator
{
    private readonly SmokeColumn[] smokeColumns = [.. rig.Parts("smokeColumns").Select(chimney => new SmokeColumn(chimney, plume))];

    protected override void Animate(bool isActive)
    {
        foreach (var column in smokeColumns)
        {
            column.Stream(isActive);
        }
    }
}
