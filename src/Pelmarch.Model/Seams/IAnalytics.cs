namespace Pelmarch.Model.Seams;

/// <summary>The game's analytics entry point.</summary>
public interface IAnalytics
{
    /// <summary>Sends an event to every sink.</summary>
    void LogCustom(string title, Dictionary<string, object> attributes);
}

/// <summary>Drops every event.</summary>
internal sealed class NoAnalytics : IAnalytics
{
    public void LogCustom(string title, Dictionary<string, object> attributes)
    {
    }
}
