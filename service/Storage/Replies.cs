using System.Text.Json.Nodes;

namespace Quarlo.Service;

/// <summary>
/// The first answer to each of an account's request ids. A request that is sent again, because its answer was lost or a player
/// tapped twice, gets that answer once more and books nothing.
/// </summary>
public sealed class Replies
{
    private readonly AccountTables tables;

    internal Replies(AccountTables tables) => this.tables = tables;

    /// <summary>The <c>data</c> of the answer given to a request of this path, or null when there was none.</summary>
    public JsonObject? Data(string requestId, string path) =>
        Find(requestId) is { } kept && kept.Request.StartsWith(path + " ", StringComparison.Ordinal)
            ? (JsonNode.Parse(kept.Content) as JsonObject)?["data"] as JsonObject
            : null;

    internal RawAnswer? Replay(string requestId, string request)
    {
        if (Find(requestId) is not { } kept) return null;
        if (kept.Request != request)
            throw new Refusal(Refusal.Malformed, "This requestId was already sent with another request.");
        return new RawAnswer(kept.ContentType, kept.Content);
    }

    internal void Keep(string requestId, string request, RawAnswer answer) =>
        tables.Database.Execute(
            "INSERT INTO replies VALUES(@Account, @requestId, @request, @ContentType, @Content, @At)",
            new { tables.Account, requestId, request, answer.ContentType, answer.Content, tables.At });

    private Kept? Find(string requestId) =>
        tables.Database.Query<Kept>(
            "SELECT request, contentType, content FROM replies WHERE account = @Account AND requestId = @requestId",
            new { tables.Account, requestId }).SingleOrDefault();

    private sealed record Kept(string Request, string ContentType, byte[] Content);
}
