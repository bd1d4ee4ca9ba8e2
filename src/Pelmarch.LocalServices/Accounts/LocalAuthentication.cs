/*
 * Plays the part of an account server with two kinds of cloud record: users by id, and identities
 * by provider and name, which point to a user's id. The sign-in methods first await the cloud,
 * then resolve an identity to its owner or create a user, and end in Keep, which stores the id in
 * the preferences. CurrentUser starts from that id, so it outlasts a restart until SignOut deletes
 * it.
 */
using System.Security.Cryptography;
using Pelmarch.LocalServices.Cloud;
using Pelmarch.Platform.Services.Accounts;

namespace Pelmarch.LocalServices.Accounts;

/// <summary>Keeps accounts in the cloud folder. The providers' stand-ins give the identity's name as their token.</summary>
internal sealed class LocalAuthentication(LocalCloud cloud) : IAuthentication
{
    private const string CurrentUserKey = "LocalAuthentication.CurrentUser";
    private const string Users = "users";
    private const int HashIterations = 10_000;

    /// <summary>
    /// Looked up on each read, so a provider added by Link shows without another sign-in.
    /// </summary>
    public CloudUser? CurrentUser => cloud.Read<CloudUser>(Users, Preferences.GetString(CurrentUserKey));

    public async Task<CloudUser> SignInWithCredentialAsync(Credential credential)
    {
        // The silent sign-in works offline, so that a start without a network is not a start with errors.
        await cloud.Reach($"sign-in {credential.Provider}", credential.Provider == Credential.PlayGames ? null : Offline);
        // An unknown identity gets a new account, and so does one whose user record is gone; Link
        // then points the identity to the new user.
        return Keep(OwnerOf(FindIdentity(credential.Provider, credential.AccessToken)) ?? Link(NewUser(), credential));
    }

    public async Task<CloudUser> LinkWithCredentialAsync(CloudUser user, Credential credential)
    {
        await cloud.Reach($"link {credential.Provider}", Offline);
        // Checked before anything is written, so a conflict leaves both accounts as they were.
        // Linking an identity to its own user again is allowed.
        return OwnerOf(FindIdentity(credential.Provider, credential.AccessToken)) is { } owner && owner.UserId != user.UserId
            ? throw new AuthException(AuthException.CredentialAlreadyInUse, "This identity belongs to another account.")
            : Keep(Link(user, credential));
    }

    /// <summary>
    /// No identity is written, so the kept id is the one way back to this account until a
    /// credential is linked.
    /// </summary>
    public async Task<CloudUser> SignInAnonymouslyAsync()
    {
        await cloud.Reach("sign-in anonymous", Offline);
        return Keep(Store(NewUser()));
    }

    public async Task<CloudUser> SignInWithEmailAndPasswordAsync(string email, string password)
    {
        await cloud.Reach("sign-in password", Offline);
        if (FindIdentity(Credential.Password, email) is not { } identity || OwnerOf(identity) is not { } owner)
        {
            throw new AuthException(AuthException.UserNotFound, "There is no account with this address.");
        }

        // A missing hash counts as empty and cannot equal the 32 bytes computed here, so it ends
        // as a wrong password.
        return CryptographicOperations.FixedTimeEquals(identity.PasswordHash, Hash(password, owner))
            ? Keep(owner)
            : throw new AuthException(AuthException.WrongPassword, "The password is wrong.");
    }

    public async Task<CloudUser> CreateUserWithEmailAndPasswordAsync(string email, string password)
    {
        await cloud.Reach("create password", Offline);
        // Made before the hash, which needs the user's id as its salt.
        var user = NewUser() with { Email = email };
        return FindIdentity(Credential.Password, email) is null
            ? Keep(Link(user, new Credential(Credential.Password, email), Hash(password, user)))
            : throw new AuthException(AuthException.EmailAlreadyInUse, "This address has an account already.");
    }

    public void SignOut() => Preferences.DeleteKey(CurrentUserKey);

    private static AuthException Offline(string why) => new(AuthException.Failure, why);

    /// <summary>
    /// Format N gives 32 hex digits without hyphens, which Hash can turn into 16 bytes; hyphens
    /// would make FromHexString throw.
    /// </summary>
    private static CloudUser NewUser() => new(Guid.NewGuid().ToString("N"), null, null, []);

    /// <summary>
    /// The id is the salt, so equal passwords give different hashes. A change to the salt,
    /// iterations or algorithm would lock out accounts stored before.
    /// </summary>
    private static byte[] Hash(string password, CloudUser user) =>
        Rfc2898DeriveBytes.Pbkdf2(password, Convert.FromHexString(user.UserId), HashIterations, HashAlgorithmName.SHA256, SHA256.HashSizeInBytes);

    private static CloudUser Keep(CloudUser user)
    {
        Preferences.SetString(CurrentUserKey, user.UserId);
        Preferences.Save();
        return user;
    }

    private Identity? FindIdentity(string provider, string name) => cloud.Read<Identity>($"identities/{provider}", name);

    private CloudUser? OwnerOf(Identity? identity) => identity is null ? null : cloud.Read<CloudUser>(Users, identity.UserId);

    private CloudUser Link(CloudUser user, Credential credential, byte[]? passwordHash = null)
    {
        // An existing name wins. Otherwise the token becomes the name, except with a password,
        // where the token is the email address.
        var linked = Store(user with
        {
            DisplayName = user.DisplayName ?? (passwordHash is null ? credential.AccessToken : null),
            Providers = [.. user.Providers.Union([credential.Provider])],
        });
        // Written after the user, so that a failure between the two leaves no identity pointing to
        // a missing user.
        cloud.Write($"identities/{credential.Provider}", credential.AccessToken, new Identity(user.UserId, passwordHash));
        return linked;
    }

    private CloudUser Store(CloudUser user)
    {
        cloud.Write(Users, user.UserId, user);
        return user;
    }

    private sealed record Identity(string UserId, byte[]? PasswordHash);
}
