using Pelmarch.Art.Facilities;

namespace Pelmarch.Game.Scenes.Colony.Animators;

/// <summary>Turns the blades.</summary>
public sealed class FacilityAnimator_WindTurbine(FacilityRig rig) : RotorAnimator(rig.Part("blades"), rotationSpeed: 2.5f);
