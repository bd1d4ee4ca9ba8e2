namespace Pelmarch.Platform.Services.Billing;

/// <summary>The app's answer to a delivered purchase.</summary>
public enum ProcessingResult
{
    /// <summary>The store may close the transaction.</summary>
    Complete,

    /// <summary>The app will confirm it later; until then the store delivers it again at every start.</summary>
    Pending,
}
