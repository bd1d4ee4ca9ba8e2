namespace Pelmarch.Game.Scenes.Colony.Animators;

/// <summary>Shows the colony's oxygen in the glow of the tanks.</summary>
public sealed class FacilityAnimator_StorageOxygen() : GaugeAnimator(stores => stores.OxygenFillRatio);
