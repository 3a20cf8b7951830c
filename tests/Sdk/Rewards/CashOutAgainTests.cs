/*
 * Runs one scenario over a table of pages: reach the cash, claim it while the answer is lost, then
 * claim it again. Each entry in Sources supplies the page's own steps as delegates, and the theory
 * looks an entry up by its name. The proof has three parts: the server's count rises by one, both
 * requests carry one id, and the page ends up showing the cash as taken. A new paying page needs
 * only a new entry, whose Open must stop just before the claim.
 */
using System.Numerics;
using Quarlo.Sdk.Invites;
using Quarlo.Service;

namespace Quarlo.Tests.Sdk.Rewards;

/// <summary>
/// Every page that pays cash, whose cash-out the server books and whose answer is then lost: the player taps the same button
/// again, as the network error invites.
/// </summary>
public sealed class CashOutAgainTests
{
    private const string Apply = "/api/game/withdraw/apply";

    /// <summary>
    /// Passes only the names, because xUnit can list and rerun cases by a string but not by
    /// delegates. As a computed property it reads Sources on access, so the order of the two
    /// declarations does not matter.
    /// </summary>
    public static TheoryData<string> Names => [.. Sources.Keys];

    private static readonly Dictionary<string, Source> Sources = new()
    {
        ["points-mall item"] = new(
            play =>
            {
                // Coins, ads and the sign-in are all needed before the item can be claimed; the
                // sign-in comes last because it is made inside the mall.
                play.Give(2_500);
                play.CountAds(22);
                play.OpenPointsMall();
                play.SignInAtMall();
            },
            play => play.Tap("QoPointsMallView/Claim"),
            play => (play.TextOf("Coins"), $"x{play.Balance()}"),
            new Setup { Country = "US" }),
        ["game-coin mall item"] = new(
            play =>
            {
                // The coins and the level are set before the mall opens, so it starts with an item
                // ready to claim.
                play.Give(230, Asset.GameCoin);
                PlayerInfo.GameLevel = 2;
                play.TapEach("Lobby/CurrencyMall");
            },
            play => play.Tap("QoCurrencyMallView/Claim"),
            play => (play.TextOf("Coins"), $"x{play.Balance(Asset.GameCoin)}")),
        ["welcome gift"] = new(
            play => play.Open(() => play.Tap("Lobby/DailyBonus")),
            play => play.TapAt(play.Find("QoDailyBonusView/Envelope/Take").CanvasPosition),
            play => (play.TextOf("QoDailyBonusView/Today"), "To cash out today: Rp300")),
        ["daily bonus"] = new(
            play =>
            {
                // The welcome gift comes before the standing bonus, so it is cashed out here first
                // and the page it leaves is tapped away. That adds one cash-out and one request
                // before the part under test.
                play.Open(() => play.Tap("Lobby/DailyBonus"));
                play.TapAt(play.Find("QoDailyBonusView/Envelope/Take").CanvasPosition);
                play.CompleteCashOut();
                play.TapAt(Vector2.Zero);
            },
            play => play.TapAt(play.Find("QoDailyBonusView/Standing/Take").CanvasPosition),
            play => (play.TextOf("QoDailyBonusView/Total"), "Rp300")),
        ["invite task"] = new(
            play =>
            {
                // The invite page is opened on the first day, and the task is cashed out on the
                // next.
                play.Open(() => play.Tap("Top/Invite"));
                play.NextDay();
                play.Open(() => play.Tap("Lobby/InviteTask"));
            },
            play => play.Tap("QoInviteTaskView/Withdraw"),
            play => (play.TextOf("QoInviteTaskView/Progress"), "2/5"),
            new Setup { Start = StartAt.Board }),
        ["newcomer plan"] = new(
            play =>
            {
                // Books the start of the plan and the finished task straight on the server. The
                // number 11 must match the id of the single task in this entry's catalogue, which
                // pays 300.
                play.OnServer(call =>
                {
                    call.Claims.TryOnce("newcomer-begun");
                    return call.Claims.TryOnce("newcomer-task", 11);
                });
                play.Open(() => QoNewcomerWelfareModel.Instance.Show());
                play.Tap("QoNewcomerWelfareView/Start");
                play.Open(() => play.Tap("NewcomerPlan"));
            },
            play => play.Tap("QoNewcomerWelfareTaskView/CashOut"),
            play => ($"{play.Find("QoNewcomerWelfareTaskView/CashOut").Get<Button>()!.Interactable}", "False"),
            new Setup
            {
                Catalogue = catalogue => catalogue["newcomer-plan"]!["tasks"] = Json.Parse(
                    """[{ "id": 11, "day": 1, "gameCode": "ad_num", "levels": 1, "points": 300, "title": "Watch ads" }]"""),
            }),
        ["bonus pool"] = new(
            play =>
            {
                // The bonus must be there before the day changes, as the page opens by itself on
                // the new day with that amount.
                play.Give(450, Asset.Bonus);
                play.NextDay();
                play.Until(() => play.Shows("QoBonusPoolView"));
                play.Settle();
            },
            play => play.Tap("QoBonusPoolView/CashOut"),
            play => (play.TextOf("QoBonusPoolView/Today/Amount"), "0"),
            Setup.OpeningOnly("Balance", "bonus_pool", "ad_rebate")),
        ["old invited"] = new(
            play =>
            {
                play.NextDay();
                play.Open(() => play.Tap("Lobby/QoOldInvitedEntrance"));
            },
            play => play.Tap("QoOldInvitedView/Withdraw"),
            play => (play.TextOf("QoOldInvitedView/Amount"), "Rp0"),
            new Setup { Before = play => play.SkipInviteGuides() }),
        ["daily task step"] = new(
            play =>
            {
                // The step can be cashed out only after all three tasks are claimed. Once it is
                // taken its button disappears, hence the expected "False".
                play.CountAds(5);
                play.Give(3000);
                play.Open(() => play.Tap("Lobby/DailyTask"));
                foreach (var row in new[] { "Task0", "Task1", "Task2" })
                    play.Open(() => play.Tap($"QoDailyTaskView/{row}/Claim"));
            },
            play => play.Tap("Step0/CashOut"),
            play => ($"{play.Shows("Step0/CashOut")}", "False"),
            new Setup { Country = "US" }),
        ["offer-wall cash box"] = new(
            play =>
            {
                // Task41 alone leaves Rp1.500, which is below the box's minimum; Task42 lifts it
                // to Rp3.000.
                play.OpenWall();
                play.ClaimCash("Task41");
                play.ClaimCash("Task42");
            },
            play => play.Tap("CashBox/CashOut"),
            play => (play.TextOf("CashBox/Ready"), "Ready:Rp0"),
            WallPlay.CashMode),
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void A_cash_out_tapped_again_after_its_answer_was_lost_is_booked_once_and_shown_as_taken(string name)
    {
        var source = Sources[name];
        using var play = new Play(source.Setup);
        source.Open(play);
        // Taken after Open, because opening some pages already makes a cash-out, as with the daily
        // bonus.
        var (before, sent) = (CashOuts(play), play.Network.To(Apply).Count);

        // The server books the cash-out although the player sees a network error, so its count has
        // risen before the second tap.
        play.LoseAnswers(Apply, () => CashOut(play, source));
        Assert.Equal(Texts.Get("NetworkError"), play.Toast);
        Assert.Equal(before + 1, CashOuts(play));
        CashOut(play, source);

        Assert.Equal(before + 1, CashOuts(play));
        // Skips the requests made by Open, then expects a single id among the rest: the repeated
        // tap must send the first one's id, or it would count as a new cash-out.
        Assert.Single(play.Network.To(Apply).Skip(sent).Select(request => request.RequestId).Distinct());
        play.Settle();
        // Both values are read now, since for the malls the expected one is the balance after the
        // payment.
        var (shown, expected) = source.Taken(play);
        Assert.Equal(expected, shown);
    }

    /// <summary>
    /// Both attempts take this same route, so the second differs only in that its answer arrives.
    /// </summary>
    private static void CashOut(Play play, Source source)
    {
        source.Claim(play);
        play.CompleteCashOut();
    }

    /// <summary>
    /// Counts what the server has booked, not the requests sent, which may be more.
    /// </summary>
    private static int CashOuts(Play play) => play.OnServer(call => call.Claims.Count("cash_out"));

    /// <param name="Open">Leads to the page with cash ready on it.</param>
    /// <param name="Claim">Taps the button that cashes it out.</param>
    /// <param name="Taken">What the page shows once the cash is taken, and what it should show.</param>
    private sealed record Source(
        Action<Play> Open, Action<Play> Claim, Func<Play, (string, string)> Taken, Setup? Setup = null);
}
