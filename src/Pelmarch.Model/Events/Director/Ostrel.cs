namespace Pelmarch.Model.Events;

/// <summary>A colony's random-events director: it waits a random stretch of play, then deals one event from a shuffled deck.</summary>
public sealed class Ostrel
{
    private const int MinimumPopulation = 36;
    private const int MaximumDraws = 50;

    public int incrementsUntilFire = 120;

    /// <summary>The deck: the names of the events still to be drawn, front first.</summary>
    public List<string> currentEvents = [];

    public int eventsExperienced;

    public enum FacilityFeatureOption
    {
        PoshLivingSpace,
        EcoGym,
        TouristTrap,
        LocalDelicacy,
        HitGameAtArcade,
    }

    private static bool IsHeldBack =>
        GameContext.Current.isCatchingUp
        || !ProgressTracker.instance.hasFinishedTutorial
        || PopulationManager.instance.population < MinimumPopulation
        || AppData.instance.forcePauseOstrel;

    /// <summary>Reports an event, or the player's answer to one, with the change of credits that it brought.</summary>
    public static void SendAnalytics(string? name, float scChanges)
    {
        var attributes = EventAnalytics.Attributes(City.Current, name);
        attributes["sc_change"] = scChanges;
        GameContext.Current.Analytics.LogCustom("random_event", attributes);
    }

    public void Increment(int iterationCount)
    {
        if (IsHeldBack)
        {
            return;
        }

        incrementsUntilFire -= iterationCount;
        if (incrementsUntilFire < 0)
        {
            // The timer is wound first, so that an event which saves the colony does not store it run down.
            var constants = Constants.instance;
            incrementsUntilFire = (int)Rng.Range(constants.eventFrequencyMinInIncrements, constants.eventFrequencyMaxInIncrements);
            EventOccurrence();
        }
    }

    /// <summary>Draws until an event applies. One that does not is spent until the deck is refilled.</summary>
    public void EventOccurrence()
    {
        for (var draw = 0; draw < MaximumDraws; draw++)
        {
            var name = Draw();
            if (EventDeck.Find(name) is not { } handler)
            {
                Log.Error($"<color=red>[Ostrel] Method not found: {name}</color>");
            }
            else if (handler())
            {
                Log.Info($"<color=yellow>[Ostrel] Event Fired: {name}</color>");
                eventsExperienced++;
                return;
            }
        }
    }

    public void RefreshEventsList()
    {
        currentEvents.AddRange(EventDeck.NamesFor(City.Current.citySite));
        currentEvents.Shuffle();
    }

    private string Draw()
    {
        if (currentEvents.Count == 0)
        {
            RefreshEventsList();
        }

        var name = currentEvents[0];
        currentEvents.RemoveAt(0);
        return name;
    }
}
