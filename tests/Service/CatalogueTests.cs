/*
 * Checks, against a running service, that the scenes, configuration, pictures, pacing and prices
 * it answers with follow from its catalogue. The callback given to ServiceClient receives the
 * catalogue as JSON, and a test uses it either to edit a section or just to copy the text. Each
 * test starts its own client, so an edit in one doesn't reach another.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Quarlo.Service;
using SkiaSharp;

namespace Quarlo.Tests.Service;

public sealed class CatalogueTests
{
    [Fact]
    public void Any_section_adds_to_the_configurations()
    {
        // The new section has a name of its own, and its scene and client_json entry must turn up
        // beside the shipped ones rather than replace them. The {origin} and picture: marks must
        // come back as full addresses.
        using var client = new ServiceClient(editCatalogue: catalogue => catalogue["zebra"] = JsonNode.Parse("""
            {
              "enterSdk": { "gameSceneConfigList": [{ "gameCode": "Zebra" }] },
              "gameConfig": { "client_json": { "Zebra": { "image": "picture:coin.png", "links": ["{origin}/sample"] } } }
            }
            """));

        var scenes = client.Post(Services.Game + "/api/game/enter_sdk", "{}")["gameSceneConfigList"].AsArray();
        var reply = client.Post(Services.Game + "/api/game/config", """{"data": {"gameCode": "client_json"}}""");
        // The reply carries the configuration as a string of JSON, hence the second parse.
        var config = JsonNode.Parse((string)reply["config"]!)!;

        Assert.Superset(new HashSet<string> { "Openbox__float", "Zebra" }, scenes.Select(x => $"{x!["gameCode"]}").ToHashSet());
        Assert.Equal($"{client.Service.Origin}/pictures/coin.png", (string?)config["Zebra"]!["image"]);
        Assert.Equal($"{client.Service.Origin}/sample", (string?)config["Zebra"]!["links"]![0]);

        // The key and the placement come from the same configuration, so this fails if the two
        // answers drift apart.
        var materials = client.Get($"/v1/materials/get?app_key={config["OKSpin"]!["AppKey"]}").Data.AsArray();
        Assert.Contains($"{config["OKSpin"]!["home"]!["Placement"]}", materials.Select(entry => $"{entry!["placement_id"]}"));
    }

    [Fact]
    public void Every_picture_and_link_of_the_shipped_catalogue_is_served_by_the_service_itself()
    {
        var shipped = "";
        using var client = new ServiceClient(editCatalogue: catalogue => shipped = catalogue.ToJsonString());
        var pictures = Regex.Matches(shipped, "\"picture:([^\"]*)").Select(match => match.Groups[1].Value).ToHashSet();

        Assert.DoesNotMatch("https?://", shipped);
        Assert.All(Regex.Matches(shipped, "\"{origin}([^\"]*)"), link =>
            Assert.Equal(200, client.Get($"{link.Groups[1]}").Status));
        // Assert.All passes on an empty set, so this keeps the check below from passing without a
        // picture.
        Assert.NotEmpty(pictures);
        Assert.All(pictures, name =>
        {
            using var codec = SKCodec.Create(new MemoryStream(client.Get($"/pictures/{name}").Content));
            // Bytes that are no image give a null codec, and null differs from Success, so the
            // test fails here.
            Assert.Equal(SKCodecResult.Success, codec?.GetPixels(out _));
            Assert.Equal(name.EndsWith(".gif"), codec!.FrameCount > 1);
        });
    }

    [Fact]
    public void Pages_that_open_by_themselves_come_at_most_once_in_two_minutes()
    {
        const int SecondsPerMove = 2;
        using var client = new ServiceClient();
        var scenes = client.Post(Services.Game + "/api/game/enter_sdk")["gameSceneConfigList"].AsArray();

        // Whichever takes longer holds a page back: so many asks, or so many seconds.
        double OpeningsPerSecond(string gameCode, int movesPerAsk)
        {
            // With lockTimes 3 and 30 moves per ask, 3 * 30 * 2 is 180 seconds, which outweighs a
            // lockInterval of 100. The caller adds the rates of both pages and inverts the sum:
            // two pages at 240 seconds each make one opening per 120.
            var scene = scenes.Single(entry => (string?)entry!["gameCode"] == gameCode)!;
            return 1.0 / Math.Max((int)scene["lockTimes"]! * movesPerAsk * SecondsPerMove, (int)scene["lockInterval"]!);
        }

        Assert.InRange(1 / (OpeningsPerSecond("Openbox__popup", 30) + OpeningsPerSecond("LuckyWheel", 10)), 120, 300);
    }

    /// <summary>
    /// In the US 3000 points are 0.3, so 1 point would be 0.0001, yet the price expected is 0.01.
    /// The comparison is of JSON text, so 0.30 would fail.
    /// </summary>
    [Theory]
    [InlineData("US", 3000, "0.3")]
    [InlineData("US", 1, "0.01")]
    [InlineData("ID", 3049, "3000")]
    [InlineData("JP", 3030, "61")]
    [InlineData("BR", 3130, "1.6")]
    public void A_price_is_a_round_amount_of_the_accounts_currency(string country, int points, string price)
    {
        using var client = new ServiceClient(country, catalogue => catalogue["bonus-pool"]!["minPoints"] = points);

        Assert.Equal(price, client.Get(Services.Game + "/api/ad_rebate/coin_info")["minAmount"].ToJsonString());
    }
}
