/*
 * Counts opened chests as claims and derives from that count which chest is shown and what amount
 * is booked. The client asks for the scene, opens the next chest and may then double it; both
 * bookings go to the coin kind that the section names. Opening another chest moves the count on,
 * so the one before it can no longer be doubled.
 */
namespace Quarlo.Service;

/// <summary>The achievement chests, which open in turn, and the doubling of the last one opened.</summary>
internal sealed class AchievementEndpoints(Catalogue catalogue) : IEndpoints
{
    private const string Opened = "achievement";
    private const string Doubled = "achievement_doubled";

    /// <summary>The message by which the client knows that it should stop offering to double.</summary>
    private const string NothingToDouble = "202104";

    private readonly Section section = catalogue.Read<Section>("achievements");
    private readonly CoinKinds coins = CoinKinds.Of(catalogue);

    private CoinKind Kind => coins.Kind(section.SysCode);

    public void Map(Routes routes)
    {
        routes.Post(Services.Game + "/api/game/achievement/start", call => Scene(call, call.Claims.Count(Opened) + 1));
        routes.Post(Services.Game + "/api/game/achievement/finished", Open);
        routes.Post(Services.Game + "/api/game/doubles", Double, new(texts: "gameCode"));
    }

    private object Open(Call call)
    {
        // The claim comes before the count, so the number is that of the chest being opened: after
        // two earlier claims it is 3.
        call.Claims.Add(Opened, section.PerDay);
        var number = call.Claims.Count(Opened);
        call.Ledger.Book(Kind.Asset, ChestOf(number).Amount, Opened);
        return Scene(call, number);
    }

    private object Double(Call call)
    {
        var number = call.Claims.Count(Opened);
        // The claim is tried last, so a wrong game code or an account without chests uses up no
        // claim. The chest's number is the key, so a second double of the same chest is refused.
        if (call.Input.Text("gameCode") != "Achievement" || number == 0 || !call.Claims.TryOnce(Doubled, number))
            throw new Refusal(Refusal.AlreadyTaken, NothingToDouble);

        call.Activity.WatchAd();
        call.Ledger.Book(Kind.Asset, ChestOf(number).Amount, Doubled);
        return new { award = Award(number, doubles: 0), userCoin = Kind.AccountOf(call) };
    }

    private object Scene(Call call, int number) => new
    {
        award = Award(number, doubles: 1),
        userCoin = Kind.AccountOf(call),
        ads = new
        {
            levelMax = section.PerDay,
            levelMaxPerRound = 1,
            currentLevel = call.Claims.Count(Opened),
            video = 1,
            section.Interstitial,
            countdown = 0,
            lockInterval = 0,
        },
        config = new { scores = section.Chests.Select(chest => chest.Score) },
    };

    private object Award(int number, int doubles) => new
    {
        id = $"{Opened}-{number}",
        Kind.SysCode,
        sysName = Kind.ConfigName,
        sysIcon = Kind.Icon,
        coinCode = Opened,
        coinRuleName = "Achievement chest",
        ChestOf(number).Amount,
        doubles,
    };

    /// <summary>
    /// Numbers start at 1 and wrap round: with 5 chests, number 5 gives index 4 and number 6 gives
    /// index 0. Number 0 would give index -1 and throw, so Double refuses it first.
    /// </summary>
    private Chest ChestOf(int number) => section.Chests[(number - 1) % section.Chests.Length];

    private sealed record Chest(int Score, int Amount);

    private sealed record Section(string SysCode, int PerDay, int Interstitial, Chest[] Chests);
}
