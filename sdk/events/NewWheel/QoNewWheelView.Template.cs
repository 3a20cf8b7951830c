/*
 * Lays out the wheel page and fills the fields that the rest of the class drives. Build hands the
 * configured sectors to the disc, so the model must hold its configuration before the page is
 * built.
 */
namespace Quarlo.Sdk.Events;

public partial class QoNewWheelView
{
    /// <summary>
    /// Null until Build has run. The close button comes from FullPage, so it is bound by its path
    /// in the finished tree, while the others are captured as they are made.
    /// </summary>
    private Node backBtn = null!, withdrawRecordGuideHand = null!;
    private Button playBtn = null!;
    private Label currentText = null!;
    private PrizeDisc disc = null!;

    public Button PlayButton => playBtn;

    protected override Node Build() =>
        FullPage(Texts.Get("WheelTitle"), CloseView, null,
            DarkPanel(Row(
                Art("mascot", 84).Bobbing(4),
                Lines(
                    Text(Texts.Get("WheelHint"), Styles.Body.In(Palette.Gold)),
                    Text(style: Styles.Small.OnDark()).Named("Spins").As(out currentText)),
                SmallButton(Texts.Get("Records"), Tone.Purple, OnRecordClick).Named("Records").With(
                    Hand().Named("RecordsHand").Pin(Anchors.Bottom, 0, 14).Pulsing(0.8f)
                        .Hidden().As(out withdrawRecordGuideHand)))),
            Layers(
                WheelRays(),
                new Node("Wheel").At(0, 24).Carrying(new PrizeDisc(model.ItemConfig.wheelRewards)).As(out disc)).Fill(),
            Layers(VideoButton(Texts.Get("WheelSpin"), PlayClick).Named("Spin").Pulsing(1.04f).As(out playBtn))
                .Tall(108).Margins(bottom: Spacing.Large))
        .Bind("Root/Close", out backBtn);
}
