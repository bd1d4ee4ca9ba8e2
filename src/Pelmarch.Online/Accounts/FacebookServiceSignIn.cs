/*
 * Obtains a Facebook token and exchanges it for a user of the account service. SignIn chains
 * GetCredentialAsync, which reuses a token or shows the login, to SignInToFirebase, which records
 * Facebook as the last service. OAuthManager also calls these steps one by one when it links or
 * switches accounts. InitializeService has to succeed before a login is shown.
 */
namespace Pelmarch.Online.Accounts;

/// <summary>Signs in with a classic access token, which lasts across runs, or with a limited-login token, which does not.</summary>
public sealed class FacebookServiceSignIn : IServiceSignIn
{
    private const string Prefix = "[FacebookServiceSignIn] ";

    private static readonly string[] Permissions = ["public_profile"];

    /// <summary>
    /// Lives only in this instance, so a limited login can be reused only through the object that
    /// performed it.
    /// </summary>
    private string? _cachedAuthToken;

    /// <summary>
    /// The classic token wins when both are present. IdToken is filled only for a limited login,
    /// and callers tell the two kinds apart by whether it is null.
    /// </summary>
    private Credential? CredentialAtHand =>
        Outside.Facebook.CurrentAccessToken is { Length: > 0 } accessToken ? new(Credential.Facebook, accessToken)
        : _cachedAuthToken is { Length: > 0 } idToken ? new(Credential.Facebook, idToken) { IdToken = idToken }
        : null;

    public async Task InitializeService()
    {
        // The SDK may have been started elsewhere, as FacebookManager does; returning here avoids
        // a second ActivateApp.
        if (Outside.Facebook.IsInitialized)
        {
            return;
        }

        await Outside.Facebook.Init();
        // Init can finish without having succeeded, so the flag is read again after the wait.
        if (!Outside.Facebook.IsInitialized)
        {
            Log.Error(Prefix + "Failed to initialize Facebook SDK.");
            throw new SignInException("Failed to initialize Facebook SDK.");
        }

        Outside.Facebook.ActivateApp();
        Log.Info(Prefix + "Facebook SDK initialized.");
    }

    public Task<CloudUser> SignIn(CancellationToken token)
    {
        token.ThrowIfCancellationRequested();
        // Cancelling ends only the caller's wait. The exchange itself runs with
        // CancellationToken.None, so a login completed late still reaches SignInState and Facebook
        // is chosen at the next start.
        return Exchange().WaitAsync(token);

        async Task<CloudUser> Exchange() => await SignInToFirebase(await GetCredentialAsync(CancellationToken.None));
    }

    public void SignOut() => Outside.Facebook.LogOut();

    /// <summary>Shows the login only when no token is at hand.</summary>
    public async Task<Credential> GetCredentialAsync(CancellationToken token)
    {
        token.ThrowIfCancellationRequested();
        if (CredentialAtHand is not { } credential)
        {
            return await PerformFacebookLogin().WaitAsync(token);
        }

        Log.Info(Prefix + (credential.IdToken is null ? "Existing Facebook session found." : "Existing Limited Login session found."));
        return credential;
    }

    /// <summary>A limited-login token is good for one use, so it is fetched anew.</summary>
    public Task<Credential> GetFreshCredentialAsync()
    {
        // Clearing the field makes a limited login show the login again; a classic access token,
        // if there is one, is still returned without it.
        _cachedAuthToken = null;
        return GetCredentialAsync(CancellationToken.None);
    }

    internal static async Task<CloudUser> SignInToFirebase(Credential credential)
    {
        Log.Info(Prefix + "Exchanging Facebook token for Firebase credential...");
        var user = await Outside.Auth.SignInWithCredentialAsync(credential);
        Log.Info($"{Prefix}Firebase sign-in complete: {user.DisplayName}");
        SignInState.SetState(SignInState.State.Facebook);
        return user;
    }

    private async Task<Credential> PerformFacebookLogin()
    {
        Log.Info(Prefix + "Showing Facebook login... (limitedLogin=False)");
        var result = await Outside.Facebook.LogInWithReadPermissions(Permissions);
        if (result.Cancelled)
        {
            Log.Info(Prefix + "User cancelled Facebook login.");
            // A player who backs out gives the same kind of exception as a wait that was
            // cancelled, not a SignInException.
            throw new OperationCanceledException();
        }

        if (!string.IsNullOrEmpty(result.Error))
        {
            Log.Error($"{Prefix}Facebook login error: {result.Error}");
            throw new SignInException($"Facebook login error: {result.Error}");
        }

        _cachedAuthToken = result.AuthenticationToken;
        // The property is read again because the login may have supplied either kind of token;
        // with neither, the login counts as failed.
        return CredentialAtHand ?? throw new SignInException("Facebook login succeeded but no token received.");
    }
}
