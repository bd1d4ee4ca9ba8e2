namespace Pelmarch.Platform.Services.Accounts;

/// <summary>How a login ended. Only a limited login gives an authentication token.</summary>
public sealed record FacebookLoginResult(bool Cancelled = false, string? Error = null, string? AuthenticationToken = null);
