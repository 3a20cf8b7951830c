using System.Globalization;

namespace Quarlo.Sdk.Invites;

/// <summary>The newcomer plan: some days of tasks whose rewards add up to one cash-out. Amounts are money.</summary>
public sealed class QonewcomerTask
{
    private const int SecondsPerDay = 86400;

    private readonly double receivedAt = Clock.RealTime;

    /// <summary>What the claimed tasks have credited.</summary>
    public double amount { get; set; }

    /// <summary>What the welcome page announces.</summary>
    public double initAmount { get; set; }

    /// <summary>Whole seconds until the plan ends, when the server answered.</summary>
    public string leftTime { get; set; } = "";

    /// <summary>The plan's length in days.</summary>
    public int duration { get; set; }

    public QoNewcomerTaskItem[] taskList { get; set; } = [];

    /// <summary>0 until the cash-out is made.</summary>
    public int withdraw { get; set; }

    public double withdrawAmount { get; set; }

    /// <summary>The plan writes its amounts in full, without grouping or abbreviation.</summary>
    /// <param name="symbolSize">Sets the currency symbol in a type size of its own.</param>
    public static string Money(double amount, int? symbolSize = null) =>
        (symbolSize is null ? Account.Current.symbol : $"<size={symbolSize}>{Account.Current.symbol}</size>")
        + amount.ToString("0.######", NumberSigns.Current);

    public long SecondsLeft() =>
        long.TryParse(leftTime, out var seconds) && seconds > 0 ? Math.Max(seconds - (long)(Clock.RealTime - receivedAt), 0) : 0;

    public long WholeDaysLeft() => SecondsLeft() / SecondsPerDay;

    /// <summary>The day that the plan has reached, counted from 1; 0 before its first.</summary>
    public int Today() => (int)Math.Max(duration - WholeDaysLeft(), 0);

    public IEnumerable<QoNewcomerTaskItem> TasksOf(int day) => taskList.Where(task => task.day == day);
}
