using Dapper;
using Microsoft.Data.Sqlite;
using Quarlo.Service;

namespace Quarlo.Tests.Service;

public sealed class RequestTests : IDisposable
{
    private readonly ServiceClient client = new();

    public void Dispose() => client.Dispose();

    [Theory]
    [InlineData("{\"data\":", 0, Refusal.Malformed)]
    [InlineData("[1]", 0, Refusal.Malformed)]
    [InlineData("null", 0, Refusal.Malformed)]
    [InlineData("{}", 100_000, Refusal.TooLarge)]
    public void A_malformed_or_oversized_request_gets_an_error_envelope_and_changes_nothing(string body, int length, int code)
    {
        var reply = client.Signed().Post(Services.Game + "/api/ad_rebate/finished", body.PadRight(length));

        Assert.Equal((200, code), (reply.Status, reply.Code));
        Assert.Equal(0, client.Balance());
    }

    [Theory]
    [InlineData("/nothing")]
    [InlineData("/pictures/")]
    [InlineData("/pictures/missing.png")]
    [InlineData("/pictures/..%2Fads.json")]
    [InlineData("/pictures/..%5Cpictures%5Ccoin.png")]
    public void Nothing_is_served_but_the_routes_and_the_pictures(string path) => Assert.Equal(404, client.Get(path).Status);

    [Theory]
    [InlineData(Services.Common + "/api/score/getByPrdId", "prdId")]
    [InlineData(Services.Coin + "/api/coin/config/getCoinConfig", "coinConfig")]
    [InlineData(Services.Coin + "/api/user/coin/generateCoin", "amount")]
    public void A_reading_request_is_answered_only_with_a_token(string path, string member)
    {
        const string Body = """{"data": {"sysCode": "cash", "coinCode": "10220"}}""";
        Assert.NotEmpty($"{client.Post(path, Body)[member]}");

        client.Header.Clear();
        Assert.Equal(Refusal.NotLoggedIn, client.Post(path, Body).Code);
    }

    [Fact]
    public void A_refusal_takes_back_everything_that_the_call_wrote()
    {
        Assert.Throws<Refusal>(() => client.Service.AsAccount(client.UserId, call =>
        {
            call.Claims.Once("gift", 7);
            call.Documents.Set("choice", "red");
            call.Ledger.Book(Asset.Points, 50, "gift");
            return call.Ledger.Book(Asset.GameCoin, -1, "gift");
        }));

        var left = client.Service.AsAccount(client.UserId, call =>
            (call.Claims.Has("gift", 7), call.Documents.Get<string>("choice"), call.Ledger.Balance(Asset.Points)));
        Assert.Equal((false, null, 0), left);
    }

    [Fact]
    public void Documents_are_replaced_by_key_and_rows_keep_their_order()
    {
        var (choice, rows) = client.Service.AsAccount(client.UserId, call =>
        {
            foreach (var colour in new[] { "red", "blue", "red" })
            {
                call.Documents.Set("choice", colour + "!");
                call.Documents.Add("history", colour);
            }

            return (call.Documents.All<string>("choice"), call.Documents.All<string>("history"));
        });

        Assert.Equal(["red!"], choice);
        Assert.Equal(["red", "blue", "red"], rows);
    }

    [Fact]
    public void A_file_of_an_earlier_version_has_its_claims_counted_its_bookings_summed_and_its_claims_indexed_at_start()
    {
        using var folder = new TempFolder();
        using var old = new ServiceClient(dataFolder: folder.Path);
        var yesterday = DateOnly.FromDateTime(old.Clock.GetUtcNow().UtcDateTime);
        old.Service.AsAccount(old.UserId, call => call.Claims.TryOnce("share", "yesterday"));
        old.Clock.Advance(TimeSpan.FromDays(1));
        old.Service.AsAccount(old.UserId, call =>
        {
            for (var share = 0; share < 3; share++) call.Claims.Add("share");
            call.Ledger.Book(Asset.Points, 70, "gift");
            call.Ledger.Book(Asset.Points, -20, "mall");
            return call.Claims.TryOnce("gift", 7);
        });
        using (var file = new SqliteConnection($"Data Source={folder["service.db"]};Pooling=False"))
        {
            file.Execute(
                """
                DROP TABLE claim_counts; DROP TABLE claim_day_counts; DROP TABLE ledger_totals; DROP INDEX claims_by_day;
                PRAGMA user_version = 0;
                """);
        }

        old.Restart();
        old.Service.AsAccount(old.UserId, call => call.Claims.TryOnce("gift", 8));

        var figures = old.Service.AsAccount(old.UserId, call => (
            call.Claims.Count("share"), call.Claims.Count("share", call.Today), call.Claims.Count("share", yesterday),
            call.Claims.Count("gift"), call.Ledger.Balance(Asset.Points), call.Ledger.Spent(Asset.Points)));
        Assert.Equal((4, 3, 1, 2, 50, 20), figures);
        Assert.Equal([yesterday, yesterday.AddDays(1)], old.Service.AsAccount(old.UserId, call => call.Claims.Days("share")));
        using var reopened = new SqliteConnection($"Data Source={folder["service.db"]};Mode=ReadOnly;Pooling=False");
        Assert.Contains("claims_by_day", reopened.Query<string>("SELECT name FROM pragma_index_list('claims')"));
    }

    [Fact]
    public void A_count_reads_its_one_row_of_counts_and_none_of_the_claims_however_many_there_are()
    {
        using var folder = new TempFolder();
        using var client = new ServiceClient(dataFolder: folder.Path);
        var today = client.Service.AsAccount(client.UserId, call =>
        {
            call.Claims.Add("share");
            call.Claims.Add("share");
            return call.Today;
        });
        // Rows put in behind the service's back, which only a count that read the claims themselves would find.
        using (var file = new SqliteConnection($"Data Source={folder["service.db"]};Pooling=False"))
        {
            file.Execute(
                "INSERT INTO claims VALUES(@account, 'share', NULL, @day, 0), (@account, 'share', NULL, @day, 0)",
                new { account = client.UserId, day = today.DayNumber });
        }

        var counts = client.Service.AsAccount(client.UserId, call =>
            (call.Claims.Count("share", today), call.Claims.Count("share"), call.Claims.Days("share").Count));
        Assert.Equal((2, 2, 1), counts);
    }
}
