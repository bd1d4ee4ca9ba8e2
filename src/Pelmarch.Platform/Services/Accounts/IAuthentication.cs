namespace Pelmarch.Platform.Services.Accounts;

/// <summary>The account service. It keeps its current user across runs, and fails with an <see cref="AuthException"/>.</summary>
public interface IAuthentication
{
    CloudUser? CurrentUser { get; }

    /// <summary>Signs in as the user who owns the identity, who is created if there is none.</summary>
    Task<CloudUser> SignInWithCredentialAsync(Credential credential);

    Task<CloudUser> LinkWithCredentialAsync(CloudUser user, Credential credential);

    Task<CloudUser> SignInAnonymouslyAsync();

    Task<CloudUser> SignInWithEmailAndPasswordAsync(string email, string password);

    Task<CloudUser> CreateUserWithEmailAndPasswordAsync(string email, string password);

    void SignOut();
}
