using Quarlo.Service;

namespace Quarlo.Tests.Service;

public sealed class AssistTests
{
    [Theory]
    [InlineData("4821", 0, "br", 0, "BR")]
    [InlineData("4822", 0, "BR", Refusal.BadSignature, "US")]
    [InlineData("4821", -1, "BR", Refusal.BadSignature, "US")]
    [InlineData("4821", 0, "Brazil", Refusal.Malformed, "US")]
    public void A_country_changes_only_with_the_assist_code_and_for_the_callers_own_account(
        string code, int idOffset, string country, int answer, string countryAfter)
    {
        using var client = new ServiceClient(keys: Play.Keys.ToDictionary());
        var neighbour = client.UserId;
        client.LogIn("device-2");

        var query = Links.Query(("pw", code), ("userId", client.UserId + idOffset), ("country", country));

        Assert.Equal(answer, client.Get($"{Services.Account}/api/assist/update_country?{query}").Code);
        Assert.Equal(countryAfter, client.Service.AsAccount(client.UserId, call => call.Account.Country));
        Assert.Equal("US", client.Service.AsAccount(neighbour, call => call.Account.Country));
    }
}
