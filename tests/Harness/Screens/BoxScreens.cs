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
            Credit(play, () => play.Find("QoPopupBoxView/Chest").Get<Image>()!.Sprite == Sprite.Load("chest-open"), openFor: 0.5);
        }),
        new("box-offline", OpenOfflineBox),
        new("box-offline-opened", play =>
        {
            OpenOfflineBox(play);
            play.Tap("Gift0");
            Credit(play, () => play.Shows("QoOfflineBoxView/Opened"), openFor: 1);
        }),
    ];

    // A box opens once its video is credited, and stays open for a while before the reward covers it. The picture is taken a
    // little before that, which leaves the reward to come on the way back from the screen whatever button takes it.
    private static void Credit(Play play, Func<bool> opened, double openFor)
    {
        play.Until(() => play.Shows("SampleAd"));
        play.Wait(3.3);
        play.Tap("SampleAd/CloseAd");
        play.Until(opened);
        play.Wait(openFor - 0.3);
    }

    private static void OpenOfflineBox(Play play)
    {
        OfflineBoxModel.Instance.ShowView();
        play.Wait(2.1);
    }
}
