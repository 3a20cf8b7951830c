namespace Quarlo.Sdk.Rewards;

public partial class QoCreditCardMaskView
{
    private Node txts = null!, btn_claim = null!, btn_close = null!, btn_close_mask = null!;

    protected override Node Build() => Overlay(
        Column(
            Ribbon(Texts.Get("CardTitle")),
            Showpiece("card", 300),
            Column(Line("tv", "CardStep1"), Line("wallet", "CardStep2"), Line("clipboard", "CardStep3"))
                .Gap(Spacing.Small).As(out txts),
            Layers(
                BigButton(Texts.Get("Claim"), Tone.Green, Claim).Pulsing(1.04f).As(out btn_claim),
                BigButton(Texts.Get("OK"), Tone.Green, CloseView).Named("Close").GoesBack().Hidden().As(out btn_close))
                .Tall(140)).Wide(610),
        new Node("Claim").Fill().TapArea(Claim).As(out btn_close_mask));

    private static Node Line(string art, string key) => ListRow(Art(art, 80), Prose(Texts.Get(key), Styles.Body)).Named("Line");
}
