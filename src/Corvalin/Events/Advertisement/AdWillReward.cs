namespace Corvalin.Events.Advertisement;

/// <summary>The game is about to grant a reward.</summary>
public sealed class AdWillReward : AdReward;
