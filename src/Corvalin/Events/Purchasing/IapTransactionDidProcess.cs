namespace Corvalin.Events.Purchasing;

/// <summary>The store delivered a new purchase.</summary>
public sealed class IapTransactionDidProcess : IapTransactionFilled;
