/*
 * Draws one slot of the wheel with its icon and text, over two light layers that start hidden: one
 * for the passing light and one for the win. RotaryTablePanel switches them through ShowEff as its
 * light moves from cell to cell, and puts them out with HideAllEff before a new run.
 */
using Quarlo.Sdk.Malls;

namespace Quarlo.Sdk.Events;

/// <summary>A cell of the draw's wheel, which lights up as the halo passes and is marked when it has been won.</summary>
public sealed class RotaryCell : Component
{
    private const float AfterglowSeconds = 0.22f;

    private static readonly Sprite Outline = Shapes.Flat(Palette.Snow, 32);

    private Node turnEff = null!, seletEff = null!, afterglow = null!, icon = null!;

    public enum EffType { turn, select, all }

    public static Node Create(LotteryProbability slot)
    {
        var cell = new RotaryCell();
        var node = Layers(
            Shape(Tone.Cream.Plate).Fill(),
            Shape(Tone.Yellow.Plate).Fill().Faded(0).As(out cell.afterglow),
            Lit(Tone.Yellow).Named("turn").As(out cell.turnEff),
            Lit(Tone.Yellow).Named("select").With(Glow(230, Palette.Snow).Pin(Anchors.Centre), Confetti()).As(out cell.seletEff),
            Picture(100, 100).Named("icon").At(0, 22).As(out Image picture).As(out cell.icon),
            Text(MallTitles.Of(slot.Des), Styles.Body).Named("Text").Sized(156, 38).At(0, -48))
            .Sized(176, 158).Carrying(cell);
        if (slot.Icon.Length > 0)
            LoadUtils.SetImage(slot.Icon, picture);
        return node;
    }

    public void ShowEff(EffType type, bool shown)
    {
        // Tested before turnEff changes below, so the afterglow trails only a cell that the light
        // was on; hiding a dark cell shows nothing.
        if (turnEff.Active && !shown)
            afterglow.Faded(1).FadeTo(0, AfterglowSeconds);
        // Both tests exclude the other kind, so that all passes each of them, while turn changes
        // only turnEff and select only seletEff.
        if (type != EffType.select)
            turnEff.Active = shown;
        if (type != EffType.turn)
            seletEff.Active = shown;
        if (shown)
            icon.Punch(type == EffType.turn ? 1.14f : 1.45f);
    }

    public void HideAllEff() => ShowEff(EffType.all, false);

    /// <summary>
    /// Puts out the passing light alone, so a win mark on the cell stays.
    /// </summary>
    public void HideEffAni() => Node.After(0.1f, () => ShowEff(EffType.turn, false));

    private static Node Lit(Tone tone) => Layers(
        Shape(Shapes.Halo, tone.Light).Sized(300).Pin(Anchors.Centre),
        Shape(Outline).Sized(188, 170).Pin(Anchors.Centre),
        Shape(tone.Plate).Fill()).Fill().Hidden();
}
