namespace Quarlo.Sdk.Rewards;

/// <summary>A wheel with a sector for each award, and a button that asks for a spin in return for a video.</summary>
public sealed partial class QoTurntableView : RewardSceneView<TurntableModel>
{
    public void PlayClick()
    {
        AudioManager.Play(SoundName.GameEnsure);
        if (TryAccept())
            AdModel.PlayRewarded(Placement, () => Model.ReqFinished(null, Unlock), Unlock);
    }

    protected override void OnStart()
    {
        var awards = Model.config.awards;
        var angle = 360f / awards.Count;
        foreach (var (index, award) in awards.Index())
        {
            var sector = new Node().Add<QoTurntableItem>();
            sector.Layout(angle, index, award);
            sector.Node.SetParent(itemParent, 0);
            itemParent.With(Peg((index + 0.5f) * angle));
        }
    }
}
