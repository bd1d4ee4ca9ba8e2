namespace Corvalin.Events.Purchasing;

/// <summary>A purchase that counts as restored failed.</summary>
public sealed class IapRestorationDidFail : IapFailedEvent;
