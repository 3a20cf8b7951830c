/*
 * Checks that a cache with a fixed room drops its least recently used entry, and that reading an
 * entry counts as using it.
 */
namespace Quarlo.Tests.Engine;

public class RecentCacheTests
{
    [Fact]
    public void A_full_cache_forgets_only_what_was_used_longest_ago()
    {
        var cache = new RecentCache<string, int>(room: 3);
        cache.Add("score", 0);
        cache.Add("a", 1);
        cache.Add("b", 2);

        // A word on the screen all the time, among ever new ones such as a countdown's.
        for (var second = 0; second < 100; second++)
        {
            // This read keeps "score" alive. Without it, the first Add below would evict it as the
            // oldest of the three.
            Assert.True(cache.TryGet("score", out _));
            cache.Add($"0:{second:00}", second);
            Assert.Equal(3, cache.Count);
        }

        // What remains is "score", "0:98" and "0:99".
        Assert.Equal((true, false, false), (cache.TryGet("score", out _), cache.TryGet("a", out _), cache.TryGet("0:97", out _)));
        Assert.True(cache.TryGet("0:99", out var last) && last == 99);
        // Adding a key again replaces its value and takes no more room.
        cache.Add("0:99", -1);
        Assert.Equal((3, -1), (cache.Count, cache.TryGet("0:99", out var replaced) ? replaced : 0));
    }
}
