using Quarlo.Service;

namespace Quarlo.Tests.Service;

public sealed class OfferWallServiceTests : IDisposable
{
    private const string Wall = Services.Game + "/api/coin_wall";

    private readonly ServiceClient client = new();

    public void Dispose() => client.Dispose();

    [Theory]
    [InlineData("/take", "sunnysprig", 11, Refusal.AlreadyTaken)]
    [InlineData("/take", "sunnysprig", 12, Refusal.NotEarned)]
    [InlineData("/take", "zorblift", 21, Refusal.NotEarned)]
    [InlineData("/take", "sunnysprig", 21, Refusal.Unknown)]
    [InlineData("/take", "crownriffle", 41, Refusal.Unknown)]
    [InlineData("/take_withdraw_coin", "crownriffle", 41, Refusal.Unknown)]
    public void A_task_pays_only_when_it_is_listed_done_and_not_yet_taken(string path, string prdId, int taskId, int code)
    {
        Open("sunnysprig");
        Open("crownriffle");
        Take("/take", "sunnysprig", 11);

        Assert.Equal(code, Take(path, prdId, taskId).Code);
        Assert.Equal(400, client.Balance());
    }

    [Fact]
    public void The_wall_turns_to_cash_when_every_task_for_points_is_taken()
    {
        foreach (var app in client.Post(Wall)["withdrawItems"].AsArray())
        {
            Assert.Equal(0, (int)client.Post(Wall)["rewardType"]);
            var prdId = (string)app!["prdId"]!;
            for (var visit = 0; visit < 4; visit++)
                Open(prdId);
            Assert.All(app["tasks"]!.AsArray(), task => Assert.Equal(0, Take("/take", prdId, (int)task!["id"]!).Code));
        }
        Open("crownriffle");

        Assert.Equal(1, (int)client.Post(Wall)["rewardType"]);
        Assert.Equal(0.15m, (decimal)Take("/take_withdraw_coin", "crownriffle", 41)["amount"]);
        var belowMinimum = new { businessCode = "coin_wall", id = 1, amount = 0.15 };
        Assert.Equal(Refusal.NotEarned, client.Post(Services.Game + "/api/game/withdraw/apply", belowMinimum).Code);
    }

    private void Open(string prdId) => client.Post(Services.Attribution + "/api/app/opened", new { pkgName = $"sample.{prdId}" });

    private ServiceReply Take(string path, string prdId, int taskId) =>
        client.Post(Wall + path, new { data = new { prdId, taskId } });
}
