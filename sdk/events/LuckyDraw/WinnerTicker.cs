/*
 * Scrolls one invented winner at a time from right to left through a clipped window. NextLine
 * writes a masked account with a random prize and moves the label across; the end of that move
 * calls NextLine again, so the single call in OnStart keeps the line running.
 */
namespace Quarlo.Sdk.Events;

/// <summary>A running line of winners. They are made up on the device, and the strip says so.</summary>
internal sealed class WinnerTicker(IReadOnlyList<string> prizes) : Component
{
    private const float HalfWindow = 195;

    private Label tweenTxt = null!;

    public static Node Create(IReadOnlyList<string> prizes)
    {
        var ticker = new WinnerTicker(prizes);
        var line = new Label("", Styles.Small.In(Palette.Gold)) { IsPlain = true };
        return Row(
            Art("trophy", 44),
            Layers(new Node("Winner").Pin(Anchors.Centre).Carrying(ticker.tweenTxt = line)).Sized(2 * HalfWindow, 44).Clipped(),
            Badge(Texts.Get("Sample"), Tone.Purple))
            .Padded(Spacing.Small, 0).Sized(Length.Fit, 50).Backed(Shapes.DarkPanel).Carrying(ticker);
    }

    protected override void OnStart() => NextLine();

    private static string MaskedAccount() => Account.Currency switch
    {
        "IDR" => $"62 08{Stars(5, 10)}{Number()}",
        "RUB" => $"{Number()}{Stars(7, 15)}{Number()}",
        "NGN" => $"234*********{Number()}",
        "THB" => $"0******{Number()}",
        _ => $"{Letter()}{Letter()}{Letter()}{Letter()}{Stars(5, 7)}@example.com",
    };

    /// <summary>
    /// The upper bound is exclusive: Stars(5, 10) gives 5 to 9 stars.
    /// </summary>
    private static string Stars(int fewest, int below) => new('*', Dice.Range(fewest, below));

    private static int Number() => Dice.Range(0, 9999);

    private static char Letter() => (char)Dice.Range('a', 'z' + 1);

    private void NextLine()
    {
        tweenTxt.Text = $"{MaskedAccount()} {Texts.Get("obtain")} {Dice.Pick(prizes)}";
        var width = MathF.Ceiling(tweenTxt.Measure(tweenTxt.Text));
        var start = width / 2 + HalfWindow;
        // The move takes ten seconds whatever the width, so longer lines run faster.
        tweenTxt.Node.Wide(width).At(start, 0)
            .MoveTo(new Vector2(-start - 20, 0), 10).Delay(0.2f).Ease(Ease.Linear).Then(NextLine);
    }
}
