using Quarlo.Sdk.Events;
using Quarlo.Sdk.Malls;
using Quarlo.Sdk.Rewards;

namespace Quarlo.Sdk.TestPanel;

/// <summary>A developer's screen for exercising the SDK by hand. This file holds its inputs and its login.</summary>
public sealed partial class ADController : Component
{
    private const int StartLevel = 100;

    /// <summary>The languages' names, in the order of <see cref="ECountryCode"/>.</summary>
    private static readonly string[] languagesTips =
    [
        "默认", "俄语", "菲律宾语", "韩语", "马来语", "葡萄牙语", "日语", "泰语", "西班牙语", "西班牙语", "西班牙语",
        "印尼语", "越南语", "中文", "印地语", "英文", "土耳其",
    ];

    private string countryCode = "";

    private static LoginConfig Settings => SDKConfig.Instance.loginConfig;

    public void SDKInit()
    {
        QoSDKCommon.ShowLoading();
        QoSDK.SDKInit(OnLoggedIn, QoSDKCommon.HideLoading, isAutoInitScoreInfo: true);
    }

    public void InitExtends()
    {
        Entrance[] all =
        [
            .. extendsEntrances, NewcomerWelfareEntrance, ChristmasTaskEntrance, BonusPoolEntrance, DailyBonusEntrance,
            OldInvitedEntrance, creditCardEntrance, onlineShopEntrance,
        ];
        foreach (var entrance in all)
            entrance.FlushUI();
        SignInModel.Instance.Show(new SDKDemoExtendsLifeListener(SDKDemoExtendsLifeListener.SignIn));
    }

    protected override void OnStart()
    {
        ScoreInfoSys.scoreSyncListener += ShowHostCoin;
        PlayerInfo.scoreSyncListener += ShowPoints;
        QoCurrencyMallModel.scoreSyncListener += currentCoinTxt.Show;
        BindInputs();
        QoCurrencyMallModel.GameLevel = StartLevel;
    }

    protected override void OnDestroy()
    {
        ScoreInfoSys.scoreSyncListener -= ShowHostCoin;
        PlayerInfo.scoreSyncListener -= ShowPoints;
        QoCurrencyMallModel.scoreSyncListener -= currentCoinTxt.Show;
    }

    private static void CheckOfflineSeconds(string text)
    {
        if (int.TryParse(text, out var seconds))
        {
            Log.Info($"输入的离线宝箱时间是{seconds}");
            return;
        }
        Log.Error("输入的离线宝箱时间格式有错，请输入整数！");
        QoToastView.Show("输入的离线宝箱时间格式有错，\n请输入整数！");
    }

    private void BindInputs()
    {
        offlineInternal.EditEnded += CheckOfflineSeconds;
        countryInput.EditEnded += text => countryCode = text;

        prdidInput.Text = Settings.prdid;
        prdidInput.EditEnded += text =>
        {
            Settings.prdid = text;
            Log.Info("<color=#00FF00>修改prdid</color>为：" + text);
        };

        (versionInput.Text, versionInput.Accepts, versionInput.CharacterLimit) = (Settings.cversion, char.IsAsciiDigit, 9);
        versionInput.EditEnded += text =>
        {
            Settings.cversion = text;
            Log.Info("<color=#00FF00>修改版本</color>为：" + text);
        };

        debugToggle.IsOn = Settings.isDebug;
        debugToggle.Changed += isOn => Settings.isDebug = isOn;

        newAccountToggle.IsOn = PlatformUtilDefault.IsNewUser;
        newAccountToggle.Changed += isOn => PlatformUtilDefault.IsNewUser = isOn;

        languagesDropdown.Value = Store.GetInt(LanguagesTool.SaveKey);
        languagesDropdown.Changed += LanguagesTool.Ins.ChangeLanguages;
    }

    private void OnLoggedIn(LoginInfo login)
    {
        newAccountToggle.IsOn = PlatformUtilDefault.IsNewUser = false;
        QoSDKCommon.HideLoading();
        Node.After(0, InitExtends);
        AchievementEntrance.Active = QoSDK.SceneEntrance(SceneType.Achievement);
        userIdText.Text = $"UserId: {login.accountDto.userId} 国家：{login.accountDto.countryCode}";
        loginHint.Active = false;
        foreach (var entrance in entrances)
            entrance.FlushUI();
        SelfOpening.Ask(() => QoPopUpAdModel.Instance.Show(), paced: false);
        SelfOpening.Ask(() => QoAnnounceModel.Instance.Show(), paced: false);
        SelfOpening.Ask(() => QoWeMediaAdModel.Instance.Show(), paced: false);
    }
}
