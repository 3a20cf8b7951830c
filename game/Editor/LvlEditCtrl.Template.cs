/*
 * Builds the editor's canvas and wires its controls to the logic in the rest of the class. InitUI
 * runs from OnCreate and fills the node and label fields that the other methods use without a null
 * check; the grid's cells come later, when InitBlocks calls AddCell.
 */
namespace Quarlo.Game;

public sealed partial class LvlEditCtrl
{
    /// <summary>
    /// Starts empty, and SaveCfgsToDisk takes the empty text as the sign that no level has been
    /// shown yet, so it must not be given a placeholder.
    /// </summary>
    private Label levelText = null!;
    private Node _center = null!;
    private Node marquee = null!;
    private Node _tips = null!;
    private Label tipsText = null!;

    private Node InitUI() => new Node("Canvas").Fill().Carrying(new Canvas { SortingOrder = GameScene.BoardOrder }).With(
        Sky(),
        Column(
                Text("", Styles.Hero).As(out levelText),
                Paragraph("Tap or drag to paint. Ctrl+C copies a level, Ctrl+V pastes it.", Styles.Caption.OnDark()))
            .Named("Top").Gap(Spacing.Tight).Pin(Anchors.Top, 0, -56),
        Shape(Shapes.DarkPanel).Named("Center").Sized(700).At(0, 70).As(out _center),
        InitBottom(),
        new Node().Carrying(new Solid { Color = Palette.Snow.Faded(0.35f) }).Hidden().As(out marquee),
        Tip().Named("Tips").Wide(660).As(out tipsText).Configure<Label>(text => text.IsPlain = true).Hidden().As(out _tips));

    private Node InitBottom()
    {
        Toggle[] toggles = [.. _colors.Select(ColorToggle)];
        Toggle.Exclusive(toggles);
        toggles[_colorIndex].IsOn = true;
        return Column(
                Row(toggles.Select(toggle => toggle.Node)).Named("Color").Gap(Spacing.Medium),
                Row(
                        Field("Level").Named("Input").Configure<InputField>(field => field.EditEnded += GoToLevel),
                        MediumButton("Save", Tone.Green, SaveCfgsToDisk).Named("Save").Wide(200),
                        MediumButton("Play", Tone.Blue, () => Run.Current.Stage.Load(GameScene.Name)).Named("Play").Wide(200))
                    .Named("Fun").Gap(Spacing.Medium))
            .Named("Bottom").Gap(Spacing.Large).Padded(Spacing.Large, 0).Pin(Anchors.Bottom, 0, Spacing.Banner + Spacing.Medium);
    }

    private Toggle ColorToggle(Sprite look, int index)
    {
        // The cast names the node rightly only while the values of ColorType run from 0 without
        // gaps, since the index is a position in _colors.
        var node = Layers(Shape(look).Sized(80)).Named($"{(ColorType)index}").Sized(104)
            .Backed(Shapes.ChosenCard).As(out Image frame);
        var toggle = node.Add(new Toggle { Look = on => frame.Enabled = on });
        // A toggle that goes off leaves the choice alone, so it does not matter whether the old
        // one reports before or after the new one.
        toggle.Changed += on => _colorIndex = on ? index : _colorIndex;
        return toggle;
    }

    private EditBlockCtrl AddCell(Vector2 place)
    {
        var cell = new Node { Position = place }.Sized(Defines.BlockWidth, Defines.BlockHeight).Add<EditBlockCtrl>();
        // _colorIndex is read at the tap, so a cell paints with the colour chosen then and not
        // with the one from its creation.
        _center.AddChild(cell).TapArea(() => Paint(cell, _colorIndex));
        return cell;
    }
}
