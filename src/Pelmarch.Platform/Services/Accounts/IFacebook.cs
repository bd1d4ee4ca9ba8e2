namespace Pelmarch.Platform.Services.Accounts;

/// <summary>The social network as an identity provider.</summary>
public interface IFacebook
{
    bool IsInitialized { get; }

    /// <summary>The classic token of the last login, kept across runs.</summary>
    string? CurrentAccessToken { get; }

    /// <summary>Whether it worked shows in <see cref="IsInitialized"/>.</summary>
    Task Init();

    void ActivateApp();

    Task<FacebookLoginResult> LogInWithReadPermissions(IReadOnlyList<string> permissions);

    /// <summary>Withdraws all that the player has allowed the app. Gives the error, or null when there was none.</summary>
    Task<string?> RevokePermissions();

    void LogOut();
}
