using Quarlo.Sdk.Rewards;

namespace Quarlo.Harness;

internal sealed class BoxScreens : IScreens
{
    public IEnumerable<Screen> Screens =>
    [
        new("box-drifting", play =>
        {
            FloatModel.Instance.ShowView();
            BubbleModel.Instance.ShowView();
            play.Wait(6);
        }, new Setup { Start = StartAt.Board }),
        new("box-popup", play => play.Open(PopupBoxModel.Instance.ShowView)),
        new("box-popup-opening", play =>
        {
            play.Open(PopupBoxModel.Instance.ShowView);
            play.Tap("QoPopupBoxView/Open");
            play.Wait(0.65);
        }),
        new("box-offline", OpenOfflineBox),
        new("box-offline-opened", play =>
        {
            OpenOfflineBox(play);
            play.Tap("Gift0");
            play.Wait(1.3);
        }),
    ];

    private static void OpenOfflineBox(Play play)
    {
        OfflineBoxModel.Instance.ShowView();
        play.Wait(2.1);
    }
}
