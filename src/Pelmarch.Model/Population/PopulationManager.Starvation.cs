/*
 * Turns a resource crisis into deaths, one tick at a time. IncrementStarvation notices when a
 * crisis starts and calls BeginDieOff, and on later ticks ContinueDieOff runs the countdown and
 * then calls KillRandomSettlers. That method takes tourists first and then lets TryKill look for
 * victims among crews and staff. The countdown, its shrinking maximum and the cooldown are kept
 * between ticks, so the order of the steps within a tick matters.
 */
namespace Pelmarch.Model.Population;

// A lasting lack of oxygen, water or food becomes a countdown, and then deaths at ever shorter intervals.
public sealed partial class PopulationManager
{
    private const int FirstDieOffTicks = 30;
    private const int DieOffCooldownTicks = 20;
    private const int MaximumKillAttempts = 1000;

    /// <summary>
    /// False also for an empty city, as 0 is not less than 0.
    /// </summary>
    private bool IsAnybodyHome => PopulationAssignedToRoversOnMissions < population;

    /// <summary>Runs once per tick. Nobody dies during the tutorial, or while the player was away.</summary>
    public void IncrementStarvation(City city)
    {
        if (!city.progressTracker.hasFinishedTutorial || GameContext.Current.isCatchingUp || !IsAnybodyHome)
        {
            return;
        }

        var ledger = city.resourceManager;
        dieOffCooldown--;
        // A new countdown needs a crisis that was absent on the last tick and a cooldown that has
        // run out. The cooldown runs from the start of the last die-off, so a crisis that returns
        // too early resumes the old countdown in the other branch.
        if (ledger.IsInAnyCrisis && !hasBeenExperiencingResourceCrisis && dieOffCooldown < 0)
        {
            BeginDieOff();
        }
        else if (ledger.IsInAnyCrisis)
        {
            ContinueDieOff(ledger);
        }

        // Set last, because the test above needs the state of the previous tick.
        hasBeenExperiencingResourceCrisis = ledger.IsInAnyCrisis;
    }

    /// <summary>
    /// Removes up to so many settlers: tourists first, then crews and staff, but never the unassigned. An immunity spares those whose
    /// work could end the crisis.
    /// </summary>
    public void KillRandomSettlers(
        int amount, bool immunityForOxygenWorkers = false, bool immunityForWaterWorkers = false, bool immunityForFoodWorkers = false)
    {
        if (!IsAnybodyHome)
        {
            return;
        }

        // Tourists go without regard to immunity. With an amount of 5 and 3 tourists, 2 are left
        // for the loop.
        int tourists = Math.Min(amount, Tourists);
        AddSettler(SettlerType.Tourist, -tourists);

        var immunity = new Immunity(immunityForOxygenWorkers, immunityForWaterWorkers, immunityForFoodWorkers);
        int remaining = amount - tourists;
        // An attempt fails if the drawn type has only unassigned settlers or the pick is immune.
        // The limit ends the loop when nobody can be taken, so fewer than the amount may die.
        for (int attempt = 0; attempt < MaximumKillAttempts && remaining > 0 && population > 0; attempt++)
        {
            if (TryKill(settlers.Where(entry => entry.Value > 0).Random().Key, immunity))
            {
                remaining--;
            }
        }
    }

    private static LocalizedString CrisisLabel(ResourceManager ledger)
    {
        (bool IsInCrisis, LocalizedString Name)[] resources =
        [
            (ledger.IsInPowerCrisis, "Power"),
            (ledger.IsInOxygenCrisis, "Oxygen"),
            (ledger.IsInWaterCrisis, "Water"),
            (ledger.IsInFoodCrisis, "Food"),
        ];
        return resources.Where(resource => resource.IsInCrisis).Select(resource => resource.Name).ToList().ToOxfordList("&");
    }

    private static void Announce(LocalizedString title, NotificationPriority priority) =>
        NotificationCenter.instance.AddNotification(title, priority, null, NotificationLocation.Ticker);

