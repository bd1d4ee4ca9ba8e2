/*
 * Works out a launch status by testing a rocket against an ordered list of conditions, reading the
 * fleet, the city's money and the colony's resources without changing them. Rockets standing on
 * the colony's world are settled by weight and fuel, while the others go on to landing pads,
 * housing, money and life support.
 */
using static Pelmarch.Model.Vehicles.RocketLaunchStatus;

namespace Pelmarch.Model.Vehicles;

/// <summary>Decides whether a rocket may launch. The first objection wins.</summary>
internal static class LaunchClearance
{
    /// <summary>
    /// The World arm answers for good, so the arms below it see only rockets elsewhere. Moving a
    /// pad or money check above it would hold back rockets that are leaving.
    /// </summary>
    public static RocketLaunchStatus For(Rocket rocket) => rocket switch
    {
        { IsUnderConstruction: true } => UnderConstruction,
        { isFlying: true } or { location: RocketLocation.World, hasFullyLanded: false } => AlreadyFlying,
        _ when rocket.CurrentCargoWeight() > rocket.weightLimit => TooHeavy,
        { location: RocketLocation.World } => HasFuel(rocket) ? GoForLaunch : NotEnoughFuel,
        _ when IsPastTutorial && !IsPadLeft() => NoLandingPadAvailable,
        { isAutomated: true, isTourist: false, gearManager.itemCount: 0 } when PopulationManager.instance.FreeHabSpace(true) < 1 =>
            NoRoomforMorePeople,
        _ when City.Current.money < rocket.CurrentCargoLaunchCost() => NotEnoughMoney,
        _ when IsPastTutorial && !CanSupport(rocket.passengers.totalSettlers) => WouldCauseResourceDeficit,
        _ => GoForLaunch,
    };

    /// <summary>
    /// Until the tutorial is finished, neither a missing pad nor a resource deficit holds a rocket
    /// back.
    /// </summary>
    private static bool IsPastTutorial => ProgressTracker.instance.hasFinishedTutorial;

    /// <summary>
    /// With a cable no water is needed; otherwise an amount equal to the cost is enough.
    /// </summary>
    private static bool HasFuel(Rocket rocket) => SpaceElevator.HasCable || ResourceManager.instance.cleanWater >= rocket.FuelCost;

    /// <summary>A rocket that stands on a pad is accounted for by that pad not being free.</summary>
    private static bool IsPadLeft()
    {
        var (fleet, site) = (RocketManager.instance, City.Current.citySite);
        var withoutPad = fleet.RocketsAtLocation(RocketLocation.HeadedToWorld, site).Count
            + fleet.RocketsAtLocation(RocketLocation.World, site).Count(rocket => string.IsNullOrEmpty(rocket.landingPadID));
        // The comparison is strict because this rocket needs a pad too: with two free pads, one
        // rocket inbound and one landed without a pad, 2 < 2 fails.
        return withoutPad < fleet.AvailableLandingPads().Count;
    }

    private static bool CanSupport(int newcomers)
    {
        var (resources, constants) = (ResourceManager.instance, Constants.instance);
        // A rocket without settlers passes even when a resource is already falling.
        return newcomers == 0
            || (resources.powerDelta >= constants.PowerConsumptionPerPop * newcomers
                && resources.oxygenDelta >= constants.OxygenConsumptionPerPop * newcomers
                && resources.cleanWaterDelta >= constants.WaterDirtiedPerPop * newcomers
                && resources.foodDelta >= constants.FoodConsumptionPerPop * newcomers);
    }
}
