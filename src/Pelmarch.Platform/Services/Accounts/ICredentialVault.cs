namespace Pelmarch.Platform.Services.Accounts;

/// <summary>Keeps secrets across runs, where only their owner can read them.</summary>
public interface ICredentialVault
{
    string? Read(string key);

    void Write(string key, string secret);

    void Delete(string key);
}
