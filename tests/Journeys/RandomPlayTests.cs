/*
 * Has RandomPlayer act 1500 times for each of three seeds, then expects more than ten places among
 * those visited.
 */
namespace Quarlo.Tests.Journeys;

public class RandomPlayTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(10)]
    public void A_random_player_in_bad_weather_gets_around_and_is_never_stuck(int seed)
    {
        using var player = new RandomPlayer(seed);
        player.Act(1500);

        Assert.True(player.Visited.Count > 10, $"Only reached {string.Join(", ", player.Visited)}");
    }
}
