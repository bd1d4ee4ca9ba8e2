/*
 * Makes flares, heat and frost hurt whatever lies too far from the matching protection. A handler
 * checks the world, and where it matters the time of day or a chance, then takes a Shield for
 * radiation, cooling or heating and works on the facilities that this shield leaves exposed. The
 * same shield supplies the range quoted in the alert, so text and effect agree. Once past its
 * guard an event counts as applied even if it finds nothing to harm.
 */
using static Pelmarch.Model.Events.EventKit;

namespace Pelmarch.Model.Events;

/// <summary>The radiation, heat and cold of Mercury.</summary>
internal static class MercuryEvents
{
    /// <summary>
    /// An upper limit, since a strike can miss.
    /// </summary>
    private const int FlareStrikes = 3;

    private static bool IsDaytime => EnvironmentManager.instance.isDaytime;

    public static bool Mercury_Disaster_SolarFlare()
    {
        if (!IsOn(World.Mercury))
        {
            return false;
        }

        var shelter = Shield.Radiation;
        var damaged = 0;
        for (var strike = 0; strike < FlareStrikes; strike++)
        {
            // A strike is lost, not redrawn, when it lands on the command center, a sheltered
            // facility or one already broken. The NeedsRepair test also keeps a facility hit by an
            // earlier strike from being counted twice.
            if (RandomActiveFacility() is { type: not FacilityType.CommandCenter, NeedsRepair: false } facility && shelter.Exposes(facility))
            {
                facility.NeedsRepair = true;
                damaged++;
            }
        }

        // Deaths do not depend on the strikes: they are drawn over all exposed facilities, damaged
        // or not.
        var killed = shelter.ExposedFacilities().Sum(each => each.KillRandomAssignedSettlers(1, 0));
        Announce("Solar Flare", new LocalizedString(
            "A solar flare has struck our city!\n\n"
            + "{0} facilities have been damaged and {1} people who were more than {2} connections from a Radiation Shelter have been "
            + "killed.\n\nWe must continue to fortify our city against these waves of radiation!",
            damaged, killed, shelter.Range));
        GameContext.Current.CameraEffects.SolarFlare(2);
        return Fired();
    }

    public static bool Mercury_Disaster_MegaSolarFlare()
    {
        // About a third of the attempts on Mercury go through.
        if (!IsOn(World.Mercury) || Rng.Value > 0.33f)
        {
            return false;
        }

        var shelter = Shield.Radiation;
        // The command center is taken out before both the damage and the deaths, so its staff can
        // die only as bystanders below.
        var exposed = shelter.ExposedFacilities().FindAll(facility => facility.type != FacilityType.CommandCenter);
        // A death chance of 0 never passes, so Ravage only breaks facilities here. The staff are
        // killed in the next step, which leaves one place that counts them.
        var (damaged, _) = Ravage(exposed, damageChance: 0.4f, deathChance: 0);
        var killed = exposed.Sum(KillStaff);
        // These victims can be anywhere, even in shelter. KillBystanders compares the population
        // before and after its own kills, so the staff counted above are not counted again.
        killed += KillBystanders(Rng.Range(1, 3));
        Announce("Huge Solar Flare", new LocalizedString(
            "A HUGE solar flare has struck our city!\n\n"
            + "{0} facilities have been damaged and {1} people have been killed, including everyone more than {2} connections from a "
            + "Radiation Shelter.\n\nWe must continue to fortify our city against these waves of radiation!",
            damaged, killed, shelter.Range));
        GameContext.Current.CameraEffects.SolarFlare(4);
        return Fired();
    }

    public static bool Mercury_Disaster_WaterBoilingAway()
    {
        // Water boils only by day; the frost below is its counterpart by night.
        if (!IsOn(World.Mercury) || !IsDaytime)
        {
            return false;
        }

        var cooling = Shield.Cooling;
        // Drain returns what it took, so the sum is the amount quoted in the alert.
        var lost = cooling.ExposedFacilities().Sum(facility => Supply.Water.Drain(facility, 0.5));
        Announce("Steam Heat", new LocalizedString(
            "Due to the extreme heat, water inside of any water storage facilities more than {0} connections from a {1} has begun to boil, "
            + "turning our precious water into steam and the buildings into veritable saunas.\n\n"
            + "We've lost half of the water stored in any such facility, a total of {2} [water].",
            cooling.Range, cooling.SourceName, lost));
        return Fired();
    }

