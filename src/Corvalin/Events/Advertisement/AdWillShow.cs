namespace Corvalin.Events.Advertisement;

/// <summary>An ad is about to show.</summary>
public sealed class AdWillShow : AdEvent;
