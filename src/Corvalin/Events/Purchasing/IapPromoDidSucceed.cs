namespace Corvalin.Events.Purchasing;

/// <summary>A promotional purchase was handled.</summary>
public sealed class IapPromoDidSucceed : IapTransactionFilled;
