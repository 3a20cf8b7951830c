/*
 * Derives sprite and tone from the enum member: BLUE loads "block-blue".
 */
namespace Quarlo.Game;

/// <summary>What each colour looks like.</summary>
internal static class BlockLooks
{
    /// <summary>
    /// Indexed by the colour's number, so the order must match ColorType.
    /// </summary>
    private static readonly IReadOnlyList<Tone> Tones = [Tone.Yellow, Tone.Green, Tone.Blue, Tone.Purple, Tone.Red];

    extension(ColorType color)
    {
        public string Word => color.ToString().ToLowerInvariant();

        public Sprite Block => Sprite.Load($"block-{color.Word}");

        public Tone Shades => Tones[(int)color];
    }
}
