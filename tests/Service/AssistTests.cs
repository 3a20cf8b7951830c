/*
 * Checks the request that changes an account's country with the assist code. Every test gives the
 * service the keys of Play, where the code is 4821, and logs in by device, each device having its
 * own account. The tests cover who may change what, the hour's lock after wrong codes, and how
 * repeated requests count towards it.
 */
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

        // An offset of -1 names an account other than the caller's, which is refused like a wrong
        // code. A lower-case "br" is accepted and stored as "BR".
        var query = Links.Query(("pw", code), ("userId", client.UserId + idOffset), ("country", country));

        Assert.Equal(answer, client.Get($"{Services.Account}/api/assist/update_country?{query}").Code);
        Assert.Equal(countryAfter, client.Service.AsAccount(client.UserId, call => call.Account.Country));
        // The other account must keep its country in every case.
        Assert.Equal("US", client.Service.AsAccount(neighbour, call => call.Account.Country));
    }

    [Fact]
    public void After_five_wrong_codes_an_account_is_refused_for_an_hour_whatever_the_code()
    {
        using var client = new ServiceClient(keys: Play.Keys.ToDictionary());
        client.LogIn("device-2");
        ServiceReply Change(string code) => client.Get(
            $"{Services.Account}/api/assist/update_country?{Links.Query(("pw", code), ("userId", client.UserId), ("country", "BR"))}");

        // All five misses get the same code; only the text of the fifth announces the lock.
        var misses = Enumerable.Range(0, 5).Select(_ => Change("00000000")).ToList();
        Assert.All(misses, reply => Assert.Equal(Refusal.BadSignature, reply.Code));
        Assert.Contains("refused for an hour", misses[^1].Msg);

        // The lock and its start must outlast a restart of the service.
        client.Restart();
        client.Clock.Advance(TimeSpan.FromMinutes(59));
        var locked = Change("4821");
        Assert.Equal((Refusal.LimitReached, "US"), (locked.Code, client.Service.AsAccount(client.UserId, call => call.Account.Country)));
        // 60 - 59 leaves one minute, and even the right code is refused until then.
        Assert.Contains("1 more minutes", locked.Msg);

        // The lock belongs to one account, so another can still use the code.
        client.LogIn("device-1");
        Assert.Equal(0, Change("4821").Code);

        client.LogIn("device-2");
        client.Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal(0, Change("4821").Code);
    }

    [Fact]
    public void A_wrong_code_sent_again_under_its_request_id_counts_again_as_a_refusal_is_never_kept()
    {
        using var client = new ServiceClient(keys: Play.Keys.ToDictionary());
        var query = Links.Query(("pw", "00000000"), ("userId", client.UserId), ("country", "BR"), ("requestId", "tap-1"));

        // The first miss leaves 5 - 1 = 4 tries and the second 3. A kept answer would have
        // repeated "After 4 more".
        var misses = Enumerable.Range(0, 2)
            .Select(_ => client.Get($"{Services.Account}/api/assist/update_country?{query}")).ToList();

        Assert.Equal(Refusal.BadSignature, misses[1].Code);
        Assert.Contains("After 4 more", misses[0].Msg);
        Assert.Contains("After 3 more", misses[1].Msg);
    }
}
