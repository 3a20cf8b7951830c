using System.Text.Json.Nodes;

namespace Quarlo.Service;

/// <summary>
/// The configurations that a client loads. Any section of the catalogue adds to them: to the enter-SDK configuration with a
/// member <c>enterSdk</c>, to the configuration of a game code with a member <c>gameConfig</c> that is keyed by the code.
/// </summary>
internal sealed class ConfigEndpoints(Catalogue catalogue) : IEndpoints
{
    private readonly JsonObject enterSdk = catalogue.Gather("enterSdk");
    private readonly JsonObject gameConfigs = catalogue.Gather("gameConfig");
    private readonly AdRules ads = AdRules.Of(catalogue);

    public void Map(Routes routes)
    {
        routes.Post(Services.Game + "/api/game/enter_sdk", EnterSdk);
        routes.Post(Services.Game + "/api/game/config", GameConfig, new(texts: "gameCode"));
    }

    // A game configuration travels as a text that holds JSON.
    private object GameConfig(Call call) =>
        new { config = ServiceJson.Write(gameConfigs[call.Input.Text("gameCode")] ?? throw Refusal.NoSuch("game code")) };

    private JsonNode EnterSdk(Call call)
    {
        var config = enterSdk.DeepClone();
        config["dailyAdLimit"] = ads.DailyLimit;
        config["userDailyAdNum"] = call.Activity.AdsToday;
        return config;
    }
}
