namespace Quarlo.Service;

/// <summary>What an account really did, for the tasks and gates that count it.</summary>
public sealed class Activity
{
    private const string Ad = "ad";
    private const string Login = "login";
    private const string Share = "invitation_share";
    private const string ReportedLevel = "game_level";

    private readonly Call call;

    internal Activity(Call call) => this.call = call;

    public int AdsToday => Ads(call.Today);

    /// <summary>The times the player shared the invitation today.</summary>
    public int SharesToday => call.Claims.Count(Share, call.Today);

    /// <summary>The invited friends who have watched enough ads to count.</summary>
    public int Friends => SampleFriends.Of(call.Catalogue).Counted(call).Count;

    /// <summary>The days on which the account logged in or was still playing, oldest first.</summary>
    public IReadOnlyList<DateOnly> LoginDays => call.Claims.Days(Login);

    /// <summary>Days since the account was made: 0 on its first day, and also when the clock was set back before that.</summary>
    public int Age => Math.Max(call.Today.DayNumber - call.Account.FirstDay.DayNumber, 0);

    /// <summary>The level that the game last reported; the service has no other way to know it.</summary>
    public int Level => call.Documents.Get<int>(ReportedLevel);

    /// <summary>Rewarded ads watched on a day, or ever.</summary>
    public int Ads(DateOnly? day = null) => call.Claims.Count(Ad, day);

    /// <summary>Counts a rewarded ad, or refuses the call at the daily limit. Every reward for an ad goes through here.</summary>
    public void WatchAd() =>
        call.Claims.Add(Ad, AdRules.Of(call.Catalogue).DailyLimit is > 0 and var limit ? limit : int.MaxValue);

    public void Shared() => call.Claims.Add(Share);

    public void ReportLevel(int level) => call.Documents.Set(ReportedLevel, level);

    internal void Visit() => call.Claims.TryOnce(Login, call.Today);
}
