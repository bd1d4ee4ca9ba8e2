/*
 * Simulates a login with a dialog and one preference. LogInWithReadPermissions stores the
 * configured name, CurrentAccessToken returns it as the token until LogOut deletes it, and
 * LocalAuthentication takes such a token as the identity's name.
 */
using Pelmarch.Platform.Services.Accounts;
using Pelmarch.Platform.Services.Analytics;

namespace Pelmarch.LocalServices.Accounts;

/// <summary>Asks the player to confirm, and logs in as the identity that a setting names.</summary>
internal sealed class LocalFacebook : IFacebook
{
    private const string SessionKey = "LocalFacebook.Session";

    public bool IsInitialized { get; private set; }

    public string? CurrentAccessToken => Preferences.HasKey(SessionKey) ? Preferences.GetString(SessionKey) : null;

    public Task Init()
    {
        IsInitialized = true;
        return Task.CompletedTask;
    }

    public void ActivateApp() => OutsideServices.Get<ISocialAnalytics>().Initialize();

    public async Task<FacebookLoginResult> LogInWithReadPermissions(IReadOnlyList<string> permissions)
    {
        var name = Settings.Get("facebookAccount", "Commander");
        var question = new PlatformDialog("Sign In", $"Continue as {name}? This account is kept on this computer.", "Continue", "Cancel");
        // The answer is the button's index: 0 is Continue, and anything else cancels with the
        // earlier session untouched.
        if (await OutsideServices.Get<IPlatformDialogs>().Ask(question) != 0)
        {
            return new(Cancelled: true);
        }

        Preferences.SetString(SessionKey, name);
        return new();
    }

    /// <summary>
    /// Null reports success and a text the failure; the stored session stays until LogOut.
    /// </summary>
    public Task<string?> RevokePermissions() => Task.FromResult(Device.IsOnline ? null : "No Internet Connection");

    public void LogOut() => Preferences.DeleteKey(SessionKey);
}
