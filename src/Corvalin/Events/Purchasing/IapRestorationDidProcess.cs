namespace Corvalin.Events.Purchasing;

/// <summary>The store delivered a purchase that counts as restored.</summary>
public sealed class IapRestorationDidProcess : IapTransactionFilled;
