using Quarlo.Sdk.Invites;

namespace Quarlo.Game;

// Where the board meets the reward SDK: the top bar's entrances, their one-shot guides and the reward scenes.
public sealed partial class GameCtrl
{
    private const int InviteGuideAfter = 5;
    private const int IntegralGuideAfter = 50;

    private bool _isInitDiamond;
    private bool _isPoolGuideDue;

    /// <summary>An entrance of the top bar, if it can be tapped: nothing else would close a mask around it.</summary>
    private static Node? Entrance(string name) =>
        GameScene.Part<Button>($"Top/{name}") is { IsLive: true, Interactable: true } ? GameScene.Part($"Top/{name}") : null;

    // A view over the board would hide a guide on the top bar.
    private static bool IsBoardInFront => !ViewCtrl.Parent.Children.Any(static view => view.Active);

    // A guide that shows ends the check; one that waits for its turn leaves this move's boxes to be asked for as usual.
    private void CheckOperateNum()
    {
        if (!AskEntranceGuide())
            RequestRewardScenes();
    }

    /// <summary>
    /// Asks for the one-shot guide that is due. It covers the board as a page does, so it waits for its turn among the pages
    /// that open by themselves, and shows at once when that turn is now. Answers whether it shows.
    /// </summary>
    private bool AskEntranceGuide() =>
        DueEntranceGuide() is not null && SelfOpening.AskNow(ShowEntranceGuide) && GuideCtrl.IsShowing;

    // What was due at the ask may have changed by its turn; a guide that cannot show now is asked for again after a move.
    private void ShowEntranceGuide()
    {
        if (!IsBoardInFront || DueEntranceGuide() is not { } entrance)
            return;
        switch (entrance.Name)
        {
            case "Invite":
                Player.inviteGuide = 1;
                GuideCtrl.Instance.Circle(entrance);
                break;
            case "Integral":
                Player.integralGuide = 1;
                GuideCtrl.Instance.Circle(entrance);
                break;
            default:
                Player.bonusGuide = 1;
                GuideCtrl.Instance.Rect(entrance);
                break;
        }
    }

    private Node? DueEntranceGuide()
    {
        // While the invite's guide is due but its entrance hidden, the offer wall's waits too.
        var isInviteDue = Player.inviteGuide == 0 && Player.Operate >= InviteGuideAfter;
        var isIntegralDue = Player.integralGuide == 0 && Player.Operate >= IntegralGuideAfter;
        if (isInviteDue || isIntegralDue)
            return Entrance(isInviteDue ? "Invite" : "Integral");
        // Only a tap on the button ends its guide, so one that is just for show gets none.
        return _isPoolGuideDue && Player.bonusGuide == 0 ? Entrance("BonusPool") : null;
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
        _isPoolGuideDue |= _isInitDiamond;
        _isInitDiamond = true;
        AskEntranceGuide();
    }
}
