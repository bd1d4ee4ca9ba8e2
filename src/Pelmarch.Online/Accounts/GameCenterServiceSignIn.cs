namespace Pelmarch.Online.Accounts;

/// <summary>The sign-in of a platform that this build does not serve.</summary>
public sealed class GameCenterServiceSignIn : IServiceSignIn
{
    public bool ServicesEnabled() => false;

    public Task<CloudUser> SignIn(CancellationToken token) =>
        Task.FromException<CloudUser>(new NotSupportedException("Game Center Services are not enabled."));
}
