/*
 * Holds a colour as four floats and converts it at the edges: hex text comes in through TryParse
 * and Rgb, and Skia's bytes go out through the implicit operator. Nothing is clamped until that
 * last step, so sums in between may leave 0 to 1.
 */
using System.Globalization;

namespace Quarlo.Engine;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color Rgb(uint rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    /// <summary>Reads RRGGBB or RRGGBBAA, with or without a leading number sign.</summary>
    public static bool TryParse(ReadOnlySpan<char> hex, out Color color)
    {
        hex = hex.TrimStart('#');
        color = default;
        if (hex.Length is not (6 or 8) || !uint.TryParse(hex, NumberStyles.AllowHexSpecifier, null, out var value))
            return false;
        // With eight digits the alpha is the lowest byte: 80FF0040 gives the colour 80FF00 and an
        // alpha of 64 / 255, about 0.25.
        color = hex.Length == 6 ? Rgb(value) : Rgb(value >> 8).WithAlpha((value & 0xFF) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static implicit operator SKColor(Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Faded(float opacity) => this with { A = A * opacity };

    /// <summary>
    /// Adding a half makes the cast round to nearest, so 0.5 becomes 128; clamping first keeps the
    /// result within a byte.
    /// </summary>
    private static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
