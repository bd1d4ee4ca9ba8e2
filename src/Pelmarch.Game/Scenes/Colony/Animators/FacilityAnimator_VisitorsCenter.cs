/*
 * Owns two rockets as Flight objects, which do the moving. BeginRocketSequence sends one of them,
 * picked at random, on a visit.
 */
using Pelmarch.Art.Facilities;
using Pelmarch.Game.Scenes.Colony.Facilities;

namespace Pelmarch.Game.Scenes.Colony.Animators;

/// <summary>Lets a tourist rocket land, wait and leave.</summary>
public sealed class FacilityAnimator_VisitorsCenter(FacilityRig rig) : FacilityAnimator
{
    private const float rocketLandingHeight = 8.6f, rocketSkyHeight = 1500, StaySeconds = 3;

    private readonly Flight[] rockets = [Rocket(rig, "rocket1"), Rocket(rig, "rocket2")];

    /// <summary>The animator of the newest centre that is built.</summary>
    public static FacilityAnimator_VisitorsCenter? instance => FacilityModels.All
        .Where(model => model.facility.level > 0)
        .Select(model => model.Owner.Get<FacilityAnimator_VisitorsCenter>())
        .LastOrDefault(animator => animator is not null);

    /// <summary>
    /// The pick does not ask whether the rocket is already on a visit; if it is, the new landing
    /// replaces the old flight.
    /// </summary>
    public void BeginRocketSequence() => Whim.OneOf(rockets).Visit(StaySeconds);

    /// <summary>
    /// Both rockets start hidden in the sky with their engines off.
    /// </summary>
    protected override void OnCreate() => Array.ForEach(rockets, rocket => rocket.Park(isLanded: false));

    /// <summary>
    /// The model must have a flames part named after each rocket, such as rocket1Flames for
    /// rocket1.
    /// </summary>
    private static Flight Rocket(FacilityRig rig, string name) =>
        new(rig.Part(name), rig.Part($"{name}Flames"), rocketLandingHeight, rocketSkyHeight);
}
