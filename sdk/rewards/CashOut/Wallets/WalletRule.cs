using System.Text.RegularExpressions;

namespace Quarlo.Sdk.Rewards;

/// <summary>What sets one currency's wallet page apart.</summary>
/// <param name="Wallets">The wallets whose accounts the page takes; a new account gets the first.</param>
/// <param name="LabelKey">The text that says what to type.</param>
/// <param name="Pattern">The form of an account number; null when only an e-mail address will do.</param>
public sealed record WalletRule(
    SceneCommonType Page, string Title, IReadOnlyList<string> Wallets, string LabelKey, string Example, string? Pattern)
{
    private const string Phone = "CashOutPhone", Number = "CashOutNumber";

    public static readonly WalletRule
        IDR = new(SceneCommonType.Withdraw_IDR, "DANA", ["DANA", "OVO"], Phone, "08xxxxxxxxxx", "^08[0-9]{7,12}$|^8[0-9]{8,13}$"),
        THB = new(SceneCommonType.Withdraw_THB, "TrueMoney", ["TrueMoney"], Phone, "0xxxxxxxxx", "^0[0-9]{9}$"),
        RUB = new(SceneCommonType.Withdraw_RUB, "YooMoney", ["YooMoney"], Number, "4100xxxxxxxxxxx", "^[0-9]{11,20}$"),
        TRY = new(SceneCommonType.Withdraw_TRY, "Papara", ["PAPARA"], Number, "xxxxxxxxxx", "^[0-9]{10}$"),
        NGN = new(
            SceneCommonType.Withdraw_NGN, "Airtime", ["CarrierBilling-NG", "CarrierBilling"],
            Phone, "234xxxxxxxxxx", "^234[0-9]{10}$"),
        BRL = new(SceneCommonType.Withdraw_BRL, "PagBank", ["PagBank"], "CashOutEmail", EmailAddress.Example, null),
        PHP = new(SceneCommonType.Withdraw_PHP, "Lazada", ["LAZADA"], "CashOutPhoneOrEmail", "09xxxxxxxxx", "^09[0-9]{9}$")
        {
            TakesEmail = true,
        };

    /// <summary>Whether an e-mail address will do in place of a number.</summary>
    private bool TakesEmail { get; init; }

    public bool Owns(QoAccountInfo account) => Wallets.Contains(account.withdrawType);

    /// <summary>Whether a text is an account of this wallet; if not, the player is told.</summary>
    public bool Check(string account)
    {
        if (Pattern is null)
            return EmailAddress.Check(account);
        if (Regex.IsMatch(account, Pattern) || (TakesEmail && EmailAddress.IsValid(account)))
            return true;
        QoToastView.Show("Invalid Account format");
        return false;
    }
}
