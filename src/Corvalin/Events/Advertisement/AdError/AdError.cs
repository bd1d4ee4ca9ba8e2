namespace Corvalin.Events.Advertisement.AdError;

/// <summary>An ad operation failed.</summary>
public class AdError : AdEvent
{
    public string? Error;
}
