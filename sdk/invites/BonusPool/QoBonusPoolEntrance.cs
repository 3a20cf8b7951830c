/*
 * Puts the bonus pool's button on a page and keeps its figure current. FlushUI decides from the
 * Balance switch and the scene's own switch whether the button shows and can be pressed, then
 * fills it from PlayerInfo. UpdateInfo and the score listener overwrite the figure when newer
 * numbers come, and the listener is attached only from OnEnable to OnDisable.
 */
namespace Quarlo.Sdk.Invites;

/// <summary>The bonus pool's button, which shows the bonus that has gathered.</summary>
public sealed class QoBonusPoolEntrance() : DailyEntrance<QoBonusPoolModel, QoAdRebateCoinInfo>(
    "last_bonus_pool_show", SDKExtendsReportEvent.bonus_pool_auto_pageshow)
{
    // Two values of the Balance switch.
    private const int Usable = 1, ForShow = 2;

    private Label bonusTxt = null!;
    private Button button = null!;

    public static Node Create(float size = 84)
    {
        var entrance = new QoBonusPoolEntrance();
        return entrance.Mount(
            EntranceButton("plans/pot", "0", size).Named("BonusPool").As(out entrance.bonusTxt).As(out entrance.button));
    }

    /// <summary>
    /// Without login data or a Balance switch it returns early, and the button keeps the state it
    /// had. With 1 the button shows and can be pressed, with 2 it shows but cannot be pressed,
    /// provided the scene is open as well.
    /// </summary>
    public override void FlushUI()
    {
        if (FrameConst.loginInfo?.configDto.gameScenesMap.Balance is not { } balance)
            return;
        button.Interactable = balance == Usable;
        if (balance is Usable or ForShow)
            SDKExtendsReport.Report(SDKExtendsReportEvent.bonus_pool_entrance_show);
        // Every other value of the switch, 0 and 3 alike, hides the button.
        Node.Active = balance is Usable or ForShow && QoSDKExtends.SceneEntrance(ExtendsSceneType.BonusPool);
        if (!Node.Active)
            return;
        ShowBonus(PlayerInfo.GetTotalBonus());
        Refresh();
    }

    public override void OpenView() => OpenBonusPool();

    public void OpenBonusPool()
    {
        SDKUtil.RaiseEntranceClicked();
        SDKExtendsReport.Report(SDKExtendsReportEvent.bonus_pool_entrance_click);
        Model.Show();
    }

    public override void UpdateInfo(QoAdRebateCoinInfo latest)
    {
        base.UpdateInfo(latest);
        ShowBonus(latest.DisplayedBonus());
    }

    /// <summary>
    /// Has the signature that scoreSyncListener calls for; of the two numbers the button needs just
    /// the bonus, so amount goes unused.
    /// </summary>
    public void DiamondCurrencyUpdate(double amount, double bonus) => ShowBonus(bonus);

    protected override bool HasSomethingToTake(QoAdRebateCoinInfo latest) => latest.IsCashable();

    protected override void OnEnable()
    {
        base.OnEnable();
        PlayerInfo.scoreSyncListener += DiamondCurrencyUpdate;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        PlayerInfo.scoreSyncListener -= DiamondCurrencyUpdate;
    }

    private void ShowBonus(double bonus) => bonusTxt.Text = bonus.ToCurrencyString();
}
