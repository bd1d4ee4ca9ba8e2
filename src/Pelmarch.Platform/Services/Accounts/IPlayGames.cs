namespace Pelmarch.Platform.Services.Accounts;

/// <summary>The default identity provider.</summary>
public interface IPlayGames
{
    string AppId { get; }

    string WebClientId { get; }

    string UserDisplayName { get; }

    void Activate();

    Task<SignInStatus> Authenticate();

    /// <summary>A one-time code for the account service; null or empty when none was issued.</summary>
    Task<string?> RequestServerSideAccess();
}
