using System.Text.Json.Nodes;
using Quarlo.Sdk;

namespace Quarlo.Desktop;

/// <summary>A credit or debit of the host's coins, under the names that the coin service reads.</summary>
internal sealed record CoinBooking(string sysCode, string coinCode, string backup, string coinCount);

/// <summary>The host's own coin system, which the coin service keeps.</summary>
internal sealed class HostCoins(HostAccount account, HostScreen screen)
{
    public void ListKinds(Caller caller) =>
        Post("coin/config/getCoinConfigList", new { }, data => caller.Answer(data?["configList"]));

    public void GetKind(string sysCode, Caller caller) =>
        Post("coin/config/getCoinConfig", new { sysCode }, data => caller.Answer(data?["coinConfig"]));

    public void GetBalance(string sysCode, Caller caller) => FetchBalance(sysCode, coins => caller.Answer(coins));

    public void GetRule(string sysCode, string coinCode, Caller caller) =>
        Post("user/coin/generateCoin", new { sysCode, coinCode }, data => caller.Answer(data));

    public void Add(CoinBooking booking, Caller caller) =>
        Post("user/coin/addCoin", booking, data => caller.Answer(data), books: true);

    public void Subtract(CoinBooking booking, Caller caller) =>
        Post("user/coin/subtractCoin", booking, data => caller.Answer(data), books: true);

    /// <summary>Shows the balance of one kind. Nothing is paid out, so the answer on closing is always "0".</summary>
    public void OpenCashOut(string sysCode, Caller caller)
    {
        screen.ShowCard("HostCashOut", "HostCashOut", "wallet", "HostNoMoney", () => caller.Confirm(false),
            HostScreen.Quotation("…").As(out Label balance));
        FetchBalance(sysCode, coins =>
            balance.Text = coins is null ? Texts.Get("HostUnavailable") : $"{coins["configName"] ?? sysCode}: {coins["coin"]}");
    }

    private void FetchBalance(string sysCode, Action<JsonObject?> done) =>
        Post("user/coin/getUserCoinInfo", new { sysCode }, data => done(data?["userCoin"] as JsonObject));

    private void Post(string path, object data, Action<JsonObject?> done, bool books = false) =>
        account.Post($"/overseas_coin_service/api/{path}", data, done, books);
}
