/*
 * Lays out the pause dialog: a row with the home button and two switches, then restart and resume.
 * The switches take their first state from DataCtrl when the view is built and report each tap to
 * SetSound or SetVibrate.
 */
namespace Quarlo.Game;

public sealed partial class Pause
{
    /// <summary>
    /// Side of the square tiles; glyph and strike scale with it, the strike being 0.76 * 104, about
    /// 79 long.
    /// </summary>
    private const float Tile = 104;

    protected override Node Build() => Dialog(Lang("PauseTitle"), Close,
        Mascot.Build(230, RoleAnimName.Idle).Margins(bottom: -Spacing.Large),
        Well(Row(
            GlyphButton("home", Tone.Blue, GoHome, Tile).Named("home"),
            Switch("sound", DataCtrl.Instance.sound, SetSound),
            Switch("vibrate", DataCtrl.Instance.vibrate, SetVibrate)).Gap(Spacing.Large))
            .Wide(460).Margins(bottom: Spacing.Tight),
        BigButton(Lang("PLayAgain"), Tone.Purple, Restart, "glyphs/restart").Named("restart").Wide(460),
        BigButton(Lang("ContinueText"), Tone.Green, Close, "glyphs/play").Named("resume").Wide(460));

    /// <summary>A tile that is green while on, and pale and struck through while off.</summary>
    private static Node Switch(string glyph, bool isOn, Action<bool> set)
    {
        var on = Face(Tone.Green, Palette.Snow).Named("on");
        var off = Face(Tone.Cream, Palette.Muted).Named("off")
            .With(Shape(Tone.Red.Pill).Sized(Tile * 0.76f, 9).At(0, 4).Rotated(45));
        (on.Active, off.Active) = (isOn, !isOn);
        // Just one face is active at a time, and that is the switch's only state. The right side
        // is read before either is assigned, so a tap swaps them, and set receives the new state.
        return Layers(on, off).Named(glyph).Sized(Tile).Tappable(() =>
        {
            (on.Active, off.Active) = (off.Active, on.Active);
            set(on.Active);
        });

        Node Face(Tone tone, Color ink) => Shape(tone.Slab).Fill().With(Glyph(glyph, Tile * 0.52f, ink).At(0, 4));
    }
}
