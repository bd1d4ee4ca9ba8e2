/*
 * Runs the sign-in at start and holds the current user for the rest of the game. InitializeSignIn
 * must come first, since it picks the service that InitializeFirebaseAsync then readies and uses.
 * From there the user either resumes a kept Facebook session or goes through SignIn, and both ways
 * end in Adopt, which starts the cloud storage and records the user. A failed sign-in marks the
 * cloud save as unavailable instead. The Facebook linking methods share the same service and user
 * fields.
 */
using Pelmarch.Platform.Services.Crashes;
using Pelmarch.Platform.Services.RemoteConfig;

namespace Pelmarch.Online.Accounts;

/// <summary>Signs the player in once at every start, by the service used last, and hands the user to the cloud save.</summary>
public sealed partial class OAuthManager
{
    /// <summary>
    /// Bounds how long the start waits for a sign-in, not how long the service may take to finish
    /// one.
    /// </summary>
    private const double SignInSeconds = 5;
    private const string GestureReadKey = "CheckForEditorSignIn";
    private const string EditorSignInKey = "EditorSignIn";

    private static readonly RunLocal<OAuthManager> Live = new(() => new OAuthManager());

    /// <summary>
    /// Null until InitializeSignIn has run, and Service throws while it is. Linking or signing in
    /// with Facebook later replaces it.
    /// </summary>
    private IServiceSignIn? _serviceSignIn;
    private CloudUser? _user;

    private OAuthManager()
    {
    }

    public static OAuthManager instance => Live.Value;

    public SignInState.State CurrentSignInService { get; private set; }

    public bool PlayerIsLoggedIn => _user is not null;

    private IServiceSignIn Service => _serviceSignIn ?? throw new InvalidOperationException("No sign-in service was chosen.");

    public CloudUser? GetUser() => _user;

    /// <summary>Chooses the service.</summary>
    public async Task InitializeSignIn()
    {
        // The order of choice is the test sign-in, then a saved Facebook state, then Google Play
        // Games. Any other saved state, Email for example, also leads to Google Play Games unless
        // the test sign-in is wanted.
        Log.Info($"[OAuthManager] InitializeSignIn: savedState={SignInState.GetState()}, currentService={CurrentSignInService}, "
            + $"hasServiceSignIn={_serviceSignIn is not null}");
        (CurrentSignInService, _serviceSignIn) =
            await WantsTestSignIn() ? (SignInState.State.Email, (IServiceSignIn)new EditorSignIn())
            : SignInState.GetState() == SignInState.State.Facebook ? (SignInState.State.Facebook, new FacebookServiceSignIn())
            : (SignInState.State.GooglePlayServices, new GooglePlayServiceSignIn());
        Log.Info($"[OAuthManager] InitializeSignIn: resolved to {CurrentSignInService}");
    }

    /// <summary>Readies the chosen service and signs in with it.</summary>
    public async Task InitializeFirebaseAsync()
    {
        try
        {
            Log.Info("Initializing SignInServices");
            await Service.InitializeService();
            var status = await Outside.CheckDependencies();
            Log.Info($"DependencyStatus is: {status}");
            // When the dependencies are not available the method ends without an exception and
            // nobody is signed in, so callers have to look at PlayerIsLoggedIn.
            if (status == DependencyStatus.Available)
            {
                await ResumeOrSignIn();
            }
            else
            {
                Log.Warning($"Could not resolve all Firebase dependencies: {status}");
            }
        }
        catch (Exception exception)
        {
            Log.Error($"Couldn't Initialize Firebase: {exception.Message}");
            throw;
        }
    }

    public async Task<CloudUser> SignIn(CancellationToken token)
    {
        try
        {
            var user = await Service.SignIn(token);
            Adopt(user);
            return user;
        }
        catch
        {
            // The catch has no filter, so a cancelled or timed-out attempt is handled as a failure
            // too before the exception goes on.
            OnSignInFail();
            throw;
        }
    }

    /// <summary>
    /// Ends the provider's session and forgets the user here; the saved SignInState is left alone,
    /// so the next start chooses as before.
    /// </summary>
    public void SignOut()
    {
        _serviceSignIn?.SignOut();
        _user = null;
    }

    /// <summary>The tester's gesture is read once for each installation, a second into its first start.</summary>
    private static async Task<bool> WantsTestSignIn()
    {
        // Returns before Preferences are touched, so a start that does not allow the test sign-in
        // does not use up the one reading of the gesture.
        if (!Settings.IsSandbox && !Settings.Get("allowEditorLoginInProduction", false))
        {
            return false;
        }

        if (Preferences.GetInt(GestureReadKey) == 0)
        {
            await Scheduler.Delay(1);
            Preferences.SetInt(EditorSignInKey, Outside.Screens.IsTestSignInGestureHeld ? 1 : 0);
            // Marked as read only after the answer is stored. If the game closes during the delay,
            // the gesture is read at the next start.
            Preferences.SetInt(GestureReadKey, 1);
        }

        return Preferences.GetInt(EditorSignInKey) == 1;
    }

    private async Task ResumeOrSignIn()
    {
        // A kept user is resumed only when the chosen service is Facebook and the user has that
        // provider. In the other cases the service signs in anew, even though a user is at hand.
        var kept = Outside.Auth.CurrentUser;
        Log.Info($"[OAuthManager] Firebase ready. CurrentUser={kept?.UserId ?? "null"}, service={CurrentSignInService}, "
            + $"forceCloud={CloudSaveManager.ForceCloudSaveOnNextLoad}");

        // The kept user may be the leaderboard's anonymous one, to whom no save should go.
        if (CurrentSignInService == SignInState.State.Facebook && kept is not null && kept.Providers.Contains(Credential.Facebook))
        {
            Log.Info($"[OAuthManager] Firebase cached user found for Facebook: {kept.UserId}, skipping sign-in flow.");
            Adopt(kept);
        }
        else if (Service.ServicesEnabled())
        {
            Log.Info($"Sign in with OAuth Service: {CurrentSignInService}");
            var limit = new CancellationTokenSource();
            // Cancels the token after five seconds. The Facebook and Google Play services then
            // stop waiting and throw, while EditorSignIn does not look at the token.
            Scheduler.After(SignInSeconds, limit.Cancel);
            Log.Info($"Signed in with OAuth Service, user id: {(await SignIn(limit.Token)).UserId}");
        }
        else
        {
            Log.Warning("OAuth Services not enabled");
        }
    }

    private void Adopt(CloudUser user)
    {
        Log.Info($"AuthManager Signed in. The current Firebase User ID is: {user.UserId}");
        // Not awaited: the user is recorded while the storage is still being set up, so being
        // logged in does not mean the cloud save is ready. Linking Facebook calls OnSignInSuccess
        // directly and skips this step, since the account stays the same.
        CloudSaveManager.instance.InitializeFirebaseStorage(user).Forget();
        OnSignInSuccess(user);
    }

    private void OnSignInSuccess(CloudUser user)
    {
        _user = user;
        OutsideServices.Get<ICrashBreadcrumbs>().Add($"User: {user.UserId}");
        Log.Info($"OAuthManager: OnSignInSuccess user: {user.UserId}");
    }

    private void OnSignInFail()
    {
        Log.Info("OAuthManager: Sign In Failed.");
        // Only the value in memory is reset; the saved SignInState stays, so the next start tries
        // the same service again.
        CurrentSignInService = SignInState.State.Unknown;
        CloudSaveManager.instance.CloudSaveAvailable(false);
    }
}
