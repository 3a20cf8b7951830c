namespace Quarlo.Sdk.Events;

/// <summary>The draw's configuration. A new title begins a new activity.</summary>
public sealed class LuckyDrawPhone
{
    public const int PhoneGoal = 10;
    public const int LazadaGoal = 20;

    /// <summary>The slot on which the guided draw stops.</summary>
    public const int GuidedSlot = 5;

    public string title { get; set; } = "";
    public string phoneTitle { get; set; } = "";
    public string phoneIcon { get; set; } = "";
    public string lazadaTitle { get; set; } = "";
    public string lazadaIcon { get; set; } = "";

    /// <summary>1 when the shop's offer is wanted.</summary>
    public int showLazada { get; set; }

    /// <summary>The slots, in the order of the wheel's cells.</summary>
    public List<LotteryProbability> lotteryProbabilities { get; set; } = [];

    /// <summary>The summed weight of the slots that can come up for a player who holds these keys.</summary>
    public int TotalChance(int phoneKeys, int lazadaKeys) =>
        int.CreateSaturating(lotteryProbabilities.Sum(slot => (long)slot.Weight(phoneKeys, lazadaKeys)));

    /// <summary>The slot that a roll from 0 up to, but not including, the total chance falls on.</summary>
    public int SlotAt(int roll, int phoneKeys, int lazadaKeys) =>
        lotteryProbabilities.FindIndex(slot => (roll -= slot.Weight(phoneKeys, lazadaKeys)) < 0);
}
