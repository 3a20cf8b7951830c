namespace Quarlo.Sdk.Events;

/// <summary>One slot of the draw's wheel.</summary>
public sealed class LotteryProbability
{
    public const int DrawKeys = 0, PhoneKeys = 1, LazadaKeys = 2, Nothing = 3;

    public string Icon { get; set; } = "";
    public string Des { get; set; } = "";
    public int RewardType { get; set; }
    public int RewardCount { get; set; }
    public int Chance { get; set; }

    /// <summary>The slot's chance, or 0 when it cannot come up: a prize's keys stop coming one short of its goal.</summary>
    public int Weight(int phoneKeys, int lazadaKeys) => RewardType switch
    {
        DrawKeys or Nothing => true,
        PhoneKeys => phoneKeys < LuckyDrawPhone.PhoneGoal - 1,
        LazadaKeys => lazadaKeys < LuckyDrawPhone.LazadaGoal - 1,
        _ => false,
    } ? Math.Max(Chance, 0) : 0;
}
