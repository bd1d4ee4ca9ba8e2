/*
 * Brings accidents to a colony on Venus: breakdowns, acid leaks, overheated workplaces, lost crops
 * and crushed vehicles. The facility events draw one active facility and go ahead only if
 * IsExposed accepts it; breakdowns and leaks must also get past IsWardedOff. The heat and crop
 * events skip that roll, and there the two technologies shorten the outage instead. An event that
 * doesn't apply returns false with nothing changed. Vehicle losses are handed to VehicleDisasters.
 */
using static Pelmarch.Model.Events.EventKit;

namespace Pelmarch.Model.Events;

/// <summary>The heat, pressure and acid of Venus. Cooling keeps a facility safe, and each of two technologies halves the harm.</summary>
internal static class VenusEvents
{
    private static readonly VehicleDisasters.LossStory RoverCrushed = new(
        "Disaster_Venus_SurfaceVehicleLost_Rover",
        "{0} has experienced a catastophic decompression due to the incredibly hostile environment of Venus. The rover has been completely "
        + "lost, and all {1} crew have been killed.");

    private static readonly VehicleDisasters.LossStory ShuttleCrushed = new(
        "Disaster_Venus_SurfaceVehicleLost_MiningShuttle",
        "{0} has experienced a catastophic decompression due to the incredibly hostile environment of Venus. The shuttle has been "
        + "completely lost, and all {1} crew have been killed.");

    private static bool HasShields => IsResearched(ResearchType.CorrosionShields);

    private static bool HasWalls => IsResearched(ResearchType.AntiCorrosiveWalls);

    /// <summary>Increments for which an overheated facility stays off.</summary>
    private static int OutageDuration => 3600 / (HasShields ? 2 : 1) / (HasWalls ? 2 : 1);

    public static bool Venus_Disaster_FacilityDamaged()
    {
        if (RandomUndefendedFacility() is not { } facility)
        {
            return false;
        }

        var text = new LocalizedString(
            "The crushing pressure and intense heat of Venus has damaged our {0}.\n\n"
            + "We will need to spend a Repair Kit to bring it back online.",
            facility.fullName);
        BreakDown(facility, WithVenusHint(text), Soon);
        return Fired("Disaster_Venus_FacilityDamaged");
    }

    public static bool Venus_Disaster_SulphuricAcidLeak()
    {
        if (RandomUndefendedFacility() is not { } facility)
        {
            return false;
        }

        // KillOccupants both removes the victims and words the outcome, so its result has to be
        // kept for the alert below.
        var text = KillOccupants(facility);
        facility.NeedsRepair = true;
        foreach (var supply in Supply.All)
        {
            supply.Drain(facility);
        }

        new Alert("Atmospheric Breach", WithVenusHint(text)).AddCountdown(AtOnce).WithExamineButtons(facility).WithWarningIcon().Queue();
        return Fired("Disaster_Venus_SulphuricAcidLeak");
    }

    /// <summary>
    /// The shared loss routine has no test for the world, so this one must come first; without it,
    /// vehicles in other colonies could be crushed too.
    /// </summary>
    public static bool Venus_Disaster_SurfaceVehicleLost() =>
        IsOn(World.Venus) && VehicleDisasters.LoseSurfaceVehicle(RoverCrushed, ShuttleCrushed);

    public static bool Venus_Choose_RiskDeathOrTemporaryBreak()
    {
        // Only a facility that needs staff qualifies, because the choice is about its employees.
        // The technologies can't avert this event, as no warding roll is made.
        if (RandomActiveFacility() is not { TotalStaffRequired: > 0 } facility || !IsExposed(facility))
        {
            return false;
        }

        var text = new LocalizedString(
            "Our {0} is becoming too hot to safely inhabit for extended periods of time.\n\n"
            + "We’ll recalibrate the air conditioning and ventilation, but until then, we have to choose: take a {1} break to keep our "
            + "employees safe, or force them to work through the heat at the risk of their health?",
            facility.name, OutageDuration.ToDuration(DurationStyle.AbbreviatedMicro));
        // Nothing happens to the facility in this method: the alert carries its id, the length of
        // the break and the risk along with the two buttons. The break uses the same property as
        // the text above, so the two figures agree. Research shortens the break but leaves the
        // risk at 0.5.
        var alert = new Alert("Backburner", WithVenusHint(text))
        {
            facilityID = facility.id,
            temporaryDisableDuration = OutageDuration,
            riskOfSettlerDeath = 0.5f,
        };
        alert.AddButton("Take a Break", "TemporarilyDisable").AddButton("Keep Working", "RiskOfDeath");
        alert.AddCountdown(Soon).WithWarningIcon().Queue();
        return Fired();
    }

