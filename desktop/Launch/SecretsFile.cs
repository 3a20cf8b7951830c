using System.Security.Cryptography;
using System.Text.Json;

namespace Quarlo.Desktop;

/// <summary>The keys of one installation, generated when first needed and readable by the owner only.</summary>
public static class SecretsFile
{
    public const string SigningKey = "signingKey";

    private const string Digits = "0123456789";
    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz" + Digits;

    private static readonly (string Name, string Letters, int Length)[] Keys =
        [(SigningKey, Alphabet, 16), ("app_secret", Alphabet, 32), ("assistCode", Digits, 8)];

    /// <exception cref="StartupException">The file is malformed. It is left as it is: a server may know its keys.</exception>
    public static IReadOnlyDictionary<string, string> Load(string path)
    {
        var secrets = JsonFile.Read(path).ToDictionary(
            member => member.Key,
            member => member.Value?.GetValueKind() == JsonValueKind.String && member.Value.ToString() is { Length: > 0 } key
                ? key
                : throw new StartupException($"{path}, at {member.Key}: expected a text that is not empty."));
        var known = secrets.Count;
        foreach (var (name, letters, length) in Keys)
            secrets.TryAdd(name, RandomNumberGenerator.GetString(letters, length));
        if (secrets.Count > known)
        {
            var content = JsonSerializer.SerializeToUtf8Bytes(secrets, new JsonSerializerOptions { WriteIndented = true });
            Files.WriteAtomically(path, content);
        }
        return secrets;
    }
}
