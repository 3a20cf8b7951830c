/*
 * Reports the balance of the game's own coin and hands out a fixed amount a limited number of
 * times a day. Both routes answer with the ledger's balance, so the client can replace its copy.
 */
namespace Quarlo.Service;

/// <summary>The game's own coin, which the service keeps and the client copies at login.</summary>
internal sealed class GameCoinEndpoints(Catalogue catalogue) : IEndpoints
{
    private const string Handout = "game_coin_handout";

    private readonly Section section = catalogue.Read<Section>("game-coin");

    public void Map(Routes routes)
    {
        routes.Post(Services.Game + "/api/custom_coin", Total);
        routes.Post(Services.Game + "/api/custom_coin/take", Take);
    }

    private object Total(Call call) => new { coin = call.Ledger.Balance(Asset.GameCoin), section.DisplayRate };

    private object Take(Call call)
    {
        // The claim carries the daily limit and comes before the booking, so a handout beyond the
        // limit adds no coins.
        call.Claims.Add(Handout, section.HandoutsPerDay);
        return new { addCoin = section.Handout, coin = call.Ledger.Book(Asset.GameCoin, section.Handout, Handout) };
    }

    private sealed record Section(int DisplayRate, int Handout, int HandoutsPerDay);
}
