/*
 * Turns the completion events of facilities, gear and research into short notices, and for
 * facilities and research also into an alert with buttons. Listen must be called before anything
 * is announced, since it attaches the three private handlers to the static events. Each handler
 * filters out what the player needn't hear of, then passes the rest to NotificationCenter.
 */
namespace Pelmarch.Model.Events;

/// <summary>Announces finished constructions, gear and research, unless the player hurried them and so was watching.</summary>
public static class CompletionAnnouncer
{
    private static NotificationCenter Notices => NotificationCenter.instance;

    /// <summary>Starts announcing. However often it is called, each completion is announced once.</summary>
    public static void Listen()
    {
        // Removing a handler that isn't attached does nothing, so taking it off before adding it
        // leaves exactly one, even on a repeated call.
        UpgradableObject.OnAnyConstructionComplete -= AddConstructionCompleteNotification;
        UpgradableObject.OnAnyConstructionComplete += AddConstructionCompleteNotification;
        GearProducer.OnAnyGearComplete -= AddGearCompleteNotification;
        GearProducer.OnAnyGearComplete += AddGearCompleteNotification;
        Research.OnAnyResearchComplete -= AddResearchCompleteNotification;
        Research.OnAnyResearchComplete += AddResearchCompleteNotification;
    }

    private static void AddConstructionCompleteNotification(UpgradableObject finished, bool wasHurried)
    {
        // The event passes any UpgradableObject, so the pattern lets through facilities alone, and
        // of those not the command center.
        if (wasHurried || finished is not Facility { type: not FacilityType.CommandCenter } facility)
        {
            return;
        }

        Notices.AddNotification(new("{0} Construction Complete", facility.fullName));
        new Alert("Construction Complete", new("Construction on our {0} has been completed!", facility.name)) { facilityID = facility.id }
            .AddButton("Examine Facility", "ExamineFacility")
            .AddButton("Ok")
            .Queue();
    }

    private static void AddGearCompleteNotification(GearType gearType)
    {
        // This event carries no hurried flag; gear is silenced only while the game is catching up.
        // It gets a button bubble but no alert.
        if (!GameContext.Current.isCatchingUp)
        {
            Notices.AddNotification(new("1x {0} Complete", gearType.Info.name), location: NotificationLocation.GearButton);
        }
    }

    private static void AddResearchCompleteNotification(UpgradableObject finished, bool wasHurried)
    {
        if (wasHurried || finished is not Research research)
        {
            return;
        }

        // The first notice goes to the ticker by default, the second to the bubble of the research
        // button.
        Notices.AddNotification(new("{0} Research Complete", research.name));
        Notices.AddNotification(new("{0} Complete", research.name), location: NotificationLocation.ResearchButton);
        new Alert("Research Complete", new("Our research into {0} has been completed!", research.name))
            .AddButton("Go to Research Menu", "GoToResearchMenu")
            .AddButton("Ok")
            .Queue();
    }
}
