using System.Text.Json;

namespace Quarlo.Service;

/// <summary>An amount that is drawn anew each time, both ends included.</summary>
internal sealed record AmountRange(int Min, int Max, int Step = 1)
{
    public int Step { get; } = Step > 0 && Min >= 0 && Max >= Min
        ? Step
        : throw new JsonException($"{Min} to {Max} in steps of {Step} is not a range of amounts.");

    public int Draw(Random random) => Min + Step * random.Next((Max - Min) / Step + 1);
}
