namespace Corvalin.Events.Advertisement;

/// <summary>An ad was clicked.</summary>
public sealed class AdClick : AdEvent;