    public static bool Venus_Disaster_CropsKilled()
    {
        if (RandomActiveFacility(FacilityType.AlgaeFarm) is not { } farm || !IsExposed(farm))
        {
            return false;
        }

        // The outage is set at once, without a choice for the player. It is 3600 increments with
        // neither technology, 1800 with one and 900 with both, and the text below quotes the same
        // figure.
        farm.temporarilyDisabledCountdown = OutageDuration;
        var text = new LocalizedString(
            "Bad news -- there’s been a ventilation malfunction in our Algae Tanks, which has killed off all our Crops [crops]. We were "
            + "able to save the culture, but it’ll take time to regrow our stock.\n\n"
            + "Our Algae Farm will be offline for {0} while we re-cultivate our Crops.",
            OutageDuration.ToDuration(DurationStyle.Abbreviated));
        new Alert("Doom and Bloom", WithVenusHint(text)).AddCountdown(Soon).WithExamineButtons(farm).WithWarningIcon().Queue();
        return Fired();
    }

    /// <summary>
    /// The world test here is what confines the facility events to Venus. A facility already
    /// awaiting repair is passed over, so it isn't broken again before it has been mended.
    /// </summary>
    private static bool IsExposed(Facility facility) => IsOn(World.Venus) && !facility.NeedsRepair && Shield.Cooling.Exposes(facility);

    /// <summary>
    /// Each researched technology gets a roll of its own at about one half. With both, roughly a
    /// quarter of the accidents get through (0.5 × 0.5); with neither, none is averted.
    /// </summary>
    private static bool IsWardedOff() => (HasShields && Rng.Value <= 0.5f) || (HasWalls && Rng.Value <= 0.5f);

    /// <summary>
    /// One facility is drawn and then tested, without a retry, so the more of the colony is cooled,
    /// the more often the event comes to nothing. The warding roll is made last, only for a
    /// facility that would really be hit.
    /// </summary>
    private static Facility? RandomUndefendedFacility() =>
        RandomActiveFacility() is { type: not FacilityType.CommandCenter } facility && IsExposed(facility) && !IsWardedOff() ? facility : null;

    /// <summary>Kills whoever was inside a breached facility, and tells it. One that needs no staff is lived in.</summary>
    private static LocalizedString KillOccupants(Facility facility)
    {
        const string residentsText =
            "A small leak in the structure of our {0} has allowed the super-heated sulfuric acid of Venus's atmosphere into the facility's "
            + "interior.\n\nThe facility will require extensive repairs, and {1} people happened to be inside when the hatches "
            + "automatically slammed shut. They were all killed instantly.";
        const string staffText =
            "A small leak in the structure of our {0} has allowed the super-heated sulfuric acid of Venus's atmosphere into the facility's "
            + "interior.\n\nThe facility will require extensive repairs, and all settlers assigned to that facility were killed before the "
            + "emergency hatches slammed shut.";
        const string emptyText =
            "A small leak in the structure of our {0} has allowed the super-heated sulfuric acid of Venus's atmosphere into the facility's "
            + "interior.\n\nThe facility will require extensive repairs, but luckily no one was assigned to the facility so there were "
            + "no fatalities.";
        if (facility.TotalStaffRequired == 0)
        {
            // The random draw is a floor for homes that are almost empty: with nobody housed it
            // decides the figure alone, while with 12 housed the figure is 12.
            var residents = Math.Max(Rng.Range(2, 5), Mathd.RoundToInt(facility.PopulationHousedInHab));
            // The number told is the sum of what the two calls return, so staff assigned to a
            // facility that requires none are counted as well.
            return new LocalizedString(residentsText, facility.fullName, KillBystanders(residents) + KillStaff(facility));
        }

        // KillStaff does the killing as well as the counting, so it must be called just once; here
        // its result only selects the text.
        return new LocalizedString(KillStaff(facility) > 0 ? staffText : emptyText, facility.fullName);
    }

    private static LocalizedString WithVenusHint(LocalizedString text)
    {
        var hint = new LocalizedString(
            "We should research {0} and {1} to help reduce the damage from the Venusian environment!",
            NameOf(ResearchType.CorrosionShields), NameOf(ResearchType.AntiCorrosiveWalls));
        // The hint stays until both technologies are researched, and it names both even when one
        // is already known.
        return text.WithHint(!(HasShields && HasWalls), hint);
    }
}
