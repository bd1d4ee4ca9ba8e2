using Pelmarch.Platform.Services.Accounts;

namespace Pelmarch.LocalServices.Accounts;

/// <summary>A file for each secret, which only its owner may read. On Windows the user's profile is private already.</summary>
internal sealed class LocalCredentialVault : ICredentialVault
{
    public string? Read(string key) => File.Exists(FileOf(key)) ? File.ReadAllText(FileOf(key)) : null;

    public void Write(string key, string secret)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        Directory.CreateDirectory(DataFolder.Root);
        using var writer = new StreamWriter(FileOf(key), options);
        writer.Write(secret);
    }

    public void Delete(string key) => File.Delete(FileOf(key));

    private static string FileOf(string key) => DataFolder.PathOf(Uri.EscapeDataString(key) + ".secret");
}
