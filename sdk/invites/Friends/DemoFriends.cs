namespace Quarlo.Sdk.Invites;

/// <summary>The three made-up friends that a guide shows, with amounts that suit the account's currency.</summary>
internal static class DemoFriends
{
    public static IEnumerable<InvitedAdRebates> All()
    {
        var coin = Account.Currency switch
        {
            "IDR" => 150000,
            "BRL" => 50,
            "THB" => 300,
            "RUB" => 1000,
            "NGN" => 4000,
            _ => 100,
        };
        return new[] { 2, 1, 1 }.Select((times, i) => new InvitedAdRebates(coin * times, 100 * times, $"100000000000000{i}"));
    }
}
