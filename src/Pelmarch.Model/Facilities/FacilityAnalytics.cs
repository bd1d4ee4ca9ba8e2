/*
 * Reports the construction, demolition and repair of facilities to the analytics of the current
 * GameContext. The construction and demolition events pass their own attributes to Send, which
 * adds the ones they share and logs the result; a repair is logged directly, with the type's name
 * alone. Nothing here changes the facility, and its figures are read at the moment of the call, so
 * a caller has to report while the values it wants recorded still hold.
 */
namespace Pelmarch.Model.Facilities;

/// <summary>The analytics events of a facility's life.</summary>
internal static class FacilityAnalytics
{
    /// <summary>
    /// The cost is negated because the attribute records a change in money: a BuildCost of 1500 is
    /// sent as -1500.
    /// </summary>
    public static void ConstructionBegun(Facility facility) => Send("facility_start", "construct", facility, new()
    {
        ["sc_change"] = -facility.BuildCost,
        ["event_id"] = LimitedTimeEvent.instance.eventId,
    });

    /// <summary>The increments and the price are those from just before the completion.</summary>
    public static void ConstructionFinished(Facility facility, float incrementsSkipped, int hurryCost) =>
        Send("facility_end", "construct", facility, new()
        {
            ["sped_up"] = facility.wasHurriedUp,
            ["event_id"] = LimitedTimeEvent.instance.eventId,
            ["seconds_left"] = facility.wasHurriedUp ? incrementsSkipped * Constants.instance.SecondsPerIncrement : (object)0,
            ["hc_change"] = facility.wasHurriedUp ? -hurryCost : 0,
        });

    /// <summary>
    /// Shares its title with the start of construction, so only the action attribute tells the two
    /// apart. The empty dictionary is a new one for Send to fill.
    /// </summary>
    public static void Demolished(Facility facility) => Send("facility_start", "demolish", facility, []);

    /// <summary>
    /// Bypasses Send, so this event carries no action, scenario or level.
    /// </summary>
    public static void Repaired(Facility facility) =>
        GameContext.Current.Analytics.LogCustom("facility_repair", new() { ["name"] = facility.type.ToString() });

    /// <summary>
    /// Fills the dictionary it is given rather than a copy, which is why each caller creates a new
    /// one for every event.
    /// </summary>
    private static void Send(string title, string action, Facility facility, Dictionary<string, object> attributes)
    {
        // Assignment by key replaces an entry of the same name, so an event's own attributes must
        // not use the four keys set here.
        attributes["name"] = facility.type.ToString();
        attributes["action"] = action;
        // The scenario comes from the current city and not from the facility, so a city has to be
        // current when an event is sent.
        attributes["scenario"] = City.Current.citySite.ToString();
        attributes["level"] = facility.level;
        GameContext.Current.Analytics.LogCustom(title, attributes);
    }
}
