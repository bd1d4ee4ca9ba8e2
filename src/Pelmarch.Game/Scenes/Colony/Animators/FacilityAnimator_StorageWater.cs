using Pelmarch.Art.Facilities;

namespace Pelmarch.Game.Scenes.Colony.Animators;

/// <summary>Shows the colony's clean water as the level in the tank.</summary>
public sealed class FacilityAnimator_StorageWater(FacilityRig rig)
    : TankAnimator(rig, emptyHeight: -2.8f, depth: 8.970276f, stores => stores.CleanWaterFillRatio);
