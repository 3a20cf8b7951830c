namespace Quarlo.Sdk;

/// <summary>The answer to a doubling: the extra amount and the balance after it.</summary>
public sealed class RyDataDouble
{
    public RyAward award { get; set; } = new();
    public RyUserCoin userCoin { get; set; } = new();
}
