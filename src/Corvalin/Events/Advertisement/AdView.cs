namespace Corvalin.Events.Advertisement;

/// <summary>An ad was shown.</summary>
public sealed class AdView : AdEvent;
