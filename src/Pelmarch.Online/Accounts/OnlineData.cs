/*
 * Erases what the account holds online and the local copies and credentials that go with it. The
 * steps run in order and an exception stops the later ones, except within LeaveFacebook, which
 * logs its failures and lets the deletion continue.
 */
namespace Pelmarch.Online.Accounts;

/// <summary>The account's share of "Delete My Data".</summary>
public static class OnlineData
{
    private const double RevocationSeconds = 10;

    /// <summary>Deletes the cloud save and the copies set aside for it, withdraws from Facebook and signs out. Only Facebook may fail unnoticed.</summary>
    public static async Task DeleteAsync()
    {
        // The cloud save goes first, while the user is still signed in; if this throws, the
        // sign-out and the local deletions do not take place.
        if (CloudSaveManager.instance.ActiveSaveSystem is { } cloud)
        {
            await cloud.DeleteAllSaveDataAsync();
            Log.Info("[DataDeletion] Cloud save data deleted.");
        }

        if (OAuthManager.instance.CurrentSignInService == SignInState.State.Facebook && Outside.Facebook.IsInitialized)
        {
            await LeaveFacebook();
        }

        Outside.Auth.SignOut();
        Log.Info("[DataDeletion] Firebase Auth signed out.");
        SaveBackups.DeleteAll();
        OutsideServices.Get<ICredentialVault>().Delete(EditorSignIn.CredentialsKey);
    }

    private static async Task LeaveFacebook()
    {
        try
        {
            var revocation = Outside.Facebook.RevokePermissions();
            // The wait is bounded, so a slow answer does not block the deletion. After ten seconds
            // without one nothing is reported, and the log-out below follows all the same.
            if (await revocation.EndsWithin(RevocationSeconds))
            {
                ReportRevocation(await revocation);
            }

            Outside.Facebook.LogOut();
            Log.Info("[DataDeletion] Facebook logged out.");
        }
        catch (Exception exception)
        {
            Log.Warning($"[DataDeletion] Facebook cleanup failed (non-fatal): {exception}");
        }
    }

    private static void ReportRevocation(string? error)
    {
        if (error is null)
        {
            Log.Info("[DataDeletion] Facebook permissions revoked.");
        }
        else
        {
            Log.Warning($"[DataDeletion] Facebook permission revocation error: {error}");
        }
    }
}
