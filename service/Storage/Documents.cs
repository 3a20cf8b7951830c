using System.Text.Json;

namespace Quarlo.Service;

/// <summary>An account's small records, as JSON by kind: single values that are replaced, and rows that are added.</summary>
public sealed class Documents
{
    private const string OfKind = "FROM documents WHERE account = @Account AND kind = @kind";

    private readonly AccountTables tables;

    internal Documents(AccountTables tables) => this.tables = tables;

    public T? Get<T>(string kind, string key = "") =>
        Read<T>($"SELECT json {OfKind} AND key = @key", kind, key).SingleOrDefault();

    public void Set<T>(string kind, T value, string key = "") => Write(kind, key, value);

    public void Add<T>(string kind, T row) => Write(kind, null, row);

    /// <summary>Everything of a kind, added or set, oldest first.</summary>
    public IReadOnlyList<T> All<T>(string kind) => Read<T>($"SELECT json {OfKind} ORDER BY id", kind, null);

    private List<T> Read<T>(string sql, string kind, string? key) =>
        tables.Database.Query<string>(sql, new { tables.Account, kind, key })
            .ConvertAll(json => JsonSerializer.Deserialize<T>(json, ServiceJson.Options)!);

    private void Write<T>(string kind, string? key, T value) =>
        tables.Database.Execute(
            "INSERT INTO documents VALUES(NULL, @Account, @kind, @key, @json) ON CONFLICT DO UPDATE SET json = excluded.json",
            new { tables.Account, kind, key, json = ServiceJson.Write(value) });
}
