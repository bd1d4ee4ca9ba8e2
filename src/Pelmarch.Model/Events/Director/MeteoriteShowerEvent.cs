/*
 * Rolls for a shower at one city site, picks at once the facilities it will strike, and lets the
 * hits land later through delayed actions. One instance serves one shower, and its callbacks share
 * its counters. Begin aims the hits and queues the alert; whenever a hit comes due, WriteReport
 * rewrites that alert's text from the counters, so the tally grows as the shower goes on.
 */
using static Pelmarch.Model.Events.EventKit;

namespace Pelmarch.Model.Events;

/// <summary>A meteorite shower over Shackleton Crater. The hits land over some seconds, and its alert keeps count of them.</summary>
internal sealed class MeteoriteShowerEvent
{
    /// <summary>How long the shower is seen, in seconds.</summary>
    private const float Lifetime = 12;

    /// <summary>
    /// Kept so that a hit which comes due after the player has moved to another city can be told
    /// apart and dropped.
    /// </summary>
    private readonly City city = City.Current;
    private readonly bool isShielded = IsResearched(ResearchType.MicrometeoriteShield);
    private readonly Alert alert = new Alert("Micrometeor Shower", "").AddCountdown((int)Lifetime);
    private int hitsToCome;
    private int damaged;
    private int destroyed;
    private int killed;

    /// <summary>
    /// The arms are tried from the top, so any destruction decides the wording, even if facilities
    /// were damaged too.
    /// </summary>
    private LocalizedString Summary => (damaged, destroyed, hitsToCome) switch
    {
        (_, > 0, _) => new LocalizedString(
            "{0} of our facilities were damaged, {1} were destroyed outright, and {2} settlers were killed.", damaged, destroyed, killed),
        ( > 0, _, _) => new LocalizedString(
            "{0} of our facilities were damaged, though none were destroyed outright. {1} settlers were killed.", damaged, killed),
        (_, _, > 0) => "Our settlers are taking cover, and no damage has been reported so far.",
        _ => NobodyHurt,
    };

    public static bool Moon_ShackletonCrater_Disaster_MeteoriteShower()
    {
        if (City.Current.citySite != CitySite.Moon_ShackletonCrater || Rng.Value > 0.5f)
        {
            return false;
        }

        new MeteoriteShowerEvent().Begin();
        return Fired();
    }

    private void Begin()
    {
        GameContext.Current.FacilityViews.ShowMeteoriteShower(Lifetime);
        foreach (var facility in AllFacilities().Where(each => each.type != FacilityType.CommandCenter))
        {
            // Unshielded, a facility has a 2% chance of destruction, then a fresh 20% roll for
            // damage, about 19.6% overall. Shielded, only a 10% chance of damage remains.
            if (!isShielded && Rng.Value < 0.02f)
            {
                Aim(facility, Destroy);
            }
            else if (Rng.Value < (isShielded ? 0.1f : 0.2f))
            {
                Aim(facility, Damage);
            }
        }

        WriteReport();
        alert.Queue();
    }

    private void Aim(Facility facility, Action<Facility> hit)
    {
        hitsToCome++;
        GameContext.Current.DelayedAction(Rng.Range(1f, Lifetime * 0.5f), () =>
        {
            // Counted down even when the hit is dropped, or the report would go on waiting for it.
            hitsToCome--;
            if (City.Current == city && !facility.hasBeenDestroyed)
            {
                hit(facility);
            }

            WriteReport();
        });
    }

    private void Destroy(Facility facility)
    {
        // Its modules, and their staff, go down with it.
        var (standing, living) = (city.facilityManager.facilities.Count, city.populationManager.population);
        // The losses are measured as differences: 40 facilities before and 37 after add 3.
        facility.Demolish(true);
        destroyed += standing - city.facilityManager.facilities.Count;
        killed += living - city.populationManager.population;
    }

    private void Damage(Facility facility)
    {
        damaged++;
        killed += facility.KillRandomAssignedSettlers(0, 0);
        facility.NeedsRepair = true;
    }

    private void WriteReport()
    {
        var hint = new LocalizedString("We should research {0} immediately, to help "
            + "protect our city!", NameOf(ResearchType.MicrometeoriteShield));
        alert.popupDescription = new LocalizedString(
            "A swarm of micrometeorites has come down on our city!\n\n{0}", Summary.WithHint(!isShielded, hint));
    }
}
