/*
 * Rolls for attacks by one faction: sabotage, a bombing, a murder, or a suspect whom the player
 * must deal with. The attacks other than the suspect's report can be stopped by IsThwarted, which
 * queues its own alert and makes the event return false, so the director goes on to draw another.
 * Where an attack succeeds, the harm is done before its alert is queued, because the text states
 * the losses. The suspect's alert leaves its consequences to SuspectOutcomes.
 */
using static Pelmarch.Model.Events.EventKit;

namespace Pelmarch.Model.Events;

/// <summary>The attacks of the faction that opposes the space elevator at Pavonis Mons.</summary>
internal static class SwordOfMarsEvents
{
    /// <summary>
    /// The order matters, since IsThwarted may show an alert: it is asked only once the 75% roll
    /// has passed. Research and construction are then equally likely, and if the chosen kind has no
    /// target the other is not tried.
    /// </summary>
    public static bool Mars_PavonisMons_Disaster_ProgressSabotaged() =>
        Rng.Value > 0.25f && !IsThwarted() && (Rng.Value >= 0.5f ? SabotageResearch() : SabotageConstruction());

    public static bool Mars_PavonisMons_Disaster_SuspectReported()
    {
        const string text =
            "We're getting reports that one of our citizens is acting suspiciously, and may be working with the Sword of Mars.\n\n"
            + "We have enough evidence to bring them in for questioning, but we could also monitor them from afar and see if we can catch "
            + "them in the act. Of course, that greater reward comes with a greater risk: that they may act before we can intervene...";
        if (Rng.Value <= 0.7f)
        {
            return false;
        }

        // The buttons hold method names taken with nameof, so renaming an outcome method changes
        // the action string with it.
        FactionAlert("Suspicious Person", text)
            .AddCountdown(Soon)
            .AddButton("Bring them in", nameof(SuspectOutcomes.Mars_PavonisMons_Disaster_SuspectReported_Lockdown))
            .AddButton("Monitor them", nameof(SuspectOutcomes.Mars_PavonisMons_Disaster_SuspectReported_Monitor))
            .Queue();
        return true;
    }

    public static bool Mars_PavonisMons_Disaster_TerroristBombing()
    {
        const string destroyedText =
            "The Sword of Mars has set off a bomb inside our {0}, killing {1} people and destroying it completely!\n\n"
            + "In an anonymous message released after the blast, the terrorists claimed that they would continue their attacks until we "
            + "abandon plans to build the Space Elevator.";
        const string damagedText =
            "The Sword of Mars has set off a bomb inside our {0}! {1} people were killed, though the facility itself was only damaged!\n\n"
            + "In an anonymous message released after the blast, the terrorists claimed that they would continue their attacks until we "
            + "abandon plans to build the Space Elevator.";
        // The attack passes its roll 30% of the time. One facility is drawn, and if it is the
        // command center or part of the elevator the bombing is called off, with no second draw.
        if (Rng.Value <= 0.7f
            || IsThwarted()
            || RandomActiveFacility() is not { type: not FacilityType.CommandCenter } facility
            || IsPartOfElevator(facility))
        {
            return false;
        }

        // The staff are killed and counted while the facility still stands, because demolishing it
        // takes its staff along and would leave none to count.
        var killed = KillStaff(facility);
        var isDestroyed = Rng.Value >= 0.5f;
        var text = new LocalizedString(isDestroyed ? destroyedText : damagedText, facility.fullName, killed);
        if (isDestroyed)
        {
            facility.Demolish(true);
        }
        else
        {
            facility.NeedsRepair = true;
        }

        FactionAlert("Terrorist Attack", text).AddCountdown(AtOnce).Queue();
        return Fired();
    }

