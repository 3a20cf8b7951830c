namespace Quarlo.Sdk.Malls;

/// <summary>One stage of one of the gift shop's four tasks.</summary>
public sealed class OnlineShopTaskList
{
    public const string Invite = "invite", SignIn = "sign_in", GameLevel = "game_level", Ads = "ad_num";

    /// <summary>The tasks in the order of their rows.</summary>
    public static readonly IReadOnlyList<string> Codes = [Invite, SignIn, GameLevel, Ads];

    /// <summary>The share of the gift's bar that this stage is worth, from 0 to 1.</summary>
    public double addProgress { get; set; }

    public int currentLevel { get; set; }
    public string gameCode { get; set; } = "";
    public int id { get; set; }

    /// <summary>The target.</summary>
    public int levels { get; set; }

    /// <summary>-1 for the task's last stage.</summary>
    public int next { get; set; }

    public int taked { get; set; }
    public string title { get; set; } = "";

    internal bool IsFinished => next == -1 && taked == 1;
}
