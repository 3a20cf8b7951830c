/*
 * Throws six star nodes out from one canvas point and then flies them to another, playing a sound
 * as each one lands. Landed stars go on a stack, from which the next flight draws before it adds
 * nodes.
 */
namespace Quarlo.Sdk.Malls;

/// <summary>A handful of stars that scatter from one place and fly to another. They are kept for the next flight.</summary>
internal sealed class FlyingSparks : Component
{
    private const int Count = 6;
    private const float Scatter = 60;

    private readonly Stack<Node> greens = [];

    public void Fly(Vector2 fromCanvas, Vector2 toCanvas)
    {
        var (from, to) = (Node.FromCanvas(fromCanvas), Node.FromCanvas(toCanvas));
        for (var i = 0; i < Count; i++)
        {
            // A flight that starts while earlier stars are still in the air finds the stack short
            // and adds nodes for the rest.
            var spark = greens.TryPop(out var idle) ? idle : Node.AddChild(Art("star", 44));
            (spark.Active, spark.Position) = (true, from);
            var aside = new Vector2(Dice.Range(-Scatter, Scatter), Dice.Range(-Scatter, Scatter));
            spark.MoveBy(aside, Dice.Range(0.1f, 0.2f)).Ease(Ease.Linear).Then(() =>
                spark.MoveTo(to, Dice.Range(0.2f, 0.4f)).Delay(0.1f).Ease(Ease.Linear).Then(() => Land(spark)));
        }
    }

    private void Land(Node spark)
    {
        AudioManager.Play(SoundName.OnlineShopReward);
        spark.Active = false;
        greens.Push(spark);
    }
}
