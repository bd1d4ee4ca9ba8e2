/*
 * Settles the player's choice between arresting and watching a suspect. SwordOfMarsEvents puts the
 * names of the two public methods on its alert's buttons. Both roll once, and the chosen arm
 * applies its effects while it builds the story that Tell then shows. Flees and IsArrested both
 * end in Leaves, so the citizen is taken from the city in either case.
 */
using static Pelmarch.Model.Events.EventKit;

namespace Pelmarch.Model.Events;

/// <summary>What comes of the player's answer when a suspect is reported at Pavonis Mons.</summary>
internal static class SuspectOutcomes
{
    /// <summary>
    /// The limits are cumulative: 10% innocent but gone, 20% fled, and the other 70% arrested. A
    /// fleeing suspect takes a random share of one kind of gear.
    /// </summary>
    public static void Mars_PavonisMons_Disaster_SuspectReported_Lockdown() => Tell(Rng.Value switch
    {
        <= 0.1f => Leaves(
            "In the process of questioning the citizen, we have determined that they were innocent of all charges.\n\n"
            + "Unfortunately, the whole process has soured their experience of living in our city. We have closed the investigation, and "
            + "the citizen has returned to Earth."),
        <= 0.3f => Flees(
            share: Rng.Value,
            "We attempted to bring the suspect in for questioning, but they fled.\n\n"
            + "They stole {0}x [{1}] on their way out of the city, before we lost them. Presumably they connected with contacts hidden out "
            + "on the surface, though we may never know."),
        _ => IsArrested(
            "We have arrested the suspect, and through questioning were able to determine that they are, in fact, an agent of the Sword of "
            + "Mars.\n\nThey are being shipped back to Earth for trial, and in the meantime the success of the operation has caused a "
            + "boost in local morale!"),
    });

    /// <summary>
    /// Watching makes an arrest less likely: 10% innocent, 60% fled and 30% arrested. The innocent
    /// citizen stays, so that arm is plain text and does not go through Leaves, and a fleeing
    /// suspect takes the entire stock.
    /// </summary>
    public static void Mars_PavonisMons_Disaster_SuspectReported_Monitor() => Tell(Rng.Value switch
    {
        <= 0.1f =>
            "In the process of monitoring the citizen's activities, we found that they were innocent of all charges.\n\n"
            + "Luckily, we didn't bring an innocent person in for interrogation. We have closed the investigation, and the citizen has no "
            + "idea this unfortunate situation ever happened.",
        <= 0.7f => Flees(
            share: 1,
            "After detecting conclusive proof of the suspect's guilt, we attempted to bring them in for questioning, but they fled.\n\n"
            + "They stole all {0}x of our [{1}] supplies on their way out of the city, before we lost them. Presumably they connected with "
            + "contacts hidden out on the surface, though we may never know."),
        _ => IsArrested(
            "Through our monitoring we were able to determine that the suspect is, in fact, an agent of the Sword of Mars.\n\n"
            + "They have been arrested and are being shipped back to Earth for trial, and in the meantime the success of the operation has "
            + "caused a boost in local morale!"),
    });

    private static LocalizedString Leaves(LocalizedString story)
    {
        // KillBystanders serves here to remove the one citizen who departs, whether freed, fled or
        // arrested.
        KillBystanders(1);
        return story;
    }

    private static LocalizedString Flees(double share, string story)
    {
        var gear = GearManager.instance.RandomGearTypeFromInventory(true);
        // With nothing to steal, a text without placeholders replaces the caller's story, which
        // would need an amount and a kind of gear.
        if (gear == GearType.None)
        {
            return Leaves("We attempted to bring the suspect in for questioning, but they fled.");
        }

        // Rounded up, so even a small share costs a whole unit: 0.25 of 10 takes 3, and a share of
        // 1 takes all 10.
        var stolen = Mathd.CeilToInt(share * Stock(gear));
        GearManager.instance.RemoveGear(gear, stolen);
        return Leaves(new LocalizedString(story, stolen, gear.ToString()));
    }

    private static LocalizedString IsArrested(string story)
    {
        var commandCenter = FacilityManager.instance.GetFacilityOfType(FacilityType.CommandCenter, false);
        // Without a command center there is nowhere to put the happiness feature, so it is
        // skipped, and the suspect still leaves.
        commandCenter?.AddFeature(new FacilityFeature("Good Security", EffectType.Happiness, 1));
        return Leaves(story);
    }

    private static void Tell(LocalizedString story) => AlertActions.ShowOutcome("Suspicious Person", story);
}
