using System.Security.Cryptography;
using System.Text.Json;

namespace Quarlo.Desktop;

/// <summary>The keys of one installation, generated when first needed and readable by the owner only.</summary>
public static class SecretsFile
{
    public const string SigningKey = "signingKey";

    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    private static readonly (string Name, int Length)[] Keys = [(SigningKey, 16), ("app_secret", 32)];

    /// <exception cref="StartupException">The file is malformed. It is left as it is: a server may know its keys.</exception>
    public static IReadOnlyDictionary<string, string> Load(string path)
    {
        var secrets = JsonFile.Read(path).ToDictionary(
            member => member.Key,
            member => member.Value?.GetValueKind() == JsonValueKind.String && member.Value.ToString() is { Length: > 0 } key
                ? key
                : throw new StartupException($"{path}, at {member.Key}: expected a text that is not empty."));
        var known = secrets.Count;
        foreach (var (name, length) in Keys)
            secrets.TryAdd(name, RandomNumberGenerator.GetString(Alphabet, length));
        if (secrets.Count > known)
        {
            var content = JsonSerializer.SerializeToUtf8Bytes(secrets, new JsonSerializerOptions { WriteIndented = true });
            Files.WriteAtomically(path, content, ownerOnly: true);
        }
        return secrets;
    }
}
