using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Quarlo.Sdk;
using Quarlo.Sdk.Rewards;
using Quarlo.Service;

namespace Quarlo.Tests.Service;

/// <summary>The protocol held to the client that reads it and the service that answers it: its money, wallets and routes.</summary>
public sealed partial class ProtocolTableTests
{
    [Fact]
    public void The_countries_whose_money_the_client_decides_are_those_of_the_protocol_and_the_service_agrees_on_each()
    {
        var documented = Rows("`countryCode`").Select(row => (Country: Code(row[0]), Currency: Code(row[1]), Symbol: Code(row[2])))
            .ToList();

        Assert.Equal(
            QoSDK.Currencys.Select(entry => (entry.Key, entry.Value.Currency, entry.Value.Symbol)).Order(),
            documented.Order());
        using var client = new ServiceClient();
        foreach (var (country, currency, symbol) in documented)
        {
            var account = client.LogIn($"device-{country}", country)["accountDto"];
            Assert.Equal((currency, symbol), ((string?)account["currency"], (string?)account["symbol"]));
        }
    }

    [Fact]
    public void Each_currency_with_a_wallet_page_lists_the_wallets_that_the_page_applies_with()
    {
        var documented = Rows("`currency`").ToDictionary(row => row[0].Trim(), row => Codes(row[1]));
        var rules = typeof(WalletRule).GetFields().Where(field => field.FieldType == typeof(WalletRule))
            .ToDictionary(field => $"`{field.Name}`", field => (WalletRule)field.GetValue(null)!);

        Assert.Equal(
            rules.Keys.Append("`USD`").Append("any other").Order(StringComparer.Ordinal),
            documented.Keys.Order(StringComparer.Ordinal));
        Assert.All(rules, rule => Assert.Equal(rule.Value.Wallets, documented[rule.Key]));
        Assert.Equal([QoWithdrawView.CardWallet], documented["`USD`"]);
    }

    // What the game asks the local service for is what a server must answer, so the protocol must name all of it.
    [Fact]
    public void Every_route_of_the_service_but_its_own_pictures_and_sample_pages_is_in_the_protocol()
    {
        using var client = new ServiceClient();
        var documented = DocumentedRequests.Of(client.Service);

        Assert.Equal(
            ["/pictures/", "/sample", "/sample/"],
            client.Service.Addresses.Where(address => !documented.ContainsKey(address)).Select(address => address.Path)
                .Order(StringComparer.Ordinal));
    }

    /// <summary>The cells of the table whose first heading is this, without the heading.</summary>
    private static List<string[]> Rows(string firstHeading, [CallerFilePath] string thisFile = "")
    {
        var lines = File.ReadAllLines(Path.Combine(Path.GetDirectoryName(thisFile)!, "..", "..", "docs", "protocol.md"));
        var start = Array.FindIndex(lines, line => line.StartsWith($"| {firstHeading} |", StringComparison.Ordinal));
        Assert.True(start >= 0, $"the protocol has no table headed {firstHeading}");
        return [.. lines.Skip(start + 2).TakeWhile(line => line.StartsWith('|')).Select(line => line.Split('|')[1..^1])];
    }

    private static string Code(string cell) => Codes(cell).Single();

    private static List<string> Codes(string cell) => [.. Quoted().Matches(cell).Select(match => match.Groups[1].Value)];

    [GeneratedRegex("`([^`]*)`")]
    private static partial Regex Quoted();
}
