using Quarlo.Game;
using Quarlo.Tests.Sdk.Rewards;

namespace Quarlo.Tests.Sdk.Core;

public sealed class SelfOpeningTests
{
    [Fact]
    public void The_move_that_asks_for_the_box_and_the_wheel_opens_the_box_alone_and_the_wheel_after_two_minutes_of_play()
    {
        var setup = Setup.OpeningOnly("Openbox__popup", "new_lucky_wheel");
        using var play = new Play(setup with { Start = StartAt.Board, Catalogue = setup.Catalogue + Paced.Freely().Catalogue });
        (DataCtrl.Instance.PopUpBox, DataCtrl.Instance.LuckWheel) = (Defines.POPUPBOX_NUM - 1, Defines.LUCKWHEEL_NUM - 1);
        play.PlayGreedyMove();
        play.Wait(3);

        Assert.Equal(["QoPopupBoxView"], Shown());
        play.Tap("QoPopupBoxView/NoThanks");
        play.Wait(SelfOpening.Gap - 2);
        Assert.Empty(Shown());
        play.Wait(4);
        Assert.Contains("QoNewWheelView", Shown());
        Assert.DoesNotContain("QoPopupBoxView", Shown());
    }

    [Fact]
    public void An_arrival_at_home_brings_one_page_and_the_next_waits_for_another_arrival_or_two_minutes()
    {
        using var play = new Play(new Setup { SelfOpeningPages = true });
        play.NextDay();
        var greeted = new List<string>();

        void Greeted(double within)
        {
            play.Wait(within);
            greeted.AddRange(Shown());
            Assert.Single(Shown());
            SDKUIManager.Instance.Pages.Single(page => page.IsLive).CloseView();
        }

        Greeted(within: 10);
        play.Wait(SelfOpening.Gap - 15);
        Assert.Empty(Shown());
        Greeted(within: 20);
        play.EnterBoard();
        play.GoHome();
        Greeted(within: 3);

        Assert.Distinct(greeted);
    }

    private static List<string> Shown() =>
        [.. SDKUIManager.Instance.Pages.Where(page => page.IsLive && SDKUIManager.Covers(page)).Select(page => page.Node.Name)];
}
