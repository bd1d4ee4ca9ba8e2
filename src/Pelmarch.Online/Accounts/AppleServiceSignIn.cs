namespace Pelmarch.Online.Accounts;

/// <summary>The sign-in of a platform that this build does not serve.</summary>
public sealed class AppleServiceSignIn : IServiceSignIn
{
    public bool ServicesEnabled() => false;

    public Task<CloudUser> SignIn(CancellationToken token) =>
        Task.FromException<CloudUser>(new NotSupportedException("Apple Services Sign In is not enabled."));
}
