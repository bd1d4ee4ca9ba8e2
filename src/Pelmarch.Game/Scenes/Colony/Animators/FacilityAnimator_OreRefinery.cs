using Pelmarch.Art.Effects;
using Pelmarch.Art.Facilities;

namespace Pelmarch.Game.Scenes.Colony.Animators;

/// <summary>Smokes from the chimneys.</summary>
public sealed class FacilityAnimator_OreRefinery(FacilityRig rig) : ChimneyAnimator(rig, Plumes.Smoke(1.2f));
