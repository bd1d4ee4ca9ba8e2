namespace Pelmarch.Platform.Services.Accounts;

/// <summary>How a sign-in to <see cref="IPlayGames"/> ended.</summary>
public enum SignInStatus
{
    Success,
    InternalError,
    Canceled,
}
