namespace Pelmarch.Model.Events;

/// <summary>The attributes that the reports of random events and of challenges share.</summary>
internal static class EventAnalytics
{
    public static Dictionary<string, object> Attributes(City city, string? name)
    {
        var attributes = new Dictionary<string, object>();
        if (!string.IsNullOrEmpty(name))
        {
            attributes["name"] = name;
        }

        attributes["scenario"] = city.citySite.ToString();
        attributes["event_id"] = city.limitedTimeEvent.eventId;
        return attributes;
    }
}