    private static void AnnounceAbandoned(string kind, LocalizedString vehicleName)
    {
        Announce(
            new("{0} has been abandoned, and the settlers assigned to it are returning to the city.", vehicleName),
            NotificationPriority.Normal);
        Log.Info($"[PopulationManager]     <color=red>{kind} abandoned: {vehicleName}</color>");
    }

    private void BeginDieOff()
    {
        dieOffCooldown = DieOffCooldownTicks;
        dieOffCountdown = dieOffCountdownMax = FirstDieOffTicks;
        populationAtStartOfDieOff = population;
    }

    private void ContinueDieOff(ResourceManager ledger)
    {
        // A power crisis alone raises the alert but does not move the countdown.
        bool isLethal = ledger.IsInOxygenCrisis || ledger.IsInWaterCrisis || ledger.IsInFoodCrisis;
        // Zero still counts as waiting, so a countdown of 30 takes 31 lethal ticks to reach -1,
        // and the next one kills.
        if (dieOffCountdown >= 0)
        {
            dieOffCountdown -= isLethal ? 1 : 0;
            Announce(new("{0} Crisis!", CrisisLabel(ledger)), NotificationPriority.RedAlert);
        }
        else if (isLethal)
        {
            // The current crises serve as the immunities, which spares the workers who produce
            // what is lacking.
            KillRandomSettlers(1, ledger.IsInOxygenCrisis, ledger.IsInWaterCrisis, ledger.IsInFoodCrisis);
            // The first death restarts the countdown at 29, the second at 28, so each wait is one
            // tick shorter. After 31 deaths it restarts at -1, and every further lethal tick
            // kills.
            dieOffCountdown = --dieOffCountdownMax;
        }
    }

    /// <summary>Picks from a parked rover, else a shuttle, else a facility. False when the pick is immune or there is none.</summary>
    private bool TryKill(SettlerType settlerType, Immunity immunity)
    {
        var region = RegionManager.instance;
        if (region.roverTeams.Where(team => team.isHome && Employs(team.settlersAssigned)).Random() is { } roverTeam)
        {
            KillCrewMember(roverTeam.settlersAssigned, settlerType);
            AnnounceAbandoned("Rover Team", roverTeam.name);
            return true;
        }

        if (region.miningShuttles.Where(candidate => Employs(candidate.settlersAssigned)).Random() is { } shuttle)
        {
            // An immune shuttle ends the attempt instead of passing it on to the facilities. Rover
            // teams, handled above, have no immunity.
            if (immunity.Covers(shuttle))
            {
                return false;
            }

            KillCrewMember(shuttle.settlersAssigned, settlerType);
            shuttle.outpost = null;
            AnnounceAbandoned("Mining Shuttle", shuttle.name);
            return true;
        }

        var facility = Facilities.Where(candidate => Employs(candidate.settlersAssigned)).Random();
        if (facility is null || immunity.Covers(facility))
        {
            return false;
        }

        facility.AssignSettler(settlerType, -1);
        AddSettler(settlerType, -1);
        Log.Info($"[PopulationManager]     <color=red>Settler removed from facility: {facility.name}</color>");
        return true;

        bool Employs(SettlersRoster roster) => roster.GetSettlerCount(settlerType) > 0;
    }

    /// <summary>
    /// Lowers both the crew's roster and the city's count, which have to stay in step.
    /// </summary>
    private void KillCrewMember(SettlersRoster crew, SettlerType settlerType)
    {
        crew.AddSettler(settlerType, -1);
        AddSettler(settlerType, -1);
    }

    private readonly record struct Immunity(bool Oxygen, bool Water, bool Food)
    {
        /// <summary>
        /// Ice counts as a source of water. A shuttle without an outpost is not covered.
        /// </summary>
        public bool Covers(MiningShuttle shuttle) => Water && shuttle.outpost?.gearType == GearType.Ice;

        public bool Covers(Facility facility) =>
            (Oxygen && facility.oxygenPerIncrement > 0)
            || (Water && (facility.cleanWaterPerIncrement > 0 || facility.newWaterPerIncrement > 0))
            || (Food && (facility.foodPerIncrement > 0 || facility.gearProductionTypes.Contains(GearType.Crops)));
    }
}
