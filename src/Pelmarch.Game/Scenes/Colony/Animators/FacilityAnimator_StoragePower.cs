namespace Pelmarch.Game.Scenes.Colony.Animators;

/// <summary>Shows the colony's charge in the glow of the cells.</summary>
public sealed class FacilityAnimator_StoragePower() : GaugeAnimator(stores => stores.PowerFillRatio);
