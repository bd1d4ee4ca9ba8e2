using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Pelmarch.LocalServices.ServiceHost;

/// <summary>A player id is also the password of that player's saves, so the host stores only a digest of it.</summary>
internal static partial class PlayerKeys
{
    public static string Of(string playerId) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(playerId)), 0, 8);

    public static string Mask(string records) => PlayerIdValue().Replace(records, match => Of(match.Value));

    [GeneratedRegex("""(?<="key":"playerID","value":")[^"]*""")]
    private static partial Regex PlayerIdValue();
}
