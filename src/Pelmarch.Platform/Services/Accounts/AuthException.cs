/*
 * Carries a numeric code beside the message, so that callers can tell failures apart by comparing
 * ErrorCode with the constants.
 */
namespace Pelmarch.Platform.Services.Accounts;

/// <summary>A failure of the account service.</summary>
public sealed class AuthException(int errorCode, string message) : Exception(message)
{
    public const int Failure = 1;
    public const int EmailAlreadyInUse = 8;
    public const int CredentialAlreadyInUse = 10;
    public const int WrongPassword = 12;
    public const int UserNotFound = 14;

    public int ErrorCode => errorCode;
}
