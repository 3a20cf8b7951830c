using Quarlo.Sdk.Events;
using Quarlo.Sdk.Invites;
using Quarlo.Sdk.Rewards;

namespace Quarlo.Sdk.TestPanel;

// The buttons that open a feature.
public sealed partial class ADController
{
    private const float ChestSeconds = 0.1f;

    // In world units.
    private static readonly Vector2[] FloatPath = [new(-4, 0), new(-1.5f, 2), new(0.5f, 0), new(2.24f, 1), new(4, 0)];

    public void OpenSignInView() => SignInModel.Instance.Show(isLimitShow: false);

    public void OpenTurntable() => TurntableModel.Instance.Show(new SDKDemoLifeListener("Turntable"));

    public void OpenSlot() => SlotModel.Instance.Show(new SDKDemoLifeListener("Slot"));

    public void OpenScratchCard() => ScratchCardModel.Instance.Show(new SDKDemoLifeListener("ScratchCard"));

    public void OpenOfflineBox() => OfflineBoxModel.Instance.Show();

    public void OpenPopupBox() => PopupBoxModel.Instance.ShowWithoutLoading(new SDKDemoLifeListener("PopupBox"));

    public void OpenFloatBox() => FloatModel.Instance.Show(FloatPath);

    public void OpenBubbleBox() => BubbleModel.Instance.Show(new Vector2(0, 1));

    public void OpenNewcomerGuide() => QoNewcomerWelfareModel.Instance.Show(new SDKDemoLifeListener("NewcomerWelfare"));

    public void OpenNoviceTask() =>
        NoviceTaskModel.Instance.Show(new SDKDemoExtendsLifeListener(SDKDemoExtendsLifeListener.NoviceTask));

    public void WithdrawPageBtn() => QoLuckyDrawPhoneModel.Instance.Show();

    public void OpenRateGuide() => RateGuideModel.OpenRateGuide();

    /// <summary>Counts one passed level wherever levels are counted.</summary>
    public void AddLevel()
    {
        QoChristmasTaskModel.Instance.AddChristmasTaskLevel();
        PlayerInfo.AddNewcomerWelfareData(NewcomerWelfareTaskType.game_level, 1);
        PlayerInfo.GameLevel++;
    }

    public void OpenAchievement() => AchievementModel.Instance.GetData(showLoading: true, fail: null, success: data =>
    {
        AchievementModel.Instance.AdClick();
        Log.Info($"<color=#00FF00>成就配置</color> 下一个宝箱是第{ChestNumber(data, data.ads.currentLevel + 1)}个宝箱");
        AchievementView.ScaleTo(1, ChestSeconds);
    });

    public void ReachAchievement()
    {
        AchievementModel.Instance.AdSuccess();
        AchievementModel.Instance.ReachReward(showLoading: true, fail: null, success: data =>
        {
            Log.Info($"<color=#00FF00>成就奖励</color> 领取第{ChestNumber(data, data.ads.currentLevel)}个宝箱");
            AchievementView.ScaleTo(0, ChestSeconds);
            SettlementModel.Show(data, SceneType.Achievement, new SDKDemoLifeListener("Achievement"));
        });
    }

    /// <summary>Which chest, from 1, the given opening is; the chests go round.</summary>
    private static int ChestNumber(RyData_Achievement data, int opening)
    {
        var chests = Math.Max(data.config.scores.Count, 1);
        return opening % chests is > 0 and var number ? number : chests;
    }
}
