namespace Quarlo.Service;

/// <summary>The requests that only the SDK's test panel makes.</summary>
internal sealed class TestPanelEndpoints(Catalogue catalogue) : IEndpoints
{
    private readonly CoinKinds coins = CoinKinds.Of(catalogue);

    public void Map(Routes routes)
    {
        routes.Post(Services.Pay + "/api/pointsWithdraw/page", CashOutPage);
        routes.Post(Services.Attribution + "/internal/adjust/clientAttribution", Attribute);
        routes.Get(Services.Account + "/api/assist/update_country", ChangeCountry);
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
        if (!Secrets.Match(call.Key("assistCode"), call.Input.Text("pw")))
            throw new Refusal(Refusal.BadSignature, "The assist code is wrong.");
        if (call.Input.Number("userId") != call.Account.Id)
            throw new Refusal(Refusal.BadSignature, "Only your own account can be changed.");
        var country = Account.CountryOf(call.Input.Text("country"))
            ?? throw new Refusal(Refusal.Malformed, "\"country\" must be a code of two letters.");
        call.Accounts.Save(call.Account with { Country = country });
        return new { countryCode = country };
    }

    private object CashOutPage(Call call)
    {
        var kind = coins.Kind(call.Input.Text("sysCode"));
        return new { userPoints = call.Ledger.Balance(kind.Asset), exchangeRate = kind.ConvertCoin };
    }

    private sealed record Attribution(string Network, string TrackerName, ClickLabel ClickLabel);

    private sealed record ClickLabel(string InviteCode, string InviteType);
}
