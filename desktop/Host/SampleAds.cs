/*
 * Runs one sample ad at a time and tells the caller its stages in order. Play refuses with
 * "loadFail" or puts up a SampleAdCard, whose countdown leads to Finish and whose buttons lead to
 * Close. The allowance is configured from outside and counts only rewarded ads played to the end.
 */
using Quarlo.Sdk;

namespace Quarlo.Desktop;

/// <summary>Plays the sample ad in place of rewarded videos and interstitials, and reports its events.</summary>
internal sealed class SampleAds(HostScreen screen)
{
    /// <summary>A sample ad earns nothing.</summary>
    public const float Ecpm = 0;

    private const int RewardedSeconds = 3;
    private const int InterstitialSeconds = 2;

    /// <summary>
    /// Not cleared on closing; whether the node is destroyed tells if an ad is still up.
    /// </summary>
    private Node? playing;

    public AdAllowance Allowance { get; } = new();

    public void Play(bool isRewarded, Caller caller)
    {
        var isOverLimit = isRewarded && Allowance.IsUsedUp;
        if (isOverLimit)
            caller.Tell("adLimit");
        // Over the limit the caller hears "adLimit" and then "loadFail"; with another ad still up,
        // just "loadFail".
        if (isOverLimit || playing is { IsDestroyed: false })
        {
            caller.Tell("loadFail");
            return;
        }

        var card = new SampleAdCard(isRewarded, Close);
        playing = screen.Show("SampleAd", HostScreen.AdOrder, card.Root);
        caller.Tell("willShow");
        caller.Tell("loadShow");
        card.CountDown(isRewarded ? RewardedSeconds : InterstitialSeconds, Finish);

        void Finish()
        {
            caller.Tell("playFinish");
            if (!isRewarded)
                return;
            Allowance.CountOne();
            caller.Tell("rewardFinish");
        }

        void Close()
        {
            playing!.Destroy();
            caller.Tell("close");
        }
    }

    public void ShowDebugger()
    {
        // With 2 watched, a limit of 5 shows "2/5", and no limit shows "2".
        var count = Allowance.Limit > 0 ? $"{Allowance.Watched}/{Allowance.Limit}" : $"{Allowance.Watched}";
        screen.ShowCard("AdDebugger", "HostAdDebugger", "tv", "HostNoAdNetwork",
            detail: HostScreen.Quotation(string.Format(Texts.Get("HostAdsToday"), count)));
    }
}
