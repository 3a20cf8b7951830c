/*
 * Shows the points mall, its envelope and guides, and the coin mall. Earned books points, ads and
 * sign-ins, opens the points mall and taps to the wanted place; OpenFirstTime goes through the
 * model's Show with nothing booked by itself. Records come from a canned answer that WithRecords
 * registers before the mall opens.
 */
using Quarlo.Sdk.Malls;
using Quarlo.Service;

namespace Quarlo.Harness;

internal sealed class MallScreens : IScreens
{
    private const string Records = "/api/pointsWithdraw/withdrawRecord";

    public IEnumerable<Screen> Screens =>
    [
        new("mall-money", play => Earned(play, "Item2")),
        new("mall-cards", play => Earned(play, "Tab1", "Item13")),
        new("mall-goods", play => Earned(play, "Tab2")),
        new("mall-dollars", play => Earned(play, "Item4"), new Setup { Country = "US" }),
        new("mall-message", play => Earned(play, "Item6", "Claim")),
        new("mall-confirm", play => Earned(play, ads: 10, "Tab1", "Claim")),
        new("mall-rules", play => Earned(play, "Help")),
        new("mall-records-empty", play => Earned(play, "Records")),
        new("mall-records", play => Earned(WithRecords(play), "Records")),
        new("mall-records-hint", play => Earned(WithRecords(play))),
        new("mall-sold-out", play =>
        {
            // Answers with a rate and no goods, which leaves the mall nothing to list.
            play.Network.Answer("/api/ad_rebate/V1", new { rate = 1 });
            play.OpenPointsMall();
        }),
        new("mall-envelope-guide", OpenFirstTime),
        new("mall-points-guide", TakeEnvelope),
        new("mall-envelope-pending", play =>
        {
            TakeEnvelope(play);
            play.Tap("Next");
        }),
        new("mall-novice-guide", play =>
        {
            // The flag and the progress have to be in place before the first opening, which
            // decides what guide is shown.
            Store.SetFlag("had_new_hand_guide_view");
            play.Give(3000);
            play.CountAds(5);
            play.CountMallSignIn();
            OpenFirstTime(play);
        }),
        new("mall-coins", OpenCoinMall),
        new("mall-coins-records-empty", OpenCoinRecords),
        new("mall-coins-records", play => OpenCoinRecords(WithRecords(play))),
    ];

    private static void Earned(Play play, params string[] taps) => Earned(play, 7, taps);

    /// <summary>
    /// Names in taps are paths below QoPointsMallView, tapped in order with a single Settle after
    /// the last one. The shorter overload counts 7 ads; mall-confirm asks for 10.
    /// </summary>
    private static void Earned(Play play, int ads, params string[] taps)
    {
        play.Give(12400);
        play.CountAds(ads);
        play.OnServer(call => Enumerable.Range(1, 3).All(day => call.Claims.TryOnce("ad_rebate_sign", day)));
        play.OpenPointsMall();
        foreach (var name in taps)
            play.Tap($"QoPointsMallView/{name}");
        play.Settle();
    }

    private static void OpenFirstTime(Play play) => play.Open(() => QoPointsMallModel.Instance.Show());

    /// <summary>
    /// Takes the envelope through a completed cash-out, so mall-envelope-pending can go on from
    /// here with one tap on Next.
    /// </summary>
    private static void TakeEnvelope(Play play)
    {
        OpenFirstTime(play);
        play.Tap("Envelope/Take");
        play.CompleteCashOut();
        play.Wait(5);
    }

    /// <summary>
    /// Pays in GameCoin, unlike Earned, which gives the default asset.
    /// </summary>
    private static void OpenCoinMall(Play play)
    {
        play.Give(640, Asset.GameCoin);
        play.Open(() => QoCurrencyMallModel.Instance.Show(level: 1));
    }

    private static void OpenCoinRecords(Play play)
    {
        OpenCoinMall(play);
        play.Open(() => play.Tap("QoCurrencyMallView/Records"));
    }

    /// <summary>
    /// Returns the Play so that it can wrap the argument of an opening call: C# evaluates the
    /// argument first, which registers the answer in time. The row index sets day and minute, so
    /// row 0 has day 09 at 18:20 and row 6 day 03 at 18:26; a tenth row would give day 00.
    /// </summary>
    private static Play WithRecords(Play play)
    {
        (string Wallet, int Status, int Amount)[] rows =
        [
            ("DANA", 0, 10000), ("giftcard", 1, 25000), ("goods", 1, 60000), ("DANA", 2, 2000),
            ("giftcard", 2, 10000), ("goods", 2, 30000), ("DANA", 3, 1000),
        ];
        play.Network.Answer(Records, new
        {
            symbol = "Rp",
            beanList = rows.Select((row, i) => new
            {
                withdrawType = row.Wallet,
                transferStatus = row.Status,
                amount = $"{row.Amount}",
                ctime = $"2026-03-0{9 - i} 18:2{i}:40",
            }),
        });
        return play;
    }
}
