namespace Quarlo.Benchmark;

/// <summary>Walks to every screen of the gallery and times the frame in which each page first appears.</summary>
internal static class PageOpenings
{
    // Drawing now and then keeps what lies under a page as warm as it is in the game.
    private const int DrawEvery = 15;

    /// <returns>Each page's slowest opening, in milliseconds.</returns>
    public static Dictionary<string, double> Measure()
    {
        var slowest = new Dictionary<string, double>();
        foreach (var screen in Screen.All)
        {
            using var play = new Play(screen.Setup);
            using var meter = new FrameMeter(play);
            var (seen, frame) = (SDKUIManager.Instance.Pages.ToHashSet(), 0);
            string? opened = null;
            meter.Draws = () => (opened = SDKUIManager.Instance.Pages.Where(seen.Add).LastOrDefault()?.Node.Name) is not null
                || frame++ % DrawEvery == 0;
            play.Stepped += () =>
            {
                if (opened is not null)
                    slowest[opened] = Math.Max(slowest.GetValueOrDefault(opened), meter.Frames[^1]);
            };
            play.Step();
            screen.Reach(play);
        }
        return slowest;
    }
}
