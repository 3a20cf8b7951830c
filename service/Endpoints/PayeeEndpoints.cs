/*
 * Keeps a list of payee accounts as one document per account, and the e-mail address on the
 * account itself. Bind checks the input, drops an equal entry, checks the limit per wallet and
 * only then stores the list, newest last. IsBound reads the same list, so other code can ask
 * whether a wallet has a payee.
 */
using System.Net.Mail;

namespace Quarlo.Service;

/// <summary>Where an account's cash-outs would go: its payee accounts and its e-mail address.</summary>
internal sealed class PayeeEndpoints(Catalogue catalogue) : IEndpoints
{
    private const string Kind = "payees";
    private const int BindLimit = 101;

    private readonly Section section = catalogue.Read<Section>("payees");

    public static bool IsBound(Call call, string wallet) => Payees(call).Exists(payee => payee.WithdrawType == wallet);

    public void Map(Routes routes)
    {
        routes.Post(Services.Pay + "/api/withdraw_account", Payees);
        routes.Post(Services.Pay + "/api/withdraw_account/bind", Bind, new(texts: "withdrawType", objects: "exts"));
        routes.Post(Services.Account + "/api/account/bindEmail", BindEmail, new(texts: "email"));
    }

    private static List<Payee> Payees(Call call) => call.Documents.Get<List<Payee>>(Kind) ?? [];

    private static object BindEmail(Call call)
    {
        var email = call.Input.Text("email");
        // A display name followed by an address in angle brackets parses too, but its Address is
        // only the bare part, so the comparison refuses it.
        if (!MailAddress.TryCreate(email, out var parsed) || parsed.Address != email)
            throw new Refusal(Refusal.Malformed, "This is not an e-mail address.");
        call.Accounts.Save(call.Account with { Email = email });
        return new { email };
    }

    private Payee Bind(Call call)
    {
        var payee = new Payee(call.Input.Text("withdrawType"), call.Input.Object<Details>("exts"));
        // A null Exts, account or name fails the pattern as well, whereas an empty name passes.
        if (payee.Exts is not { PayeeAccount.Length: > 0 and <= Input.MaxTextLength, PayeeName.Length: <= Input.MaxTextLength })
            throw new Refusal(Refusal.Malformed, "The payee's account is empty, or it or the name is too long.");

        // Binding a known account again only makes it the latest.
        var payees = Payees(call);
        // Removing comes before counting, so a full wallet can still rebind. With PerWallet at 2
        // and two accounts bound, rebinding one counts 1 and passes, while a third account counts
        // 2 and is refused.
        payees.RemoveAll(known => known.WithdrawType == payee.WithdrawType && known.Exts.PayeeAccount == payee.Exts.PayeeAccount);
        if (payees.Count(known => known.WithdrawType == payee.WithdrawType) >= section.PerWallet)
            throw new Refusal(BindLimit, "No further account of this wallet can be bound.");
        call.Documents.Set(Kind, payees.Append(payee));
        return payee;
    }

    private sealed record Payee(string WithdrawType, Details Exts);

    private sealed record Details(string PayeeAccount, string PayeeName = "");

    private sealed record Section(int PerWallet);
}
