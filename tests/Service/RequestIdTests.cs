using System.Text.Json.Nodes;
using Quarlo.Service;

namespace Quarlo.Tests.Service;

public sealed class RequestIdTests : IDisposable
{
    private const string Finished = Services.Game + "/api/ad_rebate/finished";
    private const string Apply = Services.Game + "/api/game/withdraw/apply";

    private readonly ServiceClient client = new("US", catalogue => catalogue["ads"]!["dailyLimit"] = 0);

    public void Dispose() => client.Dispose();

    /// <summary>The requests that a player may repeat, each as it is sent; a GET carries its fields in the query.</summary>
    public static TheoryData<string, string, string> Repeatable => new()
    {
        { "ad credit", "GET", Finished },
        { "wheel spin", "POST", Finished + """ {"data": {"gameCode": "new_lucky_wheel"}}""" },
        { "card game", "POST", Services.Game + """/api/guess_color/play {"data": {"chooseIndex": 1}}""" },
        { "game-coin handout", "POST", Services.Game + """/api/custom_coin/take {"data": {}}""" },
        {
            "host coins", "POST",
            Services.Coin + """/api/user/coin/addCoin {"data": {"sysCode": "coin", "coinCode": "10220", "backup": "", "coinCount": 5}}"""
        },
        { "app opened", "POST", Services.Attribution + """/api/app/opened {"data": {"pkgName": "sample.sunnysprig"}}""" },
        {
            "coin-mall claim", "POST",
            Apply + """ {"amount": 0.1, "businessCode": "custom_withdraw", "id": 2, "withdrawType": "Wallet"}"""
        },
    };

    [Theory]
    [MemberData(nameof(Repeatable))]
    public void Copies_of_one_request_book_once_and_all_get_the_first_answer(string name, string method, string request)
    {
        ReadyForAnything();
        var before = client.Entries();
        var first = Send(method, request, "one-action");
        var once = client.Entries() - before;

        var replies = Enumerable.Range(0, 32).AsParallel().WithDegreeOfParallelism(8)
            .Select(_ => Send(method, request, "another-action")).ToList();

        Assert.True(once > 0, $"The {name} booked nothing: {first.Json}");
        Assert.Equal(2 * once, client.Entries() - before);
        Assert.Equal(0, replies[0].Code);
        Assert.All(replies, reply => Assert.Equal(replies[0].Content, reply.Content));
    }

    [Theory]
    [MemberData(nameof(Repeatable))]
    public void A_retry_after_a_lost_answer_books_nothing_more(string name, string method, string request)
    {
        ReadyForAnything();
        var before = client.Entries();
        var lost = Send(method, request, "tapped");
        var booked = client.Entries();

        var retry = Send(method, request, "tapped");

        Assert.True(booked > before, $"The {name} booked nothing");
        Assert.Equal(booked, client.Entries());
        Assert.Equal(lost.Content, retry.Content);
        Assert.Equal(0, Send(method, request, "tapped again").Code);
        Assert.True(client.Entries() > booked);
    }

    [Fact]
    public void Without_an_id_every_copy_books_as_before()
    {
        var before = client.Entries();
        client.WatchAd();
        var once = client.Entries() - before;
        client.WatchAd();

        Assert.Equal(2 * once, client.Entries() - before);
    }

    [Fact]
    public void An_id_is_not_taken_for_another_request_nor_another_account_nor_when_it_is_too_long()
    {
        Assert.Equal(0, Send("GET", Finished, "shared").Code);
        client.LogIn("device-2");
        var neighbours = Send("GET", Finished, "shared");
        Assert.Equal((0, (decimal)neighbours["addCoin"]), (neighbours.Code, client.Balance()));
        Assert.True(client.Balance() > 0);

        Assert.Equal(Refusal.Malformed, Send("POST", Finished + """ {"data": {"gameCode": "Slot"}}""", "shared").Code);
        Assert.Equal(Refusal.Malformed, Send("GET", Finished, new string('x', 65)).Code);
        Assert.Equal(0, Send("GET", Finished, new string('x', 64)).Code);
    }

    /// <summary>Ids as the service takes them: as sent, counted in characters, and never blank.</summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("   ", false)]
    [InlineData("\u00a0", false)]
    [InlineData(" tapped", true)]
    [InlineData("tapped ", true)]
    [InlineData("\ud83c\udfb2", true)]
    public void An_id_is_taken_as_it_was_sent_and_a_blank_one_is_refused(string id, bool isTaken)
    {
        Send("GET", Finished, "tapped");
        var before = client.Entries();

        var reply = Send("GET", Finished, id);

        Assert.Equal(isTaken ? 0 : Refusal.Malformed, reply.Code);
        Assert.Equal(isTaken, client.Entries() > before);
    }

    [Fact]
    public void An_id_holds_64_characters_of_any_script()
    {
        var dice = string.Concat(Enumerable.Repeat("\ud83c\udfb2", 64));

        Assert.Equal(0, Send("GET", Finished, dice).Code);
        Assert.Equal(Refusal.Malformed, Send("GET", Finished, dice + "x").Code);
    }

