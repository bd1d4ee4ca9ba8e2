/*
 * Signs in through Google Play Games in three steps: authenticate the player, request a server
 * auth code, and exchange that code for a user of the account service. Each step throws when it
 * yields nothing usable, so a later one never runs on a missing result. InitializeService
 * activates the platform and belongs before SignIn.
 */
namespace Pelmarch.Online.Accounts;

/// <summary>The default sign-in: the provider's one-time code is exchanged for an account.</summary>
public sealed class GooglePlayServiceSignIn : IServiceSignIn
{
    /// <summary>
    /// Holds the latest attempt so that overlapping calls share one. A caller who joins waits under
    /// the first caller's token, not its own. A finished attempt, failed or cancelled, is replaced
    /// at the next call.
    /// </summary>
    private Task<CloudUser>? _signInTask;

    private static IPlayGames PlayGames => OutsideServices.Get<IPlayGames>();

    public Task InitializeService()
    {
        Log.Info($"[GPGS] Activating PlayGamesPlatform. AppId={PlayGames.AppId}, WebClientIdInitialized={PlayGames.WebClientId.Length > 0}");
        PlayGames.Activate();
        Log.Info("[GPGS] PlayGamesPlatform.Activate() complete");
        return Task.CompletedTask;
    }

    /// <summary>Joins a sign-in that is under way.</summary>
    public Task<CloudUser> SignIn(CancellationToken token) =>
        _signInTask is { IsCompleted: false } ? _signInTask : _signInTask = Authenticate(token).WaitAsync(token);

    private static async Task<CloudUser> Authenticate(CancellationToken token)
    {
        // The token is tested only here. SignIn wraps this task in WaitAsync, so a later
        // cancellation releases the caller while the remaining steps go on and can still save the
        // state.
        token.ThrowIfCancellationRequested();
        Log.Info("[GPGS] Calling PlayGamesPlatform.Instance.Authenticate()...");
        var status = await PlayGames.Authenticate();
        Log.Info($"[GPGS] Authenticate callback received. Status: {status}");
        if (status != SignInStatus.Success)
        {
            var failure = new SignInException($"Failed to sign in with Google Play Games. Status: {status}");
            Log.Warning(failure.Message);
            throw failure;
        }

        Log.Info($"[GPGS] Signed in as: {PlayGames.UserDisplayName}");
        return await SignInWithCode(await RequestAuthCode());
    }

    private static async Task<string> RequestAuthCode()
    {
        Log.Info($"[GPGS] Requesting server-side access with WebClientId: {PlayGames.WebClientId}");
        // The pattern refuses both null and an empty code, as neither can be exchanged.
        if (await PlayGames.RequestServerSideAccess() is { Length: > 0 } authCode)
        {
            return authCode;
        }

        Log.Error("[GPGS] Failed to get server auth code — Firebase sign-in will not proceed.");
        throw new SignInException("Signed into Google Play Games Service, but failed to get the server auth code.");
    }

    private static async Task<CloudUser> SignInWithCode(string authCode)
    {
        try
        {
            var user = await Outside.Auth.SignInWithCredentialAsync(new Credential(Credential.PlayGames, authCode));
            // Saved only once the exchange has succeeded, so a failed attempt leaves the
            // previously recorded service in place.
            SignInState.SetState(SignInState.State.GooglePlayServices);
            return user;
        }
        catch (Exception exception)
        {
            Log.Warning($"Failed firebase signin. The exception was: {exception}");
            throw;
        }
    }
}
