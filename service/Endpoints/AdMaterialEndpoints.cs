using System.Text.Json.Nodes;

namespace Quarlo.Service;

/// <summary>Plays the ad network that hands out the pictures of its placements.</summary>
internal sealed class AdMaterialEndpoints(Catalogue catalogue) : IEndpoints
{
    private readonly Section section = catalogue.Read<Section>("placements");

    public void Map(Routes routes) =>
        routes.Get(
            "/v1/materials/get",
            call => section.Materials.GetValueOrDefault(call.Input.Text("app_key")) ?? throw Refusal.NoSuch("app key"),
            new(texts: "app_key"), Access.Open);

    private sealed record Section(Dictionary<string, JsonArray> Materials);
}
