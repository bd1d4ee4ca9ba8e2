/*
 * Turns rocket and shuttle movements into views in the colony scene, finding existing views by
 * vehicle id through VehicleView.Of. Landings create a view and need the scene to have finished
 * its start; launches and removals act on a view that exists and otherwise do nothing. Vehicles
 * already on the ground are shown by ShowParkedVehicles during that start.
 */
using Pelmarch.Game.Scenes.Colony.Facilities;

namespace Pelmarch.Game.Scenes.Colony.Vehicles;

/// <summary>Shows the comings and goings of rockets and shuttles while the colony scene is open.</summary>
public sealed class ColonyVehicleViews : IVehicleViews
{
    /// <summary>
    /// An existing controller is not enough, because the facility models that carry the landing
    /// spots are built during its start.
    /// </summary>
    private static bool IsSceneOpen => GameSceneViewController.instance is { hasFinishedStart: true };

    /// <summary>Call once the facilities have their models, and with them their landing spots.</summary>
    public static void ShowParkedVehicles()
    {
        var city = City.Current;
        foreach (var rocket in RocketManager.instance.RocketsAtLocation(RocketLocation.World, city.citySite))
        {
            RocketViewController.For(rocket);
        }

        if (city.progressTracker.hasBuiltCommandCenter)
        {
            foreach (var shuttle in city.regionManager.miningShuttles.Where(shuttle => shuttle.IsAtLaunchPad))
            {
                MiningShuttleViewController.Init(shuttle);
            }
        }
    }

    public Vector3 FindEmptyFlatSpace(Vector3 origin, float radius) => TerrainController.FindEmptyFlatSpace(origin, radius);

    public bool TryBeginLanding(Rocket rocket)
    {
        if (IsSceneOpen)
        {
            RocketViewController.For(rocket).RocketLanding();
        }

        // False tells the caller that no view was made and no landing is being shown.
        return IsSceneOpen;
    }

    /// <summary>
    /// The cast gives null for a missing view and for one of another type, so both are passed over.
    /// </summary>
    public void BeginLaunch(Rocket rocket) => (VehicleView.Of(rocket.id) as RocketViewController)?.RocketLaunching();

    public bool HasView(Rocket rocket) => VehicleView.Of(rocket.id) is not null;

    public void DestroyView(Rocket rocket) => VehicleView.Of(rocket.id)?.DestroyAndCleanup();

    public void BeginLaunch(MiningShuttle shuttle) => (VehicleView.Of(shuttle.id) as MiningShuttleViewController)?.BeginLaunching();

    public void BeginLanding(MiningShuttle shuttle)
    {
        if (IsSceneOpen)
        {
            // An earlier view holds its landing spot until it is destroyed, so it goes before Init
            // looks for a free one. Init gives null if there is none, and the landing is then not
            // shown.
            DestroyView(shuttle);
            MiningShuttleViewController.Init(shuttle)?.BeginLanding();
        }
    }

    public void DestroyView(MiningShuttle shuttle) => VehicleView.Of(shuttle.id)?.DestroyAndCleanup();
}
