namespace Corvalin.Events.Purchasing;

/// <summary>The last step of a delivered purchase.</summary>
public class IapFinalTransactionFilled : IapTransactionFilled
{
    public bool IsTest;
}
