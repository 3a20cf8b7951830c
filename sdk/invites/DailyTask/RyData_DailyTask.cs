using Quarlo.Sdk.Rewards;

namespace Quarlo.Sdk.Invites;

/// <summary>The day's tasks, the score that their rewards add up to, and the steps at which it is cashed out.</summary>
public sealed class RyData_DailyTask
{
    public int days { get; set; }
    public int remainDays { get; set; }
    public double totalScore { get; set; }
    public string withdrawType { get; set; } = "";
    public string withdrawTypeIcon { get; set; } = "";
    public TaskInfo[] tasks { get; set; } = [];

    /// <summary>In ascending order.</summary>
    public WithdrawAmount[] withdrawAmounts { get; set; } = [];

    /// <summary>How full the bar is. Every step owns an equal part of it, whatever its amount.</summary>
    internal double Fill
    {
        get
        {
            var previous = 0.0;
            foreach (var (index, step) in withdrawAmounts.Index())
            {
                if (totalScore < step.amount)
                    return (index + (totalScore - previous) / (step.amount - previous)) / withdrawAmounts.Length;
                previous = step.amount;
            }
            return Math.Min(withdrawAmounts.Length, 1);
        }
    }
}
