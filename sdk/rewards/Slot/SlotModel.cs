namespace Quarlo.Sdk.Rewards;

/// <summary>The slot machine. Every spin wins; the symbol is drawn once for each visit.</summary>
public sealed class SlotModel() : MiniGameModel<SlotModel>(SceneType.Slot)
{
    private const int Symbols = 9;

    public RySlotConfig slotConfig { get; } =
        new() { awards = [.. Enumerable.Range(1, Symbols).Select(id => new RyAward { id = $"{id}" })] };

    /// <summary>The id of the symbol on which this visit's reels stop.</summary>
    public int awardId { get; private set; } = 1;

    public bool IsAward() => true;

    protected override void OnConfigured()
    {
        awardId = Dice.Range(1, Symbols + 1);
        base.OnConfigured();
    }
}
