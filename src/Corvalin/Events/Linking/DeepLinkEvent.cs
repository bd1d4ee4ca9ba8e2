namespace Corvalin.Events.Linking;

/// <summary>Something happened to a deep link.</summary>
public class DeepLinkEvent : Event
{
    public string? Scheme;
    public string? Route;
    public string? Props;
    public string? Code;
}
