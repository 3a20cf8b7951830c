/*
 * Names the cash-out, reward, record, envelope and card screens and pairs them with routines that
 * bring the game into the state to be shown. Building the list runs none of the routines; a Setup
 * beside a routine chooses the country or edits the catalogue. The country cash-out screens go
 * through Ask, which opens the withdrawal view and taps onwards inside it. Screens that show what
 * follows an earlier withdrawal make that one first.
 */
using Quarlo.Sdk.Invites;
using Quarlo.Sdk.Rewards;

namespace Quarlo.Harness;

internal sealed class CashOutScreens : IScreens
{
    private static readonly Setup Dollars = In("us");

    /// <summary>
    /// The envelope-cash and envelope-points screens open the same model, and this edit of
    /// rewardType is what sets them apart. It throws if the catalogue has no envelope entry.
    /// </summary>
    private static readonly Setup PointsEnvelope = new() { Catalogue = catalogue => catalogue["envelope"]!["rewardType"] = 2 };

    public IEnumerable<Screen> Screens =>
    [
        .. ((string[])["id", "th", "ru", "ng", "tr", "de", "br", "ph"]).SelectMany(Wallet),
        new("cashout-br-first-step", play => Ask(play), In("br")),
        new("cashout-br-second-step", play => Ask(play, "Yes"), In("br")),
        new("cashout-br-help", play => Ask(play, "SignUp", "Help"), In("br")),
        new("cashout-br-quit", play => Ask(play, "SignUp", "Cancel"), In("br")),
        new("cashout-envelope", play => play.Open(() => EnvelopeCashOut.Start(0, 0))),
        new("cashout-ru-bound", AskAgain, In("ru")),
        new("reward-cash", play => play.Open(() => QoRewardView.ShowView(new QoWithdrawInfo { amount = 2500 }, doubles: false))),
        new("records-empty", play => play.Open(QoBonusPoolRecordModel.Instance.ShowDailyBonus)),
        new("records-list", play => play.Open(() => QoBonusPoolRecordModel.Instance.Show(Records("Rp", 1500)))),
        new("envelope-box", play => play.Open(() => SDKUIManager.Instance.ShowView(ExtendsSceneType.NoviceTask))),
        new("envelope-cash", play => play.Open(() => NoviceTaskModel.Instance.Show())),
        new("envelope-points", play => play.Open(() => NoviceTaskModel.Instance.Show()), PointsEnvelope),
        new("card-guide", play => play.Open(QoCreditCardView.ShowView), Dollars),
        new("card-pending", TakeEnvelopeOnCard, Dollars),
        new("card-issued", ShowIssuedCard, Dollars),
        new("card-mask-guide", play => ShowMask(play, isGuide: true), Dollars),
        new("card-mask-text", play => ShowMask(play, isGuide: false), Dollars),
        new("card-gift", ShowGift, Dollars),
        new("card-gift-email", ShowGiftEmail, Dollars),
    ];

    private static Setup In(string country) => new() { Country = country };

    /// <summary>
    /// For br and ph the input screen lies behind SignUp, so that is tapped first; "th" needs no
    /// tap and yields cashout-th-input and cashout-th-send.
    /// </summary>
    private static IEnumerable<Screen> Wallet(string country) =>
    [
        new($"cashout-{country}-input", play => Ask(play, country is "br" or "ph" ? ["SignUp"] : []), In(country)),
        new($"cashout-{country}-send", AskAndFillIn, In(country)),
    ];

    /// <summary>
    /// The server prices 25000 in the currency of the call, so the amount follows the Setup's
    /// country. Taps run in order, and each must find its button in what the one before left:
    /// "SignUp", "Help" taps CashOut/SignUp and then CashOut/Help.
    /// </summary>
    private static void Ask(Play play, params string[] taps)
    {
        var amount = (double)play.OnServer(call => call.Currency.Price(25000));
        play.Open(() => QoWithdrawView.ShowView(new QoWithdrawInfo { amount = amount, type = QoWithdrawType.ad_rebate }, null));
        foreach (var name in taps)
            play.Open(() => play.Tap($"CashOut/{name}"));
    }

    private static void AskAndFillIn(Play play)
    {
        Ask(play);
        play.Open(play.FillInCashOut);
    }

    /// <summary>
    /// A first withdrawal has to be completed before Ask opens the view, so that the picture is of
    /// a return visit.
    /// </summary>
    private static void AskAgain(Play play)
    {
        EnvelopeCashOut.Start(0, 0);
        play.CompleteCashOut();
        play.Wait(5);
        Ask(play);
    }

    /// <summary>
    /// Amounts repeat after four rows: a step of 1500 gives 1500, 3000, 4500, 6000 and then 1500
    /// again. The row index is also the second digit of the hour, and the day falls from 20 to 11,
    /// so an eleventh row would break the time format.
    /// </summary>
    private static QoInvitationAdWithdrawRecord Records(string symbol, double step) => new()
    {
        symbol = symbol,
        currency = Sdk.Account.Currency,
        beanList =
        [
            .. ((int[])[0, 1, 2, 3, 2, 2, 2, 2, 2, 2]).Select((status, i) => new QoInvitationAdWithdrawRecord_beanList
            {
                amount = $"{step * (1 + i % 4)}",
                ctime = $"2026-03-{20 - i} 1{i}:24:08",
                transferStatus = status,
                withdrawType = QoWithdrawView.CardWallet,
            }),
        ],
    };

    private static void TakeEnvelopeOnCard(Play play)
    {
        play.Open(QoCreditCardView.ShowView);
        play.Tap("QoCreditCardView/Card");
        play.Wait(7);
    }

    /// <summary>
    /// The canned records go in before the card view opens, so that a request it makes on opening
    /// is answered with them.
    /// </summary>
    private static void ShowIssuedCard(Play play)
    {
        EnvelopeCashOut.Start(0, 0);
        play.Wait(7);
        play.Network.Answer("/withdrawRecord", Records("$", 0.25));
        play.Open(QoCreditCardView.ShowView);
    }

    /// <summary>
    /// ShowView takes just the scene type, so isGuide has to be handed over through Init
    /// beforehand.
    /// </summary>
    private static void ShowMask(Play play, bool isGuide)
    {
        QoCreditCardMaskView.Init(isGuide, null);
        SDKUIManager.Instance.ShowView(SceneCommonType.CreditCardMask);
        play.Wait(3.5);
    }

    private static void ShowGift(Play play) =>
        play.Open(() => SDKUIManager.Instance.ShowView(SceneCommonType.CreditCardGiftView));

    private static void ShowGiftEmail(Play play)
    {
        ShowGift(play);
        play.Tap("QoCreditCardGiftView/Claim");
    }
}
