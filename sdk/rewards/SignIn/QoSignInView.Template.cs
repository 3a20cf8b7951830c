/*
 * Lays out the week's awards and the claim button, whose state and contents UpdateView sets later.
 */
namespace Quarlo.Sdk.Rewards;

public partial class QoSignInView
{
    /// <summary>
    /// Days count from 1 but places from 0, so items[0] is day 1. The last item stays out of the
    /// three-column grid.
    /// </summary>
    private readonly SignItem[] items = [.. Enumerable.Range(1, SignInModel.Days).Select(SignItem.Create)];
    private Node getBtn = null!;

    protected override Node Build() =>
        Dialog(Texts.Get("Checkin7days").Replace("7", "<color=#FDE034>7</color>"), CloseView,
            Column(Grid(3, items[..^1].Select(item => item.Node)), items[^1]).Gap(Spacing.Small).Margins(top: Spacing.Medium),
            BigButton(Texts.Get("Claim"), Tone.Green, GetReward).Named("Claim").As(out getBtn));
}
