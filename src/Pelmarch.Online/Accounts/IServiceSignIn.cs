namespace Pelmarch.Online.Accounts;

/// <summary>One way of signing in to the account service.</summary>
public interface IServiceSignIn
{
    bool ServicesEnabled() => true;

    Task InitializeService() => Task.CompletedTask;

    /// <summary>Cancelling abandons the wait; a sign-in that ends later still counts for the next start.</summary>
    Task<CloudUser> SignIn(CancellationToken token);

    /// <summary>Ends the provider's session, where it has one.</summary>
    void SignOut()
    {
    }
}
