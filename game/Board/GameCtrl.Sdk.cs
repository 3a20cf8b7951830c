using Quarlo.Sdk.Invites;

namespace Quarlo.Game;

// Where the board meets the reward SDK: the top bar's entrances, their one-shot guides and the reward scenes.
public sealed partial class GameCtrl
{
    private const int InviteGuideAfter = 5;
    private const int IntegralGuideAfter = 50;

    private bool _isInitDiamond;

    /// <summary>An entrance of the top bar, if it can be tapped: nothing else would close a mask around it.</summary>
    private static Node? Entrance(string name) =>
        GameScene.Part<Button>($"Top/{name}") is { IsLive: true, Interactable: true } ? GameScene.Part($"Top/{name}") : null;

    private static void CheckOperateNum()
    {
        if (!ShowEntranceGuide())
            RequestRewardScenes();
    }

    private static bool ShowEntranceGuide()
    {
        // While the invite's guide is due but its entrance hidden, the other one waits too.
        var isInviteDue = Player.inviteGuide == 0 && Player.Operate >= InviteGuideAfter;
        var isIntegralDue = Player.integralGuide == 0 && Player.Operate >= IntegralGuideAfter;
        if ((isInviteDue ? Entrance("Invite") : isIntegralDue ? Entrance("Integral") : null) is not { } entrance)
            return false;
        if (isInviteDue)
            Player.inviteGuide = 1;
        else
            Player.integralGuide = 1;
        GuideCtrl.Instance.Circle(entrance);
        return true;
    }

    /// <summary>Only asks: the SDK's switches and pacing decide whether anything opens.</summary>
    private static void RequestRewardScenes()
    {
        if (Player.PopUpBox >= Defines.POPUPBOX_NUM)
        {
            Player.PopUpBox = 0;
            SDKUtil.showPopUpBox();
        }
        if (Player.LuckWheel >= Defines.LUCKWHEEL_NUM)
        {
            Player.LuckWheel = 0;
            SDKUtil.showLuckWheel();
        }
        if (Player.FloatBox >= Defines.FLOATBOX_NUM)
        {
            Player.FloatBox = 0;
            SDKUtil.showFloatBox();
        }
        if (Player.BubbleBox >= Defines.BUBBLEBOX_NUM)
        {
            Player.BubbleBox = 0;
            SDKUtil.showBubbleBox();
        }
    }

    private void SDKLoginSucc(object[] param)
    {
        GameScene.Part<QoExtendsEntrance>("Top/Diamond").FlushUI();
        GameScene.Part<QoBonusPoolEntrance>("Top/BonusPool").FlushUI();
        GameScene.Part<QoExtendsEntrance>("Top/Invite").FlushUI();
        GameScene.Part<QoExtendsEntrance>("Top/Integral").FlushUI();
        SetCaptions();
    }

    private void DiamondCurrencyUpdate(double amount, double bonus)
    {
        SetText("Top/Diamond/Num", amount.ToCurrencyString(true));
        // Only a tap on the button ends its guide, so one that is just for show gets none.
        if (_isInitDiamond && Player.bonusGuide == 0 && Entrance("BonusPool")?.Get<Button>() is { Interactable: true } pool)
        {
            Player.bonusGuide = 1;
            GuideCtrl.Instance.Rect(pool.Node);
        }
        _isInitDiamond = true;
    }
}
