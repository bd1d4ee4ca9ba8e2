namespace Pelmarch.Online.Accounts;

/// <summary>An identity provider did not give a credential.</summary>
public sealed class SignInException(string message) : Exception(message);
