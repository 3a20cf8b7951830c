/*
 * Handles a cash-out overview, an attribution note and a change of country guarded by an assist
 * code. ChangeCountry is the involved one: it validates the input, then checks the lock, the code
 * and the user id, in that order, before it saves. Its run of wrong codes is kept in an
 * AssistMisses document, so it outlasts the single call. A wrong code returns its refusal as an
 * answer, where the other refusals are thrown.
 */
namespace Quarlo.Service;

/// <summary>The requests that only the SDK's test panel makes.</summary>
internal sealed class TestPanelEndpoints(Catalogue catalogue) : IEndpoints
{
    private readonly CoinKinds coins = CoinKinds.Of(catalogue);

    public void Map(Routes routes)
    {
        routes.Post(Services.Pay + "/api/pointsWithdraw/page", CashOutPage, new(texts: "sysCode"));
        routes.Post(
            Services.Attribution + "/internal/adjust/clientAttribution", Attribute,
            new(texts: "network, trackerName", objects: "clickLabel"));
        routes.Get(Services.Account + "/api/assist/update_country", ChangeCountry, new(texts: "pw, country", numbers: "userId"));
    }

    /// <summary>Notes where the installation says it came from. Nobody is rewarded for it.</summary>
    private static Attribution Attribute(Call call)
    {
        var attribution = new Attribution(
            call.Input.Text("network"), call.Input.Text("trackerName"), call.Input.Object<ClickLabel>("clickLabel"));
        call.Documents.Set("attribution", attribution);
        return attribution;
    }

    private static object ChangeCountry(Call call)
    {
        // A malformed request is refused before it can count as a try.
        var (code, userId) = (call.Input.Text("pw"), call.Input.Number("userId"));
        var country = Account.CountryOf(call.Input.Text("country"))
            ?? throw new Refusal(Refusal.Malformed, "\"country\" must be a code of two letters.");
        var misses = call.Documents.Get<AssistMisses>(AssistMisses.Kind) ?? new AssistMisses(0, null);
        // The lock ends at LockedUntil itself, so a call at exactly that moment goes on. Minutes
        // are rounded up: 20 seconds left reads as 1.
        if (misses.LockedUntil is { } until && call.Now < until)
            throw new Refusal(Refusal.LimitReached,
                $"The assist code was wrong {AssistMisses.Allowed} times, so assist requests are refused for "
                + $"{Math.Ceiling((until - call.Now).TotalMinutes)} more minutes.");
        // A lock still noted at this point has run out, so the count restarts: 5 with a past
        // LockedUntil becomes 1, whereas 3 without a lock becomes 4 and the message says that 1
        // more will lock. The fifth miss in a row sets LockedUntil an hour ahead.
        if (!Secrets.Match(call.Key("assistCode"), code))
        {
            // The count is kept although the call is refused, so it is answered without throwing.
            var count = (misses.LockedUntil is null ? misses.Count : 0) + 1;
            var locked = count >= AssistMisses.Allowed;
            call.Documents.Set(AssistMisses.Kind, new AssistMisses(count, locked ? call.Now + AssistMisses.LockTime : null));
            return new Refusal(Refusal.BadSignature, locked
                ? $"The assist code is wrong {AssistMisses.Allowed} times in a row, so assist requests are refused for an hour."
                : $"The assist code is wrong. After {AssistMisses.Allowed - count} more, assist requests are refused for an hour.")
                .AsAnswer();
        }
        // A right code ends the run of misses and clears an expired lock. With no misses there is
        // nothing to write.
        if (misses.Count > 0)
            call.Documents.Set(AssistMisses.Kind, new AssistMisses(0, null));
        if (userId != call.Account.Id)
            throw new Refusal(Refusal.BadSignature, "Only your own account can be changed.");
        // Call.Currency is looked up by the account's country, so later calls price in the new
        // country's currency.
        call.Accounts.Save(call.Account with { Country = country });
        return new { countryCode = country };
    }

    private object CashOutPage(Call call)
    {
        // The coin kind decides both which asset's balance is read and which rate goes with it.
        var kind = coins.Kind(call.Input.Text("sysCode"));
        return new { userPoints = call.Ledger.Balance(kind.Asset), exchangeRate = kind.ConvertCoin };
    }

    /// <summary>Wrong assist codes in a row, and the end of the lock that the last of too many began.</summary>
    private sealed record AssistMisses(int Count, DateTimeOffset? LockedUntil)
    {
        public const string Kind = "assistMisses";
        public const int Allowed = 5;
        public static readonly TimeSpan LockTime = TimeSpan.FromHours(1);
    }

    private sealed record Attribution(string Network, string TrackerName, ClickLabel ClickLabel);

    private sealed record ClickLabel(string InviteCode, string InviteType);
}
