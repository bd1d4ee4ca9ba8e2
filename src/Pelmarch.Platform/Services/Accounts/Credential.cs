namespace Pelmarch.Platform.Services.Accounts;

/// <summary>A provider's proof of an identity. Not a record, so that printing one shows no token.</summary>
public sealed class Credential(string provider, string accessToken)
{
    public const string PlayGames = "playgames";
    public const string Facebook = "facebook";
    public const string Password = "password";

    public string Provider => provider;
    public string AccessToken => accessToken;
    public string? IdToken { get; init; }
    public string? RawNonce { get; init; }
}
