/*
 * Picks one of the stored resources at random and either adds to the colony's stock or drains it,
 * with one storage facility named as the place where it happened. Both events draw from the same
 * table of stories, which ties a Supply to its titles and texts. The stock is kept for the colony
 * as a whole, so the facility supplies the name and, for a loss, the share to be taken.
 */
using static Pelmarch.Model.Events.EventKit;

namespace Pelmarch.Model.Events;

/// <summary>Random events in which a storage facility turns out to hold more, or loses what it held.</summary>
internal static class SupplyEvents
{
    /// <summary>
    /// An entry serves both the gain and the loss, so a further supply needs all four texts. A gain
    /// text takes the facility as {0} and the amount as {1}; a loss text takes only {0}.
    /// </summary>
    private static readonly Story[] Stories =
    [
        new(
            Supply.Power,
            "Power Supplies Increased",
            "During routine maintenance, an engineer found a component of our {0} that wasn't connected to the rest of the grid!\n\n"
            + "The error has been fixed, but in the meantime it turns out we had {1} more [power] stored in the facility than we realized!",
            "Power Supplies Reduced",
            "A faulty breaker has caused a cascading failure in the {0} power grid!\n\n"
            + "The system is back up and running now, but all previously-stored power has been lost."),
        new(
            Supply.Oxygen,
            "Oxygen Supplies Increased",
            "During routine maintenance, an engineer found a component of our {0} that wasn't connected to the rest of the ventilation "
            + "system!\n\nThe error has been fixed, but in the meantime it turns out we had {1} more [oxygen] stored in the facility than "
            + "we realized!",
            "Oxygen Supplies Reduced",
            "A structural flaw in our oxygen tanks has accidentally vented all the backup oxygen in our {0}.\n\n"
            + "The breach has been sealed and no one was harmed, but our oxygen supplies have been significantly depleted."),
        new(
            Supply.Water,
            "Water Supplies Increased",
            "During routine maintenance, an engineer found a component of our {0} that wasn't connected to the rest of the water "
            + "supply!\n\nThe error has been fixed, but in the meantime it turns out we had {1} more clean [water] stored in the facility "
            + "than we realized!",
            "Water Supplies Reduced",
            "A mistake during routine maintenance of our {0} caused a leak, and before anyone could react the facility's entire supply of "
            + "water had drained away."),
        new(
            Supply.Food,
            "Food Supplies Increased",
            "During routine maintenance, an engineer found a component of our {0} that wasn't connected to the rest of the food supply!\n\n"
            + "The error has been fixed, but in the meantime it turns out we had {1} more [food] stored in the facility than we realized!",
            "Food Supplies Reduced",
            "Vermin have been living in our {0}!\n\nWe have purged the tainted food, but it will take time to refill our stocks."),
    ];

    public static bool Boon_ResourceGained()
    {
        var story = Stories.Random()!;
        var (supply, resources) = (story.Supply, ResourceManager.instance);
        var (stock, capacity) = (supply.Stock(resources), supply.Capacity(resources));
        // A full stock has no room for a gain, and this also turns away a colony with no capacity
        // at all. Another supply is not tried; returning false leaves the next step to the
        // director.
        if (stock >= capacity || RandomStoreOf(supply) is not { } facility)
        {
            return false;
        }

        var amount = Rng.Range((float)stock, (float)capacity);
        supply.Add(resources, amount);
        new Alert(story.GainTitle, new LocalizedString(story.GainText, facility.name, amount)).Queue();
        // The supply's name is part of the reported event, as in Boon_ResourceGained_Oxygen, so
        // renaming a Supply changes what is reported.
        return Fired($"Boon_ResourceGained_{supply.Name}");
    }

    public static bool Disaster_ResourceLost()
    {
        var story = Stories.Random()!;
        if (RandomStoreOf(story.Supply) is not { } facility)
        {
            return false;
        }

        // The default share of 1 takes all that the facility is reckoned to hold. A store of 50 in
        // a colony with capacity 200 and stock 120 loses a quarter of that stock, 30.
        story.Supply.Drain(facility);
        new Alert(story.LossTitle, new LocalizedString(story.LossText, facility.name)).AddCountdown(Soon).WithWarningIcon().Queue();
        return Fired($"Disaster_ResourceLost_{story.Supply.Name}");
    }

    /// <summary>
    /// Storage is what the facility can hold, not what is in it, so an empty store still qualifies.
    /// The result is null when no active facility can store this supply.
    /// </summary>
    private static Facility? RandomStoreOf(Supply supply) => RandomActiveFacility(facility => supply.Storage(facility) > 0);

    private sealed record Story(Supply Supply, string GainTitle, string GainText, string LossTitle, string LossText);
}
