using System.Security.Cryptography;
using System.Text;

namespace Pelmarch.Platform;

/// <summary>
/// A file holding one UTF-8 text. With a password (even an empty one) it is a random 16-byte vector followed by AES-128-CBC
/// ciphertext, whose key is PBKDF2-HMAC-SHA-1 of the password with that vector as salt.
/// </summary>
public static class SaveFile
{
    private const int BlockBytes = 16;
    private const int KeyIterations = 100;

    public static void Write(string path, string text, string? password = null)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(text);
        AtomicFile.WriteBytes(path, password is null ? bytes : Encrypt(bytes, password));
    }

    public static string Read(string path, string? password = null)
    {
        if (!File.Exists(path))
        {
            throw new FileNotFoundException($"File {path} could not be found");
        }

        return Decode(File.ReadAllBytes(path), password);
    }

    /// <summary>The text in the bytes of a save file.</summary>
    public static string Decode(byte[] content, string? password) =>
        Encoding.UTF8.GetString(password is null ? content : Decrypt(content, password));

    private static byte[] Encrypt(byte[] plain, string password)
    {
        byte[] vector = RandomNumberGenerator.GetBytes(BlockBytes);
        using var aes = CreateCipher(password, vector);
        return [.. vector, .. aes.EncryptCbc(plain, vector)];
    }

    private static byte[] Decrypt(byte[] content, string password)
    {
        if (content.Length < 2 * BlockBytes)
        {
            throw Undecryptable(cause: null);
        }

        var vector = content.AsSpan(0, BlockBytes);
        using var aes = CreateCipher(password, vector);
        try
        {
            return aes.DecryptCbc(content.AsSpan(BlockBytes), vector);
        }
        catch (CryptographicException cause)
        {
            throw Undecryptable(cause);
        }
    }

    private static Aes CreateCipher(string password, ReadOnlySpan<byte> salt)
    {
        var aes = Aes.Create();
        aes.Key = Rfc2898DeriveBytes.Pbkdf2(password, salt, KeyIterations, HashAlgorithmName.SHA1, BlockBytes);
        return aes;
    }

    private static CryptographicException Undecryptable(Exception? cause) =>
        new("Could not decrypt file. Please ensure that you are using the same password used to encrypt the file.", cause);
}
