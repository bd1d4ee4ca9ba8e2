using Pelmarch.Art.Facilities;
using Pelmarch.Game.Scenes.Colony.Facilities;

namespace Pelmarch.Game.Scenes.Colony.Animators;

/// <summary>Fills glass tanks as far as the colony's store is filled, whether or not the facility works.</summary>
public abstract class TankAnimator(FacilityRig rig, float emptyHeight, float depth, Func<ResourceManager, double> fillRatio)
    : FacilityAnimator
{
    private readonly List<SceneObject> tankContents = rig.Parts("tankContents");

    protected override void Animate(bool isActive)
    {
        var height = emptyHeight + depth * Level(fillRatio(Stores));
        foreach (var contents in tankContents)
        {
            contents.LocalHeight = height;
        }
    }
}
