namespace Corvalin.Events.Purchasing;

/// <summary>A new purchase failed.</summary>
public sealed class IapTransactionDidFail : IapFailedEvent;
