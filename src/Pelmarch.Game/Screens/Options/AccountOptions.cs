/*
 * Shows the player's Firebase and CRM user IDs, and offers Facebook sign-in while the account is
 * not linked. SignInWithFacebookAsync tries the link; if it meets an existing save, the player is
 * asked first, and CompleteFacebookSwitchAsync then makes the switch. After each attempt RefreshUI
 * reads the account state again, which hides the button or frees it for another try. Destroying
 * the view cancels the token that was handed to the sign-in.
 */
using Corvalin;
using Pelmarch.Online.Accounts;
using Pelmarch.Online.CloudSave;

namespace Pelmarch.Game.Screens.Options;

/// <summary>Who the player is signed in as, and the way to link that account with Facebook or to switch to one that is linked.</summary>
internal sealed class AccountOptions : View
{
    private readonly CancellationTokenSource closing = new();
    private readonly Label firebaseInfo;
    private readonly Label leanplumInfo;
    private readonly Button facebookSignInButton;

    public AccountOptions()
    {
        Root = Column(
            Section("Account"),
            Card(Small(out firebaseInfo), Small(out leanplumInfo).OnClick(LogUserIdInSandbox)),
            PrimaryButton("Sign In with Facebook", () => SignInWithFacebookAsync().Forget(), Glyph.AccountPlus).Out(out facebookSignInButton));
        RefreshUI();
    }

    private static OAuthManager Account => OAuthManager.instance;

    private static bool IsLinked => Account.CurrentSignInService == SignInState.State.Facebook;

    protected override void OnDestroy() => closing.Cancel();

    private static void LogUserIdInSandbox()
    {
        if (Config.SandboxMode)
        {
            Log.Info(SDK.Properties.UserId ?? "");
        }
    }

    private void RefreshUI()
    {
        firebaseInfo.SetText(
            "Firebase User ID is '{0}' (provided by {1})", Account.GetUser()?.UserId ?? "NOT CONNECTED", Account.CurrentSignInService.ToString());
        // A null ID and an empty one both fail this pattern and lead to the message instead.
        leanplumInfo.SetText(SDK.Properties.UserId is { Length: > 0 } id
            ? LocalizedString.Literal($"CRM ID: {id}")
            : "Impossible to retrieve CRM User ID");
        facebookSignInButton.SetActive(!IsLinked);
        facebookSignInButton.Interactable = true;
    }

    private async Task SignInWithFacebookAsync()
    {
        // Keeps a second tap from starting another sign-in while this one runs; RefreshUI in the
        // finally block enables the button again.
        facebookSignInButton.Interactable = false;
        try
        {
            await Account.SignInWithFacebook(closing.Token);
        }
        catch (OAuthManager.FacebookAccountConflictException)
        {
            // This clause has to stay ahead of the general one, which would otherwise report the
            // conflict as a failure. The switch starts only from the button of the question, after
            // this method has moved on.
            Question.Ask(
                "Existing Save Found",
                "This Facebook account is linked to an existing save from another device. "
                + "Switching will replace your current progress.\n\nDo you want to switch?",
                "Switch Account",
                () => CompleteFacebookSwitchAsync().Forget());
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            // The filter leaves cancellation out, so closing the view is neither logged here nor
            // shown as a failure.
            Log.Error($"Facebook sign-in failed: {exception.Message}");
            // The error may come after the link was made, so the player is told of a failure only
            // if the account is still not linked.
            if (!IsLinked)
            {
                PelmarchPopup.NewBasicPopup("Sign In Failed", "Could not sign in with Facebook. Please try again.");
            }
        }
        finally
        {
            RefreshUI();
        }
    }

    private async Task CompleteFacebookSwitchAsync()
    {
        facebookSignInButton.Interactable = false;
        try
        {
            await Account.CompleteFacebookSwitch();
            // Set before the popup appears, so it already holds when the player can press the
            // button that quits. A failed switch skips this line and leaves the flag as it was.
            CloudSaveManager.ForceCloudSaveOnNextLoad = true;
            Log.Info("[SettingsPopup] Facebook switch complete, ForceCloudSaveOnNextLoad=true, showing restart popup.");
            PelmarchPopup.NewBasicPopup(
                    "Account Switched",
                    "Your Facebook account has been linked successfully. The app will now restart to load your save data.",
                    addOkButton: false)
                .Insisting()
                .AddButton("Restart App", AppLifecycle.Quit);
        }
        catch (Exception exception)
        {
            Log.Error($"Facebook account switch failed: {exception.Message}");
            PelmarchPopup.NewBasicPopup("Switch Failed", "Could not switch to the Facebook account. Please try again.");
        }

        RefreshUI();
    }
}
