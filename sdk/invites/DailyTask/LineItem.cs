using Quarlo.Sdk.Rewards;

namespace Quarlo.Sdk.Invites;

/// <summary>A cash-out step on the daily tasks' bar: its amount above, and below it a button while it can be taken.</summary>
internal sealed class LineItem(WithdrawAmount step, bool hasLine, Action<WithdrawAmount> cashOut) : Component
{
    public const int Ready = 1, Taken = 2;

    protected override void OnCreate() => Node.With(
        hasLine ? Shape(Shapes.Round, Palette.Snow).Named("Line").Sized(6, 26) : null,
        Text(Account.Money(step.amount), Styles.Small).Named("Money").Sized(124, 34).At(0, 34),
        step.status == Ready
            ? SmallButton(Texts.Get("CashOut"), Tone.Green, () => cashOut(step)).Named("CashOut").Sized(128, 56).At(0, -48)
            : Art(step.status == Taken ? "tick" : "cash", 54).Named("Icon").At(0, -48));
}
