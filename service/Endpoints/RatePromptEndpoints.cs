namespace Quarlo.Service;

/// <summary>Says whether and how often the player is asked for a rating.</summary>
internal sealed class RatePromptEndpoints(Catalogue catalogue) : IEndpoints
{
    private readonly Prompt prompt = catalogue.Read<Prompt>("rate-prompt");

    public void Map(Routes routes) =>
        routes.Post(Services.Common + "/api/score/getByPrdId", call => prompt with { PrdId = call.Account.PrdId });

    private sealed record Prompt(
        string AppleId, string Title, string Content, string VersionLimit, int DayLimit, int TotalLimit, int Status,
        string PrdId = "");
}
