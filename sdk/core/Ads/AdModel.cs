namespace Quarlo.Sdk;

/// <summary>Plays ads through the host, and keeps the banner out of the way of pages.</summary>
public static partial class AdModel
{
    private static readonly string[] BannerFilter =
    [
        nameof(SceneType.Log), nameof(SceneType.Loading), nameof(SceneType.FloatBox), nameof(SceneType.BubbleBox),
        nameof(SceneType.AdLoad),
    ];

    /// <summary>Whether the latest play has earned its reward.</summary>
    public static bool isReward => State.IsReward;

    public static int showBannerCount => State.BannerCount;

    /// <summary>Whether an ad has been asked for and has neither closed nor failed yet.</summary>
    public static bool IsPlaying => State.IsPlaying;

    private static AdState State => Run.Current.Single<AdState>();

    /// <summary>
    /// Plays a rewarded video. When it closes after earning its reward, <paramref name="rewarded"/> runs; when it fails or is
    /// closed early, <paramref name="missed"/> runs once, followed by <paramref name="notLoaded"/> if there was no video to
    /// play. A rewarded video closed early tells the player that it earns nothing.
    /// </summary>
    public static void PlayRewarded(
        string placement, Action rewarded, Action? missed = null, AdType adType = AdType.reward, Action? notLoaded = null)
    {
        var (earned, failed) = (false, false);
        Play(placement, adType, BannerType.size_smart, new()
        {
            [adCallbackType.loadFail] = Fail + notLoaded,
            [adCallbackType.willShowFail] = Fail,
            [adCallbackType.playFinish] = () => earned = true,
            [adCallbackType.rewardFinish] = () => earned = true,
            [adCallbackType.close] = () =>
            {
                if (earned)
                {
                    rewarded();
                }
                else if (!failed)
                {
                    if (adType != AdType.Interstitial)
                        QoToastView.ShowKey("AdClosedEarly");
                    missed?.Invoke();
                }
            },
        });

        // A host may still report a close after a video that never showed.
        void Fail()
        {
            failed = true;
            missed?.Invoke();
        }
    }

    /// <summary>
    /// Pays for a new try of an action with a rewarded video, like <see cref="PlayRewarded"/>; but while the last try of the
    /// action has had no answer, <paramref name="rewarded"/> runs at once and sends that try again as it was, which was paid
    /// for already. A video is never spent on fetching an old answer, and what a video pays for is a new action.
    /// </summary>
    public static void PlayRewardedFor(
        RequestId action, string placement, Action rewarded, Action? missed = null, AdType adType = AdType.reward)
    {
        if (action.IsUnanswered)
        {
            rewarded();
            return;
        }
        PlayRewarded(placement, () =>
        {
            action.End();
            rewarded();
        }, missed, adType);
    }

    public static void PlayInterstitial(string placement) => Play(placement, AdType.Interstitial, BannerType.size_smart, null);

    /// <summary>Plays one ad; each of the callbacks runs at most once.</summary>
    public static void Play(
        string adPlacement, AdType adType, BannerType bannerType, Dictionary<adCallbackType, Action?>? callbacks)
    {
        Log.Info($"广告播放调用-> adPlacement = {adPlacement}, adType = {adType}");
        (State.IsReward, State.IsPlaying) = (false, true);
        SDKUIManager.Instance.ShowView(SceneType.AdLoad);
        PlatformUtil.GetInstance().PlayAd(
            adPlacement, $"{(int)adType}", $"{bannerType}", name => OnAdEvent(name, adType, callbacks));
    }

    /// <summary>Whether nothing more is to come of an ad after this event: it has closed, or it could not be shown.</summary>
    public static bool IsLastEvent(string name) => name is nameof(adCallbackType.close)
        or nameof(adCallbackType.loadFail) or nameof(adCallbackType.willShowFail);

    public static void ShowBanner(string entrance)
    {
        if (BannerFilter.Contains(entrance))
            return;
        State.BannerCount = Math.Min(State.BannerCount + 1, 1);
        if (State.BannerCount > 0)
            PlatformUtil.GetInstance().ShowBanner();
    }

    public static void HideBanner(string entrance)
    {
        if (BannerFilter.Contains(entrance))
            return;
        State.BannerCount--;
        PlatformUtil.GetInstance().HideBanner();
    }

    private static void OnAdEvent(string name, AdType adType, Dictionary<adCallbackType, Action?>? callbacks)
    {
        SDKUIManager.Instance.HideView(SceneType.AdLoad);
        if (!Enum.IsDefined(typeof(adCallbackType), name))
            return;
        var adEvent = Enum.Parse<adCallbackType>(name);
        if (IsLastEvent(name))
            State.IsPlaying = false;
        if (adEvent == adCallbackType.adLimit && adType != AdType.Interstitial)
        {
            Log.Info("广告达到今日上限");
            SDKUIManager.Instance.ShowView(SceneType.AdLimit);
        }
        if (adEvent is adCallbackType.playFinish or adCallbackType.rewardFinish && !State.IsReward)
        {
            State.IsReward = true;
            PlayerInfo.AddNewcomerWelfareData(NewcomerWelfareTaskType.ad_num, 1);
        }
        if (callbacks is not null && callbacks.Remove(adEvent, out var callback))
            callback?.Invoke();
    }

    private sealed class AdState
    {
        public bool IsReward { get; set; }
        public bool IsPlaying { get; set; }
        public int BannerCount { get; set; }
        public string TopEntrance { get; set; } = "";
        public List<string> NativeEntrances { get; } = [];
        public OrderedDictionary<string, Action<bool>?> NativeActions { get; } = [];
    }
}
