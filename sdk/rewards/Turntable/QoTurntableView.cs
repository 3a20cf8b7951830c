namespace Quarlo.Sdk.Rewards;

/// <summary>A wheel with a sector for each award, and a button that asks for a spin in return for a video.</summary>
public sealed partial class QoTurntableView : RewardSceneView<TurntableModel>
{
    /// <summary>The spins finished in this visit.</summary>
    public int playTimes { get; private set; }

    public void PlayClick()
    {
        AudioManager.Play(SoundName.GameEnsure);
        if (TryAccept())
            AdModel.PlayRewarded(Placement, GameStart, Unlock);
    }

    /// <summary>Ends a spin, a second after the wheel has stopped.</summary>
    public IEnumerable<Wait> GameEnd()
    {
        yield return Wait.Seconds(1);
        Unlock();
        playTimes++;
    }

    protected override void OnStart() => Layout();

    private void Layout()
    {
        var awards = Model.config.awards;
        var items = awards.ConvertAll(_ => new Node().Add<QoTurntableItem>());
        foreach (var (index, item) in items.Index())
            item.Layout(360f / awards.Count, index, awards[index]);
        itemParent.WithSectors(items);
    }

    private void GameStart() => Model.ReqFinished(null, Unlock);
}
