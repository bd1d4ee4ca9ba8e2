namespace Corvalin.Events.Advertisement;

/// <summary>An ad was seen to its end.</summary>
public sealed class AdComplete : AdEvent;
