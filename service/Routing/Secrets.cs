using System.Security.Cryptography;
using System.Text;

namespace Quarlo.Service;

/// <summary>Handles keys, tokens and signatures without giving them away.</summary>
internal static class Secrets
{
    /// <summary>Compares in constant time.</summary>
    public static bool Match(string expected, string given) =>
        CryptographicOperations.FixedTimeEquals(Digest(expected), Digest(given));

    public static byte[] Digest(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));
}
