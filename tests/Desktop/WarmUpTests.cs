using Quarlo.Desktop;

namespace Quarlo.Tests.Desktop;

public sealed class WarmUpTests
{
    [Fact]
    public void The_code_warms_up_on_its_own_thread_beside_a_game_that_goes_on_as_before()
    {
        using var play = new Play();
        play.OpenPointsMall();

        // A type whose setting-up needed a run would fault here, and stay unusable in the game for the rest of the process.
        var warmUp = App.WarmUp();
        play.Wait(1);
        Assert.True(SpinWait.SpinUntil(() => warmUp.IsCompleted, TimeSpan.FromMinutes(1)));
        Assert.Null(warmUp.Exception);

        Assert.Same(play.Run, Run.Current);
        play.Open(() => play.Tap("QoPointsMallView/Close"));
        play.OpenPointsMall();
        Assert.True(play.Shows("QoPointsMallView/Close"));
    }
}
