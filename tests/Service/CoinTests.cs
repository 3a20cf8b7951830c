/*
 * Books coins, opens chests and takes game coins through the service's HTTP routes, then reads the
 * accounts back to see what was booked. Book and Account wrap the two coin requests that the tests
 * share. The client is a field that Dispose closes, and as xUnit makes a new instance for each
 * case, every case starts with a fresh one.
 */
using Quarlo.Service;

namespace Quarlo.Tests.Service;

public sealed class CoinTests : IDisposable
{
    private const string Doubles = Services.Game + "/api/game/doubles";
    private const string DoubleAchievement = """{"data": {"gameCode": "Achievement"}}""";

    private readonly ServiceClient client = new();

    public void Dispose() => client.Dispose();

    [Fact]
    public void The_hosts_coins_are_added_and_subtracted_apart_from_other_kinds_and_the_points()
    {
        var kinds = client.Post(Services.Coin + "/api/coin/config/getCoinConfigList")["configList"].AsArray();
        Book("addCoin", "10220", "1000");
        // Code 10074 takes its 100 off the balance although it goes through addCoin: 1000 - 100 is
        // the 900 that the next booking finds, and 900 - 0.1 leaves 899.9. The total added stays
        // at 1000.
        Book("addCoin", "10074", "100");
        var detail = Book("subtractCoin", "10220", "0.1")["userCoinDetail"];

        Assert.Equal(["coin", "cash"], kinds.Select(kind => (string?)kind!["sysCode"]));
        Assert.Equal((900, 899.9m), ((decimal)detail["beforeCoin"]!, (decimal)detail["actualCoin"]!));
        Assert.Equal((899.9m, 1000), Account("coin"));
        Assert.Equal((0, 0), Account("cash"));
        Assert.Equal(0, client.Balance());
    }

    /// <summary>
    /// A count of 1001 is refused where the test above books 1000. Taking 11 is well formed but
    /// exceeds the 10 held, so it gets a different code.
    /// </summary>
    [Theory]
    [InlineData("addCoin", "10220", "-5", Refusal.Malformed)]
    [InlineData("addCoin", "10220", "NaN", Refusal.Malformed)]
    [InlineData("addCoin", "10220", "1e40", Refusal.Malformed)]
    [InlineData("addCoin", "10220", "1001", Refusal.Malformed)]
    [InlineData("addCoin", "1", "5", Refusal.Unknown)]
    [InlineData("subtractCoin", "10074", "11", Refusal.NotEarned)]
    public void A_booking_outside_the_rules_changes_nothing(string operation, string coinCode, string count, int code)
    {
        // The 10 coins make an unwanted change visible in either direction.
        Book("addCoin", "10220", "10");

        Assert.Equal(code, Book(operation, coinCode, count).Code);
        Assert.Equal((10, 10), Account("coin"));
    }

    [Fact]
    public void Chests_open_in_turn_and_each_doubles_once()
    {
        // There is nothing to double before a chest has been opened.
        Assert.Equal("202104", client.Post(Doubles, DoubleAchievement).Msg);

        // The first chest brings 100 and its doubling 100 more, so 200; the second brings 150
        // twice, so 500.
        foreach (var (opened, amount, balance) in new[] { (0, 100, 200), (1, 150, 500) })
        {
            Assert.Equal(opened, (int)client.Post(Services.Game + "/api/game/achievement/start")["ads"]["currentLevel"]!);
            Assert.Equal(amount, (int)client.Post(Services.Game + "/api/game/achievement/finished")["award"]["amount"]!);
            // Sent between the chest and its doubling: a refusal for another game must not use up
            // the doubling that is due.
            Assert.Equal("202104", client.Post(Doubles, new { gameCode = "Slot" }).Msg);

            var doubled = client.Post(Doubles, DoubleAchievement);
            Assert.Equal((amount, balance), ((int)doubled["award"]["amount"]!, (int)doubled["userCoin"]["coin"]!));
            Assert.Equal("202104", client.Post(Doubles, DoubleAchievement).Msg);
        }

        // Doubled amounts count towards the total added as well.
        Assert.Equal((500, 500), Account("coin"));
    }

    [Fact]
    public void The_game_coin_total_is_what_was_taken_however_often_it_is_asked_for()
    {
        Assert.Equal(0, Total());
        Assert.Equal(100, (int)client.Post(Services.Game + "/api/custom_coin/take")["coin"]);
        // Asking twice shows that reading the total books nothing.
        Assert.Equal([100, 100], [Total(), Total()]);

        int Total() => (int)client.Post(Services.Game + "/api/custom_coin")["coin"];
    }

    /// <summary>
    /// The count travels as text, which lets a case send NaN or 1e40.
    /// </summary>
    private ServiceReply Book(string operation, string coinCode, string coinCount) =>
        client.Post($"{Services.Coin}/api/user/coin/{operation}", new { data = new { sysCode = "coin", coinCode, coinCount } });

    private (decimal Coin, decimal TotalAdd) Account(string sysCode)
    {
        var account = client.Post(Services.Coin + "/api/user/coin/getUserCoinInfo", new { data = new { sysCode } })["userCoin"];
        return ((decimal)account["coin"]!, (decimal)account["totalAdd"]!);
    }
}
