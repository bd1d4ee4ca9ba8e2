using Pelmarch.Art.Facilities;

namespace Pelmarch.Game.Scenes.Colony.Animators;

/// <summary>Shows the colony's food as the level of the algae.</summary>
public sealed class FacilityAnimator_StorageFood(FacilityRig rig)
    : TankAnimator(rig, emptyHeight: -0.5f, depth: 4.685973f, stores => stores.FoodFillRatio);
