namespace Corvalin.Events.Advertisement;

/// <summary>An ad has loaded.</summary>
public sealed class AdDidLoad : AdEvent;
