namespace Corvalin.Events.Purchasing;

/// <summary>A restored purchase was handled.</summary>
public sealed class IapRestorationDidSucceed : IapFinalTransactionFilled;
