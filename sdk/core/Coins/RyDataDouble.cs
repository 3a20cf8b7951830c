namespace Quarlo.Sdk;

/// <summary>The answer to a doubling: the extra amount and the balance after it.</summary>
public sealed class RyDataDouble
{
    public RyAward award { get; set; } = new();
    public RyUserCoin userCoin { get; set; } = new();

    /// <summary>Folds this into the answer that was doubled, which can then be doubled no more.</summary>
    public void AddTo(RyDataCommon data)
    {
        data.award.amount += award.amount;
        data.award.doubles = 0;
        data.userCoin = userCoin;
    }
}
