namespace Pelmarch.Online.Accounts;

// Linking the account with Facebook, and switching to the account that has that identity already.
public sealed partial class OAuthManager
{
    private FacebookServiceSignIn? _pendingFacebookSignIn;

    /// <summary>Links the identity to the signed-in user, or signs in with it when there is none.</summary>
    /// <exception cref="FacebookAccountConflictException">Another account has it; <see cref="CompleteFacebookSwitch"/> goes there.</exception>
    public async Task<CloudUser> SignInWithFacebook(CancellationToken token)
    {
        var facebook = new FacebookServiceSignIn();
        await facebook.InitializeService();
        var credential = await facebook.GetCredentialAsync(token);
        Log.Info($"[OAuthManager] Facebook token acquired (limited={credential.IdToken is not null})");
        return await (_user is null ? CompleteFacebookSignIn(facebook, credential) : Link(_user, facebook, credential));
    }

    /// <summary>The new account takes over at the next start, for which the caller forces its cloud copy.</summary>
    public async Task<CloudUser> CompleteFacebookSwitch()
    {
        var facebook = _pendingFacebookSignIn ?? throw new InvalidOperationException("No pending Facebook sign-in to complete.");
        _pendingFacebookSignIn = null;
        Log.Info("[OAuthManager] Re-authenticating with Facebook for account switch...");
        return await CompleteFacebookSignIn(facebook, await facebook.GetFreshCredentialAsync());
    }

    private async Task<CloudUser> Link(CloudUser user, FacebookServiceSignIn facebook, Credential credential)
    {
        Log.Info($"[OAuthManager] Existing Firebase user {user.UserId}, attempting LinkWithCredentialAsync...");
        try
        {
            user = await Outside.Auth.LinkWithCredentialAsync(user, credential);
        }
        catch (AuthException exception) when (exception.ErrorCode == AuthException.CredentialAlreadyInUse)
        {
            Log.Warning($"[OAuthManager] LinkWithCredentialAsync failed: {exception.Message}");
            _pendingFacebookSignIn = facebook;
            throw new FacebookAccountConflictException(
                "This Facebook account is linked to a different save. Switching will replace your current progress.");
        }

        Log.Info($"[OAuthManager] Linked Facebook to existing Firebase user: {user.UserId}");
        (CurrentSignInService, _serviceSignIn) = (SignInState.State.Facebook, facebook);
        SignInState.SetState(SignInState.State.Facebook);
        OnSignInSuccess(user);
        return user;
    }

    private async Task<CloudUser> CompleteFacebookSignIn(FacebookServiceSignIn facebook, Credential credential)
    {
        var user = await FacebookServiceSignIn.SignInToFirebase(credential);
        (CurrentSignInService, _serviceSignIn) = (SignInState.State.Facebook, facebook);
        Log.Info($"[OAuthManager] Signed in with Facebook, user id: {user.UserId}");
        return user;
    }

    /// <summary>The Facebook identity belongs to another account, and so to another save.</summary>
    public sealed class FacebookAccountConflictException(string message) : Exception(message);
}
