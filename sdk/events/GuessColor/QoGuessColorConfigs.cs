namespace Quarlo.Sdk.Events;

/// <summary>The card game as the player finds it.</summary>
public sealed class QoGuessColorConfigs
{
    public int freeTimes { get; set; }
    public int playTimes { get; set; }

    /// <summary>The past winning cards, counted from 1; the newest is last.</summary>
    public List<int> rewardHistory { get; set; } = [];
}

/// <summary>The outcome of a guess.</summary>
public sealed class QoGuessColorReward : QoNewWheelReward
{
    public const int Wrong = 0, Points = 1, Cash = 2, GameCoin = 3;

    public double rate { get; set; }

    /// <summary>The winning card, counted from 1.</summary>
    public int result { get; set; }

    /// <summary>One of the constants above.</summary>
    public int rewardType { get; set; }
}
