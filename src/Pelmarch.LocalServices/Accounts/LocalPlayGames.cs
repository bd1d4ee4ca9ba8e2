/*
 * Simulates a sign-in without a dialog: Activate must come before Authenticate, which otherwise
 * reports an internal error.
 */
using Pelmarch.Platform.Services.Accounts;

namespace Pelmarch.LocalServices.Accounts;

/// <summary>Signs in silently, as the identity that a setting names.</summary>
internal sealed class LocalPlayGames : IPlayGames
{
    private bool isActive;

    public string AppId => Settings.Get("playGamesAppId", "000000000000");

    public string WebClientId => Settings.Get("playGamesWebClientId", "local");

    public string UserDisplayName => Settings.Get("playerAccount", "Commander");

    public void Activate() => isActive = true;

    public Task<SignInStatus> Authenticate() => Task.FromResult(isActive ? SignInStatus.Success : SignInStatus.InternalError);

    /// <summary>
    /// The display name doubles as the access code, so changing the setting signs in as another
    /// identity.
    /// </summary>
    public Task<string?> RequestServerSideAccess() => Task.FromResult<string?>(UserDisplayName);
}
