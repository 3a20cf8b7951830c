/*
 * Paints the foil that hides a scratch card, working from the back forward: a gradient, slanted
 * stripes, a grid of sparkles and a large seal in the middle. ScratcherCard.Layout asks Of for a
 * foil whenever it covers a card anew, and Stamp places each piece of art by its centre.
 */
using SkiaSharp;

namespace Quarlo.Sdk.Rewards;

/// <summary>The foils that cover the cards: striped and starred, each card's in a colour of its own.</summary>
internal static class ScratchCovers
{
    private const float Corner = 26;
    private const int StarsAcross = 6;

    private static readonly Color Stripe = Palette.Snow.Faded(0.14f);
    private static readonly Tone[] Tones = [Tone.Purple, Tone.Blue, Tone.Pink, Tone.Green];

    public static Sprite Of(int card) => Sprite.Painted((canvas, size) =>
    {
        // The four tones go round by remainder, so card 4 is purple again, like card 0.
        var (tone, area) = (Tones[card % Tones.Length], SKRect.Create(size.X, size.Y));
        using var outline = new SKRoundRect(area, Corner);
        canvas.ClipRoundRect(outline, antialias: true);
        // The corner is 0 here because the clip above already rounds whatever is painted.
        canvas.FillRounded(area, 0, tone.Light, tone.Main);
        // A stripe's foot lies one full width left of its top, so the tops must run on to twice
        // the width or the lower right would stay bare. At 540 wide they start at 0, 135 and so on
        // up to 945.
        for (var x = 0f; x < size.X * 2; x += size.X / 4)
        {
            var (foot, width) = (x - size.X, size.X / 10);
            canvas.FillPolygon(Stripe, new(x, 0), new(x + width, 0), new(foot + width, size.Y), new(foot, size.Y));
        }
        for (var i = 0; i < StarsAcross * StarsAcross; i++)
        {
            var (row, column) = Math.DivRem(i, StarsAcross);
            var centre = size * new Vector2(column + 0.5f, row + 0.5f) / StarsAcross;
            Stamp(canvas, "sparkle", centre, (row + column) % 2 == 0 ? 38 : 18);
        }
        Stamp(canvas, "games/seal", size / 2, size.X * 0.56f);
    });

    private static void Stamp(SKCanvas canvas, string art, Vector2 centre, float side)
    {
        // Restoring undoes the shift, so that the next stamp is again measured from the card's own
        // corner.
        canvas.Save();
        canvas.Translate(centre.X - side / 2, centre.Y - side / 2);
        Sprite.Load(art).Paint(canvas, new Vector2(side));
        canvas.Restore();
    }
}