    public static bool Mercury_Disaster_CropsFrozen()
    {
        const string frozenText =
            "Bad news — the extended low temperatures have affected all facilities more than {0} connections from a {1}, hitting our Algae "
            + "Farms and food storage the hardest. We may have to tighten our belts for awhile to make up for losing so many crops.";
        const string sparedText =
            "An intense cold snap during the Mercurian night threatened our food supplies, but luckily all our storage facilities were in "
            + "range of Heating Plants, so our supplies were unaffected.";
        if (!IsOn(World.Mercury) || IsDaytime)
        {
            return false;
        }

        var heating = Shield.Heating;
        // Only facilities that can store crops matter, both for the exposed ones and for the total
        // they are measured against.
        var stores = AllFacilities().FindAll(facility => facility.StorageGear(GearType.Crops) > 0);
        var exposed = stores.FindAll(heating.Exposes);
        // This also covers a colony without any crop storage, where the share below would divide
        // by zero.
        if (exposed.Count > 0)
        {
            exposed.ForEach(facility => Supply.Food.Drain(facility, 0.5));
            // Crops are stocked for the whole colony rather than per facility, so the loss is the
            // exposed share of the stores, rounded up. With one of four stores exposed and a stock
            // of 50, 12.5 becomes 13.
            GearManager.instance.ChangeGear(GearType.Crops, -(int)MathF.Ceiling((float)exposed.Count / stores.Count * Stock(GearType.Crops)));
        }

        // The spared text has no placeholders, so the range and source name go unused there.
        Announce("Killer Frost", new LocalizedString(exposed.Count > 0 ? frozenText : sparedText, heating.Range, heating.SourceName));
        return Fired();
    }

    public static bool Mercury_Disaster_TemperatureSnap()
    {
        const string heatText =
            "A record-breaking heatwave has devastated our settlement! Any facility more than {0} connections from a {1} was at serious "
            + "risk.\n\n{2}";
        const string coldText =
            "With temperatures plummeting in the icy chill of Mercury's nighttime environment. Any facility more than {0} connections from "
            + "a {1} was at serious risk.\n\n{2}";
        // Half of the attempts on Mercury are dropped. Either time of day will do, as it only
        // selects the kind of snap.
        if (!IsOn(World.Mercury) || Rng.Value < 0.5f)
        {
            return false;
        }

        // Title, text and shield are chosen together so that they can't disagree. Both texts take
        // the same three arguments in the same order.
        var (title, text, shield) = IsDaytime ? ("Scorcher", heatText, Shield.Cooling) : ("Cold Snap", coldText, Shield.Heating);
        // Damage and deaths are separate draws, so an exposed facility escapes both in a quarter
        // of the cases.
        var (damaged, killed) = Ravage(shield.ExposedFacilities(), damageChance: 0.5f, deathChance: 0.5f);
        // The order of the arms matters: (0, 0) would also match (_, 0). For example, (2, 0) takes
        // the second arm and (0, 3) the third.
        var summary = (damaged, killed) switch
        {
            (0, 0) => NobodyHurt,
            (_, 0) => "{0} of our facilities were damaged, though luckily no settlers were killed.",
            (0, _) => "Our facilities held, but {1} settlers were killed.",
            _ => "{0} of our facilities were damaged, and {1} settlers were killed.",
        };
        // The summary is filled in first, with its own {0} and {1}, and then goes into the outer
        // text as {2}.
        Announce(title, new LocalizedString(text, shield.Range, shield.SourceName, new LocalizedString(summary, damaged, killed)));
        return Fired();
    }

    private static void Announce(string title, LocalizedString text) => new Alert(title, text).AddCountdown(AtOnce).Queue();
}
