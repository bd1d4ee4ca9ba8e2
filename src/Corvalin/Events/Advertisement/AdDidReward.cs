namespace Corvalin.Events.Advertisement;

/// <summary>The game has granted a reward.</summary>
public sealed class AdDidReward : AdReward;
