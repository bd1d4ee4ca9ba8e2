namespace Corvalin.Events.Purchasing;

/// <summary>A transaction was confirmed to the store.</summary>
public sealed class IapDidConsume : IapEvent;
