/*
 * Lists the screens of the test panel, each from a start with the panel switched on.
 */
namespace Quarlo.Harness;

internal sealed class TestPanelScreens : IScreens
{
    /// <summary>
    /// Waiting for the login is Setup's default; panel-start turns it off to show the panel without
    /// that wait.
    /// </summary>
    private static readonly Setup LoggedIn = new() { Panel = true };

    public IEnumerable<Screen> Screens =>
    [
        new("panel-start", play => play.Settle(), LoggedIn with { WaitForLogin = false }),
        new("panel-entrances", play => play.Tap("AddLevel"), LoggedIn),
        new("panel-achievement", play => play.TapEach("AddCurrencyCoin", "OpenAchievement"), LoggedIn),
        new("panel-requests", play => play.Tap("Withdraw0"), LoggedIn),
        new("panel-languages", play => play.TapEach("Language"), LoggedIn),
        new("panel-judge", play => play.TapEach("ShowJudge"), LoggedIn),
        new("panel-page", play => play.TapEach("feature/PointsMall"), LoggedIn),
    ];
}
