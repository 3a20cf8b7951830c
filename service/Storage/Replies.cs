using System.Text.Json.Nodes;

namespace Quarlo.Service;

/// <summary>
/// The first answer to each of an account's request ids. A request that is sent again, because its answer was lost or a player
/// tapped twice, gets that answer once more and books nothing. Answers are kept for a week, far longer than any retry waits,
/// and forgotten when the service starts after that.
/// </summary>
public sealed class Replies
{
    public static readonly TimeSpan KeptFor = TimeSpan.FromDays(7);

    private readonly AccountTables tables;

    internal Replies(AccountTables tables) => this.tables = tables;

    /// <summary>The <c>data</c> of the answer given to the request of this id, or null when there was none.</summary>
    public JsonObject? Data(string requestId) =>
        Find(requestId) is { } kept ? (JsonNode.Parse(kept.Content) as JsonObject)?["data"] as JsonObject : null;

    /// <summary>The moment, in milliseconds since 1970, from which the answers must still be kept.</summary>
    internal static long KeptSince(DateTimeOffset now) => (now - KeptFor).ToUnixTimeMilliseconds();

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
