namespace Corvalin.Events.Advertisement;

/// <summary>The game wanted to show an ad.</summary>
public sealed class AdOpportunity : AdEvent
{
    public bool IsAvailable;
}
