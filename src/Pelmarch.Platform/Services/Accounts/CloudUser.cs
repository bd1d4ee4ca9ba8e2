namespace Pelmarch.Platform.Services.Accounts;

/// <summary>An account, with the providers whose identities it owns. An anonymous one has none.</summary>
public sealed record CloudUser(string UserId, string? DisplayName, string? Email, IReadOnlyList<string> Providers);
