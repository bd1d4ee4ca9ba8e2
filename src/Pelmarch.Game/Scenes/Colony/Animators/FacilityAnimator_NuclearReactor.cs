using Pelmarch.Art.Effects;
using Pelmarch.Art.Facilities;

namespace Pelmarch.Game.Scenes.Colony.Animators;

/// <summary>Steams from the cooling towers.</summary>
public sealed class FacilityAnimator_NuclearReactor(FacilityRig rig) : ChimneyAnimator(rig, Plumes.Steam(3));
