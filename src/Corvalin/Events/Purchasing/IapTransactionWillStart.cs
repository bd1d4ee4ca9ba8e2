namespace Corvalin.Events.Purchasing;

/// <summary>A purchase is being started.</summary>
public sealed class IapTransactionWillStart : IapEvent;
