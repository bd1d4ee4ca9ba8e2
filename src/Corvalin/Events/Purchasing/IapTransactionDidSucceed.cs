namespace Corvalin.Events.Purchasing;

/// <summary>A new purchase was handled; this is what counts as spending.</summary>
public sealed class IapTransactionDidSucceed : IapFinalTransactionFilled;