    [Fact]
    public void An_answer_is_kept_for_a_week_and_forgotten_at_the_first_start_after_it()
    {
        var first = Send("GET", Finished, "tapped");
        client.NextDay(7);
        client.Restart();
        var weekLater = Send("GET", Finished, "tapped");
        var booked = client.Entries();

        client.Clock.Advance(TimeSpan.FromMinutes(1));
        client.Restart();
        var forgotten = Send("GET", Finished, "tapped");

        Assert.Equal(first.Content, weekLater.Content);
        Assert.Equal(0, forgotten.Code);
        Assert.True(client.Entries() > booked);
    }

    [Fact]
    public void A_double_books_the_first_credit_again_once_whatever_the_client_says()
    {
        Send("GET", Finished, "video-1");
        var credit = Booked();
        // Whatever a video would earn now differs from what the first one earned.
        client.Restart(catalogue =>
        {
            foreach (var amount in new[] { "points", "bonus" })
                catalogue["ads"]![amount] = new JsonObject { ["min"] = 1, ["max"] = 1 };
        });
        var doubling = Finished + "?doublesRequestId=video-1&addCoin=99999";

        var doubled = Enumerable.Range(0, 8).AsParallel().Select(_ => Send("GET", doubling, "video-2")).ToList();
        var again = Send("GET", doubling, "video-3");

        var doubleOfTheDouble = Send("GET", Finished + "?doublesRequestId=video-2", "video-4");

        Assert.All(doubled, reply => Assert.Equal(credit, ((decimal)reply["addCoin"], (decimal)reply["addBonus"])));
        Assert.Equal((Refusal.AlreadyTaken, Refusal.AlreadyTaken), (again.Code, doubleOfTheDouble.Code));
        Assert.Equal(credit, Booked());
        Assert.Equal((2 * credit.Points, 2 * credit.Bonus), (client.Balance(), client.Balance(Asset.Bonus)));
    }

    /// <summary>Credits whose pages offer no second video, and what the double of each books: nothing.</summary>
    [Theory]
    [InlineData("tree", Finished + """ {"data": {"gameCode": "christmas"}}""")]
    [InlineData("card game", Services.Game + """/api/guess_color/play {"data": {"chooseIndex": 1}}""")]
    [InlineData("redeem code", Services.Game + """/api/activity/redeem {"data": {"redeemCode": "QUARLO"}}""")]
    public void A_credit_that_offers_no_double_is_not_doubled(string name, string credit)
    {
        var first = Send("POST", credit, "credit");
        Assert.True(first.Code == 0, $"The {name} was refused: {first.Json}");
        var before = (client.Entries(), client.Balance(), client.Balance(Asset.Bonus));

        var doubled = Send("GET", Finished + "?doublesRequestId=credit", "double");

        Assert.Equal(Refusal.NoDouble, doubled.Code);
        Assert.Equal(before, (client.Entries(), client.Balance(), client.Balance(Asset.Bonus)));
    }

    [Fact]
    public void A_wheel_prize_is_doubled_too_and_an_unknown_credit_not_at_all()
    {
        // Some sectors pay cash, which is not doubled.
        var spins = Enumerable.Range(0, 20).Select(number =>
            (Id: $"spin-{number}", Points: (decimal)Send("POST", Finished + """ {"data": {"gameCode": "new_lucky_wheel"}}""", $"spin-{number}")["addCoin"]));
        var (spin, points) = spins.First(spin => spin.Points > 0);
        var before = client.Balance();

        var doubled = Send("GET", Finished + $"?doublesRequestId={spin}", "double");

        Assert.Equal((points, 0), ((decimal)doubled["addCoin"], (decimal)doubled["addBonus"]));
        Assert.Equal(before + points, client.Balance());
        Assert.Equal(Refusal.Unknown, Send("GET", Finished + "?doublesRequestId=nothing", "double-2").Code);
    }

    /// <summary>What the ledger booked for the latest credit of a video: its points and its bonus.</summary>
    private (decimal Points, decimal Bonus) Booked() =>
        client.Service.AsAccount(client.UserId, call =>
            (call.Ledger.Bookings(Asset.Points)[0].Amount, call.Ledger.Bookings(Asset.Bonus)[0].Amount));

    /// <summary>Sends with the id beside the other fields: in the query of a GET, and in the object that holds the fields of a POST.</summary>
    private ServiceReply Send(string method, string request, string requestId)
    {
        var (path, body) = request.IndexOf(' ') is var space and > 0 ? (request[..space], request[(space + 1)..]) : (request, "");
        client.Signed();
        if (method == "GET")
            return client.Get($"{path}{(path.Contains('?') ? '&' : '?')}requestId={Uri.EscapeDataString(requestId)}");
        var fields = JsonNode.Parse(body)!.AsObject();
        ((fields["data"] as JsonObject) ?? fields)["requestId"] = requestId;
        return client.Post(path, fields.ToJsonString());
    }

    /// <summary>Gates opened, coins given: every request in the table may book.</summary>
    private void ReadyForAnything()
    {
        client.Give(100_000, Asset.GameCoin);
        client.Post(Services.Game + "/api/custom_withdraw", new { gameLevel = 50 });
        client.Get(Services.Game + "/api/custom_withdraw/sign");
    }
}
