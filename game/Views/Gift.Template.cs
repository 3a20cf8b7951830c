/*
 * Lays out the gift dialog and keeps the label that OnStart fills and the button its guide frames.
 */
namespace Quarlo.Game;

public sealed partial class Gift
{
    private Label amount = null!;
    private Node get = null!;

    protected override Node Build() => Dialog(Lang("GiftTitle"), null,
        Showpiece("gift"),
        AmountChip("game-coin").Named("amount").As(out amount),
        BigButton(Lang("GiftBtn"), Tone.Green, Claim).Named("get").As(out get));
}
