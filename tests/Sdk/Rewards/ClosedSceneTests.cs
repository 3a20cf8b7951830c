/*
 * Checks that the sign-in and turntable scenes stay shut when asked for in the normal way, and
 * that their views still work when opened directly. For the view tests a config is assigned to the
 * model and ShowView called, which goes round the refusal; the config has to be set first because
 * the view is built from it.
 */
using Quarlo.Sdk.Rewards;

namespace Quarlo.Tests.Sdk.Rewards;

public sealed class ClosedSceneTests : IDisposable
{
    private readonly Play play = new();

    public void Dispose() => play.Dispose();

    [Fact]
    public void The_sign_in_and_the_turntable_refuse_even_with_every_switch_on()
    {
        var refusals = 0;
        SignInModel.Instance.AutoShow();
        TurntableModel.Instance.Show();
        // The second callback is the one for refusal, so the two calls must bring the count to 2.
        SignInModel.Instance.ReqStar(null, () => refusals++);
        TurntableModel.Instance.ReqStar(null, () => refusals++);
        var entrance = play.Show(Widgets.EntranceButton("wheel").Carrying(new QoEntrance(SceneType.Turntable)));
        play.Settle();

        Assert.Equal(2, refusals);
        Assert.False(play.Shows("QoSignInView") || play.Shows("QoTurntableView") || entrance.Active);
    }

    /// <summary>
    /// Ticks equal currentDay plus checkedToday, as in 2 + 1 = 3. A claim is offered on day 6 when
    /// nothing was taken today; with 7 days taken none is left, although nine awards are
    /// configured.
    /// </summary>
    [Theory]
    [InlineData(6, 0, 6, true)]
    [InlineData(7, 0, 7, false)]
    [InlineData(2, 1, 3, false)]
    public void The_sign_in_ticks_the_days_taken_and_offers_only_an_open_one(int day, int checkedToday, int ticks, bool isOffered)
    {
        SignInModel.Instance.config = new RySignConfig { currentDay = day, checkedToday = checkedToday, awards = Awards(9) };
        play.Open(SignInModel.Instance.ShowView);

        Assert.Equal(ticks, play.FindAll("QoSignInView/signed").Count());
        Assert.Equal(isOffered, play.Shows("QoSignInView/Claim"));
    }

    [Fact]
    public void The_turntables_pointer_ticks_once_for_each_peg_that_passes()
    {
        TurntableModel.Instance.config = new RyTurntableConfig { awards = Awards(6) };
        play.Open(TurntableModel.Instance.ShowView);
        // Linear easing spreads the six pegs evenly over one full turn, and the wait is as long as
        // the turn, so six ticks are due.
        play.Find("QoTurntableView/Wheel").RotateTo(-360, 6).Ease(Ease.Linear);
        play.Wait(6);

        Assert.Equal(6, play.Sounds.Count(sound => sound.EndsWith("GameWheel")));
    }

    private static List<RyAward> Awards(int count) => [.. Enumerable.Range(1, count).Select(i => new RyAward { amount = i })];
}
