/*
 * Turns the end of a rocket's countdown into a new location and what follows from it. Arrive runs
 * when the countdown falls below zero or HurryFlight cuts it short, and the heading held in
 * location picks ArriveAtWorld or ArriveAtEarth. A landing that the scene shows leaves
 * hasFullyLanded false until the scene calls FinishArriving; the other landings call it at once,
 * and a crash scuttles the rocket instead. Until that flag is true, Increment neither unloads the
 * rocket nor relaunches it automatically.
 */
namespace Pelmarch.Model.Vehicles;

// How a flight ends: on a pad, on open ground, in a crash, or back on Earth.
public sealed partial class Rocket
{
    private const float CrashChance = 0.25f;
    private const float LandingClearance = 25;

    /// <summary>The least of each resource that the first settlers find on stepping out.</summary>
    private const double FirstLandingSupplies = 100;

    private static readonly Vector3 FirstLandingSite = new(0, 0, 20);

    /// <summary>
    /// Null when no pad is free. The pads come shuffled, so the first is a random one, and nothing
    /// is reserved here.
    /// </summary>
    public static string? FindAvailableLandingPad() => RocketManager.instance.AvailableLandingPads().FirstOrDefault()?.id;

    /// <summary>Ends the flight now, for Kordal Points.</summary>
    public void HurryFlight()
    {
        if (isFlying)
        {
            // The price depends on the trip still left, so it is charged before Arrive resets the
            // countdown.
            AppData.instance.ChangeKP(-hurryFlightCost);
            wasHurriedUp = true;
            Arrive();
        }
    }

    public override void Arrive()
    {
        var attributes = ArrivalAttributes(wasHurriedUp);
        wasHurriedUp = false;
        base.Arrive();
        if (location == RocketLocation.HeadedToWorld)
        {
            ArriveAtWorld();
        }
        else if (location == RocketLocation.HeadedToEarth)
        {
            ArriveAtEarth();
        }

        // A crash has already scuttled the rocket inside ArriveAtWorld, so it logs no arrival. The
        // event reads location after the change, and so reports World or Earth.
        if (!hasBeenScuttled)
        {
            LocalNotificationManager.instance.RemoveLocalNotificationWithID(id);
            LogFlightEvent("rocket_arrive", attributes);
        }
    }

    /// <summary>Touchdown. The scene calls it at the end of a landing that it shows.</summary>
    public void FinishArriving()
    {
        hasFullyLanded = true;
        OnRocketLanding?.Invoke();
        OnAnyRocketLanding?.Invoke(this);
        if (location == RocketLocation.World)
        {
            var worldName = City.Current.citySite.Info.worldName;
            NotificationCenter.instance.AddNotification(new LocalizedString("{0} has landed on {1}!", fullName, worldName));
        }
    }

    /// <summary>Never in a young colony, and never its only rocket.</summary>
    private static bool DoesCrash() =>
        ProgressTracker.instance.hasFinishedTutorial
        && PopulationManager.instance.GetSettlerCount(SettlerType.Engineer) >= 2
        && City.Current.CityLevel >= 2
        && RocketManager.instance.rockets.Count >= 2
        && Rng.Value < CrashChance;

    private void ArriveAtWorld()
    {
        location = RocketLocation.World;
        // A rocket bound for another colony skips the pad search, the crash roll and the landing
        // view.
        if (citySite != City.Current.citySite)
        {
            FinishArriving();
            return;
        }

        landingPadID = FindAvailableLandingPad();
        if (landingPadID is null)
        {
            if (DoesCrash())
            {
                Crash();
                return;
            }

            ChooseOpenGround();
        }

        // With a cable, TryBeginLanding is not even asked. When it returns false no scene will
        // report the touchdown, so the landing is completed here.
        if (SpaceElevator.HasCable || !Views.TryBeginLanding(this))
        {
            FinishArriving();
        }

        OnAnyRocketChanged?.Invoke(this);
    }

    private void ChooseOpenGround()
    {
        var origin = FacilityManager.instance.GetFacilityOfType(FacilityType.CommandCenter, false)?.origin ?? FirstLandingSite;
        landingLocation = Views.FindEmptyFlatSpace(origin, LandingClearance);
        landingRotation = Rng.Value;
        // The first passengers are still aboard and not yet counted. Max sets a floor rather than
        // adding: 40 power becomes 100, while 250 stays 250.
        if (PopulationManager.instance.population < 1)
        {
            var resources = ResourceManager.instance;
            resources.power = Math.Max(resources.power, FirstLandingSupplies);
            resources.oxygen = Math.Max(resources.oxygen, FirstLandingSupplies);
            resources.cleanWater = Math.Max(resources.cleanWater, FirstLandingSupplies);
            resources.food = Math.Max(resources.food, FirstLandingSupplies);
        }
    }

    private void Crash()
    {
        var alert = new Alert(
            "Rocket Crashed",
            "With no landing sites available, a rocket has crashed while attempting to land in your city.\n\n"
            + "The wreckage has been located a short distance away. "
            + "We should send a rover team to search for anything that can be salvaged.");
        AlertManager.instance.AddAlert(alert.AddCountdown(1), false);

        var wreck = new RegionMission(RoverNodeType.RocketCrashAndRecovery);
        foreach (var (type, amount) in gearManager.inventory)
        {
            // The cast rounds down: 8 items and a draw of 0.6 give 4.8, so 4 are salvaged.
            wreck.rewardGear[type] = wreck.rewardGear.AmountOf(type) + (int)(Rng.Value * amount);
        }

        RegionManager.instance.AddMission(wreck);
        Scuttle();
    }

    private void ArriveAtEarth()
    {
        location = RocketLocation.Earth;
        Views.DestroyView(this);
        // Unload does nothing before a Command Center exists, so a rocket may come home still
        // loaded; that cargo is dropped here.
        ClearCargo();
        FinishArriving();
        // Increment relaunches an automated rocket once it is cleared, so no notice asks for
        // orders.
        if (isAutomated)
        {
            return;
        }

        var notices = NotificationCenter.instance;
        if (isSingleUse)
        {
            notices.AddNotification(new LocalizedString("{0} has landed on Earth.", fullName));
        }
        else
        {
            notices.AddNotification(new LocalizedString("{0} has landed on Earth, and is ready for the return journey.", fullName));
            notices.AddNotification("Rocket Available", location: NotificationLocation.RocketButton);
        }
    }
}
