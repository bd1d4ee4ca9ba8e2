namespace Corvalin.Events.Advertisement;

/// <summary>An offerwall offer was completed.</summary>
public sealed class OfferwallComplete : AdEvent;
