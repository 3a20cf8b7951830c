namespace Quarlo.Sdk.Rewards;

/// <summary>A row of gifts, of which the returning player may pick one for a video.</summary>
public sealed partial class QoOfflineBoxView : RewardSceneView<OfflineBoxModel>
{
    private const float MoveTime = 1, OpenTime = 1;

    private static readonly Vector2 OpenAwardPos = new(0, 51);

    public override void CloseView()
    {
        if (!isLockView)
            Decline();
    }

    protected override void OnStart()
    {
        foreach (var (index, gift) in items.Index())
            gift.Init(index, Choose);
        noThankBtn.Scaled(0).ScaleTo(1, 0.5f).Delay(1.5f);
        CarryNativeAd();
    }

    private void Choose(int index)
    {
        if (!TryAccept())
            return;
        var (chosen, place) = (items[index], items[index].Node.Position);
        foreach (var gift in items)
            gift.Node.Active = gift == chosen;
        moon.FadeTo(0, MoveTime / 2);
        chosen.Lift();
        // The gift opens once it is credited, so that a video that failed or a credit that was refused shows no win and
        // leaves the gifts to choose from again.
        chosen.Node.MoveTo(OpenAwardPos, MoveTime).Then(() => Book(
            isShowAd: true,
            credit =>
            {
                chosen.ShowOpened();
                // The gift has been credited, so it is shown even if the page goes away in between.
                SDKGaming.instance.Node.After(OpenTime, () =>
                {
                    Destroy();
                    ShowGrant(credit);
                });
            },
            () =>
            {
                chosen.PutBack();
                chosen.Node.Position = place;
                foreach (var gift in items)
                    gift.Node.Active = true;
                moon.FadeTo(1, MoveTime / 2);
                Unlock();
            }));
    }
}
