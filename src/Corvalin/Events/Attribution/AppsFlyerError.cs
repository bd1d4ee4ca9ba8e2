namespace Corvalin.Events.Attribution;

/// <summary>A failure of the attribution service.</summary>
public class AppsFlyerError : Event
{
    public string? ErrorMessage;
}
