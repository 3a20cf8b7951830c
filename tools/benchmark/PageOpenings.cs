namespace Quarlo.Benchmark;

/// <summary>
/// Walks to every screen of the gallery and times each frame in which a page appears: the first time it is made, and
/// each time that a page kept for later, such as the loading overlay, shows again. A start of the app is not a page's.
/// </summary>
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
            var (shown, frame) = (Shown(), 0);
            string? opened = null;
            meter.Draws = () =>
            {
                var now = Shown();
                opened = meter.IsLaunch ? null : now.Except(shown).LastOrDefault()?.Node.Name;
                shown = now;
                return opened is not null || frame++ % DrawEvery == 0;
            };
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

    private static HashSet<PageView> Shown() => [.. SDKUIManager.Instance.Pages.Where(page => page.Node.Active)];
}
