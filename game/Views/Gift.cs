namespace Quarlo.Game;

/// <summary>A newcomer's gift of game coins, with a guide on its button.</summary>
public sealed partial class Gift : GameView
{
    protected override void OnStart()
    {
        amount.Text = Defines.GiftDiamond.ToCurrencyString(true);
        // The hole is cut once the dialog has popped up to its full size.
        Node.After(0.5f, () => GuideCtrl.Instance.Rect(get));
    }

    private void Claim()
    {
        GameCoins.GameCoin += Defines.GiftDiamond;
        DataCtrl.Instance.gift = true;
        Close();
        GuideCtrl.Instance.RectOrFinish(GameScene.Part("Top/Diamond"));
    }
}
