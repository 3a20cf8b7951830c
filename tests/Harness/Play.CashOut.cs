namespace Quarlo.Harness;

public partial class Play
{
    private static readonly Dictionary<string, string> SampleAccounts = new()
    {
        ["IDR"] = "081234567890",
        ["THB"] = "0812345678",
        ["RUB"] = "410012345678901",
        ["NGN"] = "2348012345678",
        ["PHP"] = "09171234567",
        ["TRY"] = "1234567890",
    };

    /// <summary>
    /// Taps through whatever cash-out page has just been asked for, typing an account if it wants one, and waits for the
    /// application's answer. An account that uses the card has no page, and only waits.
    /// </summary>
    public void CompleteCashOut()
    {
        FillInCashOut();
        if (Shows("CashOut/Send"))
            Tap("CashOut/Send");
        Until(() => !IsBlocked);
        Settle();
    }

    /// <summary>Takes a cash-out page as far as its send button.</summary>
    public void FillInCashOut()
    {
        Settle();
        RepeatWhile(() => Shows("CashOut/Yes"), () => Tap("CashOut/Yes"), most: 5);
        if (!Shows("CashOut/Account"))
            return;
        Type("CashOut/Account", SampleAccounts.GetValueOrDefault(Sdk.Account.Currency, "player@example.com"));
        if (Shows("CashOut/Name"))
            Type("CashOut/Name", "Sam Sample");
        Tap("CashOut/Ok");
    }
}
