/*
 * Plays a guessing game in which the card is drawn by weight, whatever the player chose, and a
 * second weighted draw picks the prize for a right guess. Play counts the game, draws, extends the
 * stored history and books the prize. The claims under the game's name give the plays of the day,
 * which decide whether a play is free.
 */
namespace Quarlo.Service;

/// <summary>The card game: one of four cards is drawn, and a right guess wins a prize. A day's first guesses are free.</summary>
internal sealed class GuessColorEndpoints(Catalogue catalogue) : IEndpoints
{
    private const string Game = "guess_color";
    private const int HistoryLength = 8;
    private const int Points = 1, Cash = 2, GameCoin = 3;

    private readonly Section section = catalogue.Read<Section>("guess-color");

    public void Map(Routes routes)
    {
        routes.Get(Services.Game + "/api/guess_color", call =>
            new { section.FreeTimes, playTimes = call.Claims.Count(Game, call.Today), rewardHistory = History(call) });
        routes.Post(Services.Game + "/api/guess_color/play", Play, new(numbers: "chooseIndex"));
    }

    private int[] History(Call call) => call.Documents.Get<int[]>(Game) ?? section.FirstHistory;

    private object Play(Call call)
    {
        var chosen = call.Input.Int("chooseIndex");
        if (chosen < 1 || chosen > section.CardWeights.Length) throw new Refusal(Refusal.Malformed, "There is no such card.");
        // Counted before this play is added: with FreeTimes 3 the first three plays see 0, 1 and 2
        // and are free, and the fourth sees 3 and counts as a watched ad.
        if (call.Claims.Count(Game, call.Today) >= section.FreeTimes) call.Activity.WatchAd();
        call.Claims.Add(Game);

        // Index counts from 0 while the client's cards count from 1, hence the + 1.
        var result = section.CardWeights.Index().ToList().Draw(card => card.Item, call.Random).Index + 1;
        call.Documents.Set(Game, History(call).Append(result).TakeLast(HistoryLength));
        var (rewardType, amount, _) = result == chosen
            ? section.Prizes.Draw(prize => prize.Weight, call.Random)
            : new Prize(0, 0, 0);
        // Stays 0 for a cash prize or a wrong guess. The booking below is still made, with 0
        // points, because its result supplies the coin balance for the answer.
        var addCoin = rewardType is Points or GameCoin ? amount : 0;
        return new
        {
            result,
            rewardType,
            addCoin,
            addBonus = 0,
            coin = call.Ledger.Book(rewardType == GameCoin ? Asset.GameCoin : Asset.Points, addCoin, Game),
            bonus = BonusPool.Today(call),
            withdrawAmount = rewardType == Cash ? WheelEndpoints.WinCash(call, amount, Game) : 0,
        };
    }

    private sealed record Section(int FreeTimes, int[] CardWeights, int[] FirstHistory, IReadOnlyList<Prize> Prizes);

    /// <param name="Amount">Game coins, or else points; cash is what those points are worth.</param>
    private sealed record Prize(int RewardType, int Amount, int Weight);
}