    public static bool Mars_PavonisMons_Disaster_TerroristMurder()
    {
        // The target is found before IsThwarted is asked, so a success notice appears only if
        // there was someone to attack. At least two settlers must be assigned there.
        if (Rng.Value <= 0.25f || RandomActiveFacility() is not { TotalSettlersAssigned: > 1 } facility || IsThwarted())
        {
            return false;
        }

        var killed = KillStaff(facility);
        var text = new LocalizedString(
            "There has been a brutal attack in our {0}. All {1} settlers assigned to the facility have been murdered, and above their "
            + "bodies was scrawled the symbol of the Sword of Mars and a message: 'Mars for Martians.'\n\n"
            + "We believe this terrorist act is in protest of our plans to complete the Space Elevator here in Pavonis Mons. We will mourn "
            + "our brothers and sisters, but we will not be dissuaded!",
            facility.fullName, killed);
        FactionAlert("Terrorist Attack", text).AddCountdown(AtOnce).Queue();
        return Fired();
    }

    private static bool SabotageResearch()
    {
        if (ResearchManager.instance.activeResearchProjects.Random() is not { } project)
        {
            return false;
        }

        var text = new LocalizedString(
            "Some troubling news from our Laboratory: it appears some critical files were erased from our system, and replaced with a "
            + "manifesto from the Sword of Mars.\n\n"
            + "We have lost {0}% of our research progress toward {1}. Investigations are underway to find the culprit, but we don't "
            + "have many leads.",
            Sabotage(project), project.name);
        // The setback has already happened by now: Sabotage ran as an argument of the text above,
        // so dropping it from the text would also drop the loss.
        FactionAlert("Sabotage", text).AddCountdown(Soon).Queue();
        return Fired("Mars_PavonisMons_Disaster_ProgressSabotaged_Research");
    }

    private static bool SabotageConstruction()
    {
        // Elevator sites are spared about two times in three, while any other site goes ahead
        // whatever the roll. Again one site is drawn and not replaced.
        if (AllFacilities().FindAll(each => each.IsUnderConstruction).Random() is not { } site || (Rng.Value <= 0.67f && IsPartOfElevator(site)))
        {
            return false;
        }

        var text = new LocalizedString(
            "Some troubling news from our {0}: it appears our construction efforts have been sabotaged, and hidden within the incomplete "
            + "facility was painted the emblem of the Sword of Mars.\n\n"
            + "We have lost {1}% of our construction progress. Investigations are underway to find the culprit, but we don't "
            + "have many leads.",
            site.fullName, Sabotage(site));
        FactionAlert("Sabotage", text).AddCountdown(Soon).Queue();
        return Fired("Mars_PavonisMons_Disaster_ProgressSabotaged_Construction");
    }

    /// <summary>Sets the work back, and returns the percentage of its progress that was lost.</summary>
    private static float Sabotage(UpgradableObject work)
    {
        // A share of 0.3 sets the work back by that fraction and is returned as 30, ready for the
        // percent sign in the alert.
        var share = Rng.Range(0.25f, 0.5f);
        SetBack(work, share);
        return share * 100;
    }

    /// <summary>A working Security Office stops two attacks in three, and says so.</summary>
    private static bool IsThwarted()
    {
        // Without an active office no roll is made and the attack goes ahead. Call this once per
        // attack, since a success queues an alert as well as returning true.
        if (!HasActive(FacilityType.SpaceElevatorModule17_Security) || Rng.Value > 0.67f)
        {
            return false;
        }

        FactionAlert("Security Success", "Operatives of the Space Elevator Security Office have successfully thwarted a terrorist attack!")
            .Queue();
        return true;
    }

    /// <summary>
    /// True for the hub itself and for any facility whose type is a module of the hub.
    /// </summary>
    private static bool IsPartOfElevator(Facility facility) =>
        facility.type == FacilityType.SpaceElevator_HubAndTerminal1
        || facility.type.Info.isModuleFor == FacilityType.SpaceElevator_HubAndTerminal1;

    /// <summary>
    /// Returns the alert unqueued, so that callers can add a countdown or buttons first; it is not
    /// shown until they call Queue.
    /// </summary>
    private static Alert FactionAlert(string title, LocalizedString text) => new Alert(title, text).AddPopupSprite("Atlas_Factions", "Sword");
}
