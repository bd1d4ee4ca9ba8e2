namespace Corvalin.Events.Advertisement;

/// <summary>A step in the granting of an ad's reward.</summary>
public class AdReward : AdEvent
{
    public EconomyChange? EconomyChange;
}
