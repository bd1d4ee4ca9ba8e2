namespace Pelmarch.Model.Colony;

/// <summary>Reports something that happened in the current colony, together with its site and its limited-time event.</summary>
internal static class ColonyAnalytics
{
    public static void Log(string title, Dictionary<string, object> attributes)
    {
        attributes["scenario"] = City.Current.citySite.ToString();
        attributes["event_id"] = City.Current.limitedTimeEvent.eventId;
        GameContext.Current.Analytics.LogCustom(title, attributes);
    }
}
