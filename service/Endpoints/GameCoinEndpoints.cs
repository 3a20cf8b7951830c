namespace Quarlo.Service;

/// <summary>The game's own coin, which the service keeps and the client copies at login.</summary>
internal sealed class GameCoinEndpoints(Catalogue catalogue) : IEndpoints
{
    private const string Welcome = "game_coin_welcome";
    private const string Handout = "game_coin_handout";

    private readonly Section section = catalogue.Read<Section>("game-coin");

    public void Map(Routes routes)
    {
        routes.Post(Services.Game + "/api/custom_coin", Total);
        routes.Post(Services.Game + "/api/custom_coin/take", Take);
    }

    private object Total(Call call)
    {
        // The game adds its welcome gift on the device during the first run. Booked earlier it would show twice; never booked,
        // it would be lost when this total replaces the device's.
        var firstRun = call.Claims.TryOnce("game_coin_total");
        if (!firstRun && call.Claims.TryOnce(Welcome)) call.Ledger.Book(Asset.GameCoin, section.WelcomeGift, Welcome);
        return new { coin = call.Ledger.Balance(Asset.GameCoin), section.DisplayRate };
    }

    private object Take(Call call)
    {
        call.Claims.Add(Handout, section.HandoutsPerDay);
        return new { addCoin = section.Handout, coin = call.Ledger.Book(Asset.GameCoin, section.Handout, Handout) };
    }

    private sealed record Section(int DisplayRate, int WelcomeGift, int Handout, int HandoutsPerDay);
}
