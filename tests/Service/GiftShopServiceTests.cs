/*
 * Walks one account through the gift shop, from reporting its level and choosing goods to claiming
 * stages, signing in and asking for the goods, and checks the code of each step.
 */
using Quarlo.Service;

namespace Quarlo.Tests.Service;

public sealed class GiftShopServiceTests
{
    private const string Shop = Services.Game + "/api/online_shop";

    [Fact]
    public void Stages_are_taken_in_order_once_each_and_only_while_the_activity_runs()
    {
        using var client = new ServiceClient();
        int Take(int taskId) => client.Post(Shop + "/task_take", new { taskId }).Code;
        client.Post(Shop, new { gameLevel = 10 });
        Assert.Equal(Refusal.NotEarned, Take(31));
        client.Post(Shop + "/choose", new { goodsId = 103 });

        // Stage 32 is refused while 31 is open, and 31 pays once.
        Assert.Equal(
            [Refusal.NotEarned, 0, Refusal.AlreadyTaken, Refusal.NotEarned, Refusal.Unknown],
            new[] { 32, 31, 31, 41, 99 }.Select(Take));
        Assert.Equal((0, Refusal.AlreadyTaken), (client.Post(Shop + "/sign").Code, client.Post(Shop + "/sign").Code));
        Assert.Equal(Refusal.NotEarned, client.Post(Shop + "/goods_take", new { address = "a", name = "n", phone = "1" }).Code);
        // Stage 32 is next in turn, so only the elapsed time can refuse it.
        client.NextDay(30);
        Assert.Equal(Refusal.LimitReached, Take(32));
    }
}
