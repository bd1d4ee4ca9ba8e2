using Pelmarch.Art.Facilities;

namespace Pelmarch.Game.Scenes.Colony.Animators;

/// <summary>Turns a ride.</summary>
public sealed class FacilityAnimator_ThemeParkZRotation(FacilityRig rig, float rotationSpeed)
    : RotorAnimator(rig.Part("rotator"), rotationSpeed);
