namespace Corvalin.Events.Advertisement;

/// <summary>An ad was closed.</summary>
public sealed class AdClosed : AdEvent;
